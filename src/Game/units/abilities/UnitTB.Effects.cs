namespace Sixfold.Game;

// Receiving abilities and pickups, and running their lasting effects down turn by turn.
public partial class UnitTB
{
    public List<UnitAbility> activeUnitAbilityEffectList = [];
    public List<Effect> activeCollectibleAbilityEffectList = [];

    private int cooldownTimer;

    public List<Effect> GetAllActiveEffect() => [.. activeUnitAbilityEffectList, .. activeCollectibleAbilityEffectList];

    public int GetActiveBuffEffectCount() => GetAllActiveEffect().Count(effect => effect.effectType == _EffectType.Buff);

    public int GetActiveDebuffEffectCount() => GetAllActiveEffect().Count(effect => effect.effectType == _EffectType.Debuff);

    /// <summary>Applies an ability unless the unit evades it.</summary>
    public IEnumerable<Wait> ApplyAbilityDelay(UnitAbility unitAbility)
    {
        if (unitAbility.canMiss && unitAbility.missChance + (unitAbility.stackMissWithDodge ? GetDefend() : 0) > Rng.Rules.Value)
        {
            ShowMiss();
            yield break;
        }

        ApplyAbility(unitAbility);
        yield return Wait.Frame;
    }

    /// <summary>Applies an ability. A lasting one is kept and used up, so pass a copy.</summary>
    public void ApplyAbility(UnitAbility ability)
    {
        if (ability.IsLasting)
        {
            ability.effectAttrs.ForEach(ApplyAbilityEffectBuff);
            Keep(ability, activeUnitAbilityEffectList);
        }
        else
        {
            ability.effectAttrs.ForEach(ApplyAbilityEffectDirect);
        }

        onEffectAppliedE?.Invoke(this);
    }

    /// <summary>Applies a pickup's effect, which always lasts.</summary>
    public void ApplyCollectibleEffect(Effect effect)
    {
        effect.effectAttrs.ForEach(ApplyAbilityEffectBuff);
        Keep(effect, activeCollectibleAbilityEffectList);
        onEffectAppliedE?.Invoke(this);
    }

    /// <summary>Puts back a lasting effect from a saved battle, without repeating the wound or healing it began with.</summary>
    public void RestoreAbilityEffect(UnitAbility ability) => Restore(ability, activeUnitAbilityEffectList);

    /// <summary>Puts back what a pickup left on the unit in a saved battle, without repeating what it gave at once.</summary>
    public void RestoreCollectibleEffect(Effect effect) => Restore(effect, activeCollectibleAbilityEffectList);

    public void OnNextTurn()
    {
        CalculateEffect();
        if (++cooldownTimer < UnitControl.instance.GetFactionsWithUnitRemain().Count)
        {
            return;
        }

        cooldownTimer = 0;
        foreach (var ability in unitAbilityList)
        {
            ability.cooldown = Math.Max(0, ability.cooldown - 1);
        }
    }

    /// <summary>Counts every lasting effect down by one turn.</summary>
    public void CalculateEffect()
    {
        CountDown(activeUnitAbilityEffectList);
        CountDown(activeCollectibleAbilityEffectList);
    }

    /// <summary>Passes one round of an attribute; true when it has run out and been undone.</summary>
    public bool CalculateAbilityEffect(EffectAttr effect)
    {
        if (--effect.duration > 0)
        {
            return false;
        }

        UndoAttribute(effect);
        return true;
    }

    /// <summary>A unit has left the battle, so where units take turns the round is one turn shorter.</summary>
    public void ReduceUnitAbilityCountTillNextDown()
    {
        // Where whole factions take turns the round is as long as before, and a kill must not end a stun early.
        if (GameControlTB.GetTurnMode() != _TurnMode.FactionAllUnitPerTurn)
        {
            GetAllActiveEffect().ForEach(effect => effect.countTillNextTurn--);
        }
    }

    /// <summary>What poisons, burns and wounds take this round, as 0 or a negative number.</summary>
    public int CalculateHPDamagePerTurn() => -activeUnitAbilityEffectList
        .SelectMany(effect => effect.effectAttrs)
        .Where(attr => attr is { type: _EffectAttrType.HPDamage, duration: > 0 })
        .Sum(RollDamage);

    /// <summary>A save knows only the new side. The template knows the old one, unless it is of a hero class.</summary>
    private int SideBeforeCharm() => UnitResources.Find(unitName) is { } template && template.factionID != factionID
        ? template.factionID
        : UnitControl.instance.allFactionList.Find(faction => faction.factionID != factionID)?.factionID ?? Faction.NoID;

    private void Restore<T>(T effect, List<T> active)
        where T : Effect
    {
        foreach (var attr in effect.effectAttrs)
        {
            if (attr.type == _EffectAttrType.ChangeTargetFaction)
            {
                defaultFactionID = SideBeforeCharm();
            }
            else
            {
                ShiftStat(attr, sign: 1);
            }
        }

        Keep(effect, active);
    }

    private static void Keep<T>(T effect, List<T> active)
        where T : Effect
    {
        effect.countTillNextTurn = Effect.TurnsPerRound;
        active.Add(effect);
    }

    private void CountDown<T>(List<T> active)
        where T : Effect
    {
        foreach (var effect in active.ToArray())
        {
            if (--effect.countTillNextTurn > 0)
            {
                continue;
            }

            effect.countTillNextTurn = Effect.TurnsPerRound;
            effect.effectAttrs.RemoveAll(CalculateAbilityEffect);
            if (effect.effectAttrs.Count == 0)
            {
                active.Remove(effect);
                onEffectExpiredE?.Invoke(this);
            }
        }
    }
}
