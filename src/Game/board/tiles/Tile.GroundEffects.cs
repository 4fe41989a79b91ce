namespace Sixfold.Game;

// Terrain modifiers, and the abilities left on the ground that change them for some rounds.
public partial class Tile
{
    public int HPGainModifier;
    public int APGainModifier;
    public int damageModifier;
    public int attRangeModifier;
    public float attackModifier;
    public float defendModifier;
    public float criticalModifier;
    public float critDefModifier;
    public int sightModifier;

    /// <summary>The ground effects on the tile, each its own copy of the ability.</summary>
    public List<UnitAbility> activeUnitAbilityEffectList = [];

    private int countTillNextTurn;

    public bool HasTerrainModifier =>
        HPGainModifier != 0 || APGainModifier != 0 || damageModifier != 0 || attRangeModifier != 0 || sightModifier != 0
        || attackModifier != 0 || defendModifier != 0 || criticalModifier != 0 || critDefModifier != 0;

    /// <summary>Lays a ground effect on the tile, which keeps and changes the copy it is given.</summary>
    public void ApplyAbility(UnitAbility ability)
    {
        if (ability.effectTarget.Exists() && Object.IsActiveInScene)
        {
            Run(SpawnAbilityEffect(ability.effectTarget, ability.effectTargetDelay, pos));
        }

        foreach (var attribute in ability.effectAttrs)
        {
            if (attribute.ChangesPoints)
            {
                attribute.value = attribute.Roll();
            }

            ChangeModifier(attribute, sign: 1);
            if (unit.Exists())
            {
                AffectAtOnce(unit, attribute);
            }
        }

        if (activeUnitAbilityEffectList.Count == 0)
        {
            SubscribeEvent();
            countTillNextTurn = Effect.TurnsPerRound;
        }

        ability.countTillNextTurn = Effect.TurnsPerRound;
        activeUnitAbilityEffectList.Add(ability);
    }

    /// <summary>Turns left until the occupant next gains or loses what the ground gives each round.</summary>
    public int TurnsToOccupantsRound
    {
        get => countTillNextTurn;
        set => countTillNextTurn = value;
    }

    /// <summary>
    /// Lays a ground effect from a saved battle again, with the amounts that were rolled when it was first laid and what is
    /// left of it, without striking or healing the occupant at once a second time.
    /// </summary>
    public void RestoreAbility(UnitAbility ability, int turnsToRound)
    {
        ability.effectAttrs.ForEach(attribute => ChangeModifier(attribute, sign: 1));
        if (activeUnitAbilityEffectList.Count == 0)
        {
            SubscribeEvent();
            countTillNextTurn = Effect.TurnsPerRound;
        }

        ability.countTillNextTurn = turnsToRound;
        activeUnitAbilityEffectList.Add(ability);
        if (ability.effectTarget.Exists() && ability.effectAttrs.Count > 0)
        {
            // The flames or the mist go as the effect does.
            var shown = Stage.Instantiate(ability.effectTarget, pos, ability.effectTarget.Transform.Rotation);
            if (shown.Get<SelfDestruct>() is { mode: _DelayMode.Turn } lifetime)
            {
                (lifetime.turn, lifetime.countTillNextTurn) = (ability.effectAttrs.Max(each => each.duration), turnsToRound);
            }
        }
    }

    public void OnNextTurn()
    {
        // Over a copy: harming the occupant can set off an explosion that changes the list.
        foreach (var ability in activeUnitAbilityEffectList.ToArray())
        {
            if (--ability.countTillNextTurn > 0)
            {
                continue;
            }

            ability.countTillNextTurn = Effect.TurnsPerRound;
            if (!CalulateEffect(ability))
            {
                activeUnitAbilityEffectList.Remove(ability);
            }
        }

        if (activeUnitAbilityEffectList.Count == 0)
        {
            UnsubscribeEvent();
        }

        if (--countTillNextTurn <= 0)
        {
            AffectOccupant();
            countTillNextTurn = Effect.TurnsPerRound;
        }
    }

    /// <summary>Ages a ground effect by one round and undoes the attributes that run out.</summary>
    /// <returns>Whether any attribute remains.</returns>
    public bool CalulateEffect(UnitAbility ability)
    {
        foreach (var attribute in ability.effectAttrs.ToArray())
        {
            if (--attribute.duration == 0)
            {
                ChangeModifier(attribute, sign: -1);
                ability.effectAttrs.Remove(attribute);
            }
        }

        return ability.effectAttrs.Count > 0;
    }

    /// <summary>A death makes the round one turn shorter.</summary>
    public void OnUnitDestroyed(UnitTB unit)
    {
        foreach (var ability in activeUnitAbilityEffectList)
        {
            ability.countTillNextTurn--;
        }
    }

    public void SubscribeEvent()
    {
        GameControlTB.onNextTurnE += OnNextTurn;
        UnitTB.onUnitDestroyedE += OnUnitDestroyed;
    }

    public void UnsubscribeEvent()
    {
        GameControlTB.onNextTurnE -= OnNextTurn;
        UnitTB.onUnitDestroyedE -= OnUnitDestroyed;
    }

    public IEnumerable<Wait> SpawnAbilityEffect(SceneObject effect, float delay, Vector3 position)
    {
        yield return Wait.Seconds(delay);
        Stage.Instantiate(effect, position, effect.Transform.Rotation);
    }

    private void ChangeModifier(EffectAttr attribute, int sign)
    {
        var real = sign * attribute.value;
        var whole = (int)real;
        switch (attribute.type)
        {
            case _EffectAttrType.HPDamage:
                HPGainModifier -= whole;
                break;
            case _EffectAttrType.HPGain:
                HPGainModifier += whole;
                break;
            case _EffectAttrType.APDamage:
                APGainModifier -= whole;
                break;
            case _EffectAttrType.APGain:
                APGainModifier += whole;
                break;
            case _EffectAttrType.Damage:
                damageModifier += whole;
                break;
            case _EffectAttrType.AttackRange:
                attRangeModifier += whole;
                break;
            case _EffectAttrType.HitChance:
                attackModifier = Sum(attackModifier, real);
                break;
            case _EffectAttrType.DodgeChance:
                defendModifier = Sum(defendModifier, real);
                break;
            case _EffectAttrType.CriticalChance:
                criticalModifier = Sum(criticalModifier, real);
                break;
            case _EffectAttrType.CriticalImmunity:
                critDefModifier = Sum(critDefModifier, real);
                break;
        }
    }

    // Without this, the rounding left by overlapping effects would show as a terrain modifier for ever.
    private static float Sum(float modifier, float change) => MathF.Abs(modifier + change) < 1e-5f ? 0 : modifier + change;

    private static void AffectAtOnce(UnitTB occupant, EffectAttr attribute)
    {
        var amount = (int)attribute.value;
        switch (attribute.type)
        {
            case _EffectAttrType.HPDamage:
                occupant.animationTB?.PlayHit();
                occupant.ApplyDamage(amount);
                break;
            case _EffectAttrType.HPGain:
                occupant.ApplyHeal(amount);
                break;
            case _EffectAttrType.APDamage:
                occupant.animationTB?.PlayHit();
                occupant.GainAP(-amount);
                break;
            case _EffectAttrType.APGain:
                occupant.GainAP(amount);
                break;
        }
    }

    private void AffectOccupant()
    {
        var occupant = unit;
        if (!occupant.Exists())
        {
            return;
        }

        if (HPGainModifier > 0)
        {
            occupant.ApplyHeal(HPGainModifier);
        }
        else if (HPGainModifier < 0)
        {
            occupant.animationTB?.PlayHit();
            occupant.ShowText($"{HPGainModifier}");
            occupant.ApplyDamage(-HPGainModifier);
        }

        if (APGainModifier != 0)
        {
            occupant.GainAP(APGainModifier);
        }
    }
}
