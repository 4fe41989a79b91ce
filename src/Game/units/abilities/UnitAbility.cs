namespace Sixfold.Game;

/// <summary>An effect that a unit can use: its targets, price, risks and looks.</summary>
public class UnitAbility : Effect
{
    public string? iconUnavailable;
    public string iconUnavailableName = "";
    public _AbilityTargetType targetType;
    public bool requireTargetSelection = true;

    /// <summary>Without target selection this also puts the caster's own tile into the area.</summary>
    public bool enableMovementAfter = true;
    public bool enableAttackAfter = true;
    public int factionID;

    /// <summary>Each target may evade the ability.</summary>
    public bool canMiss;
    public float missChance = 0.15f;
    public bool stackMissWithDodge = true;

    /// <summary>The whole use may fail.</summary>
    public bool canFail;
    public float failChance = 0.15f;
    public List<int> chainedAbilityIDList = [];

    public _TargetArea targetArea;
    public bool enableAOE;
    public int aoeRange = 1;
    public int range = 3;

    /// <summary>The AP paid on use.</summary>
    public int cost = 2;

    /// <summary>The AP needed to begin, which is what the player is shown.</summary>
    public int totalCost;
    public int cdDuration = 2;
    public int cooldown;

    /// <summary>0 or less means no limit.</summary>
    public int useLimit = -1;
    public int useCount;

    public float delay;
    public SceneObject? effectUse;
    public SceneObject? effectTarget;
    public float effectUseDelay;
    public float effectTargetDelay;
    public Sound? soundUse;
    public Sound? soundHit;
    public _AbilityShootMode shootMode;
    public SceneObject? shootObject;

    /// <summary>A side effect that strikes by chance: nobody is told that it "failed" when it does not.</summary>
    public bool FailsQuietly =>
        IsDemonic || name is "Divine Punishment" or "Miscast" or "Berserk Fury" or "Blade Dance" or "Soul Feast";

    public bool IsDemonic => name is "Demonic Possession" or "Demonic Revenge";

    public bool IsMindControl => name is "Mind Control" or "Madness" or "Confusion";

    public override UnitAbility Clone() => (UnitAbility)base.Clone();

    /// <summary>Whether the ability, used by a unit of one faction, acts on this unit in its area.</summary>
    public bool Affects(UnitTB unit, int casterFactionID) => targetType switch
    {
        _AbilityTargetType.AllUnits => true,
        _AbilityTargetType.Friendly => unit.factionID == casterFactionID,
        _AbilityTargetType.Hostile => unit.factionID != casterFactionID,
        _ => false,
    };
}
