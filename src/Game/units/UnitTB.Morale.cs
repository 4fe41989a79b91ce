namespace Sixfold.Game;

// Courage, and what happens when it fails.
public partial class UnitTB
{
    public const int PanicAbilityID = 277;
    public const int BerserkAbilityID = 278;

    private const float DeathShock = 0.25f;
    private const float LeaderDeathShock = 0.75f;

    /// <summary>The most courage that one wound takes or one healing gives back.</summary>
    private const float WoundShock = 0.5f;

    public float courage;

    /// <summary>The courage that the unit came with; it never recovers beyond it.</summary>
    public float baseCourage;
    public float intimidation;
    public float berserkChance;
    public bool isFearless;
    public bool isPanicked;
    public bool isBerserk;

    /// <summary>What a failed morale test left the unit in, as saved battles hold it: 0 steady, 1 panicked, 2 berserk.</summary>
    public int MoraleState => isBerserk ? 2 : isPanicked ? 1 : 0;

    /// <summary>Puts back the state that a saved battle holds, which the unit keeps until it passes a morale test.</summary>
    public void RestoreMoraleState(int state)
    {
        (isPanicked, isBerserk) = (state == 1, state == 2);
        if (isPanicked || isBerserk)
        {
            SetIndicatorColor(isBerserk ? BerserkIndicatorColor : PanicIndicatorColor);
        }
    }

    /// <summary>The morale test: adjacent enemies press on the unit's courage, adjacent friends support it.</summary>
    public void TestForPinning()
    {
        if (IsDestroyed() || !occupiedTile.Exists())
        {
            return;
        }

        float support = 0;
        float pressure = 0;
        foreach (var tile in occupiedTile.GetNeighbours())
        {
            if (!tile.unit.Exists())
            {
                continue;
            }

            if (tile.unit.factionID == factionID)
            {
                support += Rng.Rules.Range(0f, tile.unit.courage);
            }
            else
            {
                pressure += Rng.Rules.Range(0f, tile.unit.intimidation);
            }
        }

        if (pressure <= support + courage)
        {
            isPanicked = false;
            isBerserk = false;
            AssignUnitIndicatorColour();
        }
        else if (!isPanicked && !isBerserk)
        {
            LoseNerve(occupiedTile);
        }
    }

    /// <summary>Shakes the dead unit's side and heartens the others, as far as they can see it fall.</summary>
    public void ModifyMoraleDueToDeath(UnitTB dead)
    {
        if (!dead.occupiedTile.Exists())
        {
            return;
        }

        var shock = dead.isLeader ? LeaderDeathShock : DeathShock;
        foreach (var witness in UnitControl.GetAllUnit())
        {
            if (!witness.occupiedTile.Exists() || !GridManager.IsInLOS(witness.occupiedTile.pos, dead.occupiedTile.pos))
            {
                continue;
            }

            if (witness.factionID == dead.factionID)
            {
                witness.LoseCourage(shock);
            }
            else
            {
                witness.RegainCourage(shock);
            }
        }
    }

    /// <summary>Heartens the unit up to its base courage or shakes it down to none.</summary>
    public void ChangeCourage(float change)
    {
        // The limits move with the lasting effects. Otherwise they would cut an effect off, and its end take the amount again.
        var lent = GetAllActiveEffect()
            .SelectMany(effect => effect.effectAttrs)
            .Where(attr => attr.type == _EffectAttrType.Courage)
            .Sum(attr => attr.value);
        courage = change < 0 ? Math.Max(lent, courage + change) : Math.Min(baseCourage + lent, courage + change);
    }

    private void LoseCourage(float atMost) => ChangeCourage(-Rng.Rules.Range(0f, atMost));

    private void RegainCourage(float atMost) => ChangeCourage(Rng.Rules.Range(0f, atMost));

    private void LoseNerve(Tile tile)
    {
        isBerserk = Rng.Rules.Value < berserkChance;
        isPanicked = !isBerserk;
        if (AbilityManagerTB.GetUnitAbility(isBerserk ? BerserkAbilityID : PanicAbilityID) is { } state)
        {
            ApplyAbility(state);
        }

        var stateName = isBerserk ? "Berserk" : "Panic";
        AP = 0;
        ShowUnitStatusMessage(stateName);
        PlaceEffect(Catalogue.Load<SceneObject>("InstantiatedEffects/" + stateName), tile.pos);
        AddToBattleLog(ShownName + " failed a morale test and " + (isBerserk ? "went berserk." : "has panicked."), this);
        SetIndicatorColor(isBerserk ? BerserkIndicatorColor : PanicIndicatorColor);
    }
}
