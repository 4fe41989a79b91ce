namespace Sixfold.Game;

// Rebuilding the snapshot's units.
public sealed partial class InGameSaveManager
{
    private void RestoreUnit(Tile tile, TileKeys keys)
    {
        if (UnitResources.Find(source.GetString(keys.UnitName) ?? "") is not { } template)
        {
            Log.Warning("aUnit was null");
            return;
        }

        var facing = Rotations.FromEuler(0, source.GetFloat(keys.YRotation), 0);
        var unit = Stage.Instantiate(template, tile.Transform.Position, facing);
        unit.factionID = source.GetInt(keys.FactionID);
        unit.factionSwitched = source.GetString(keys.FactionSwitched) == "true";
        unit.SetSpawnInGameFlag(source.GetString(keys.SpawnInGame) == "true");
        if (source.Has(keys.SpawnRoundsLeft))
        {
            unit.SetSpawnDuration(source.GetInt(keys.SpawnRoundsLeft));
        }

        unit.occupiedTile = tile;
        tile.unit = unit;
        Rebuilt.Add((unit, keys));
        UnitControl.instance.allFactionList.Find(faction => faction.factionID == unit.factionID)?.allUnitList.Add(unit);
        UnitControl.instance.allUnits.Add(unit);
        unit.AssignUnitIndicatorColour();

        if (unit.factionID == Faction.PartyID)
        {
            RestorePartySlot(unit, source.GetInt(keys.UnitNum));
        }

        var abilityEffects = SavedEffects(keys.ActiveEffects, AbilityManagerTB.GetUnitAbility, SnapshotIds.Abilities);

        // Older snapshots number no pickup's effect: they hold -1 for each, which names none.
        var pickupEffects = SavedEffects(keys.CollectibleEffects, PickupEffect, SnapshotIds.Pickups);
        var charmed = abilityEffects.Exists(each => each.Effect.effectAttrs.Exists(Charms));
        if (unit.factionID != Faction.PartyID || unit.factionSwitched || charmed)
        {
            // Allies and the charmed began the battle on the computer's side, and were scaled with it.
            unit.AdjustStatsForDifficulty();
        }

        // After the scaling, as in the battle: it stops at limits, and would cut what an effect lends with the unit's own.
        Restore(abilityEffects, unit.RestoreAbilityEffect);
        Restore(pickupEffects, unit.RestoreCollectibleEffect);

        RestoreAbilities(unit, keys);
        unit.courage = source.GetFloat(keys.Courage);
        unit.RestoreMoraleState(source.GetInt(keys.MoraleState));
        RestoreObjectiveRoles(unit, keys);
    }

    private static void RestorePartySlot(UnitTB unit, int slot)
    {
        unit.unitNum = slot;
        if (slot == UnitTB.NoPartySlot)
        {
            unit.attackRemain = unit.attackPerTurn;
        }
        else if (!unit.factionSwitched && !unit.GetSpawnInGameFlag())
        {
            Log.Info($"Unit {slot}XP Bonuses applied");
            UILumo.instance.xpManager.LoadSavedStatsOnUnit(unit);
        }
    }

    private void RestoreAbilities(UnitTB unit, TileKeys keys)
    {
        // A monster would build its list only when it starts, after these counters are due.
        unit.InitAbility();
        for (var index = 0; source.Has(keys.AbilityUseLimit(index)); index++)
        {
            // A unit's abilities may be listed otherwise in a later version of its data. Older snapshots hold no ids.
            var id = source.Has(keys.AbilityID(index)) ? source.GetInt(keys.AbilityID(index)) : (int?)null;
            var ability = id is { } known
                ? unit.unitAbilityList.Find(each => each.ID == known)
                : unit.unitAbilityList.ElementAtOrDefault(index);
            if (ability is null)
            {
                // One that this version has, but that the unit's data no longer gives it, leaves without a word.
                if (id is { } lacking && AbilityManagerTB.GetUnitAbility(lacking) is null)
                {
                    unknownIds.Note(SnapshotIds.Abilities, lacking);
                }

                continue;
            }

            ability.useCount = source.GetInt(keys.AbilityUseCount(index));
            ability.useLimit = source.GetInt(keys.AbilityUseLimit(index));
            ability.cooldown = source.GetInt(keys.AbilityCoolDown(index));
        }
    }

    private static bool Charms(EffectAttr attribute) => attribute.type == _EffectAttrType.ChangeTargetFaction;

    private static Effect? PickupEffect(int id) => id < 0 ? null
        : UILumo.instance.collectableList.FirstOrDefault(pickup => pickup.effect.ID == id)?.EffectCopy();

    /// <summary>A unit's lasting effects of one list as they stood, leaving out those that this version does not know.</summary>
    private List<(T Effect, int? TurnsToRound)> SavedEffects<T>(EffectKeys keys, Func<int, T?> find, string list)
        where T : Effect
    {
        List<(T, int?)> effects = [];
        for (var index = 0; index < source.GetInt(keys.Count); index++)
        {
            var id = source.GetInt(keys.ID(index));
            if (find(id) is not { } effect)
            {
                if (id >= 0)
                {
                    unknownIds.Note(list, id);
                }

                continue;
            }

            // The attributes that are missing from the snapshot have run out: they are the shortest ones.
            var count = source.GetInt(keys.AttributeCount(index));
            HashSet<EffectAttr> longest = [.. effect.effectAttrs.OrderByDescending(attribute => attribute.duration).Take(count)];
            var running = effect.effectAttrs.FindAll(longest.Contains);
            for (var attribute = 0; attribute < running.Count; attribute++)
            {
                running[attribute].duration = source.GetInt(keys.Duration(index, attribute));

                // The amounts as the caster's level scaled them or the potion rolled them; an older snapshot has only the
                // durations, and the amounts are the source's own.
                if (source.Has(keys.Value(index, attribute)))
                {
                    running[attribute].value = source.GetFloat(keys.Value(index, attribute));
                    running[attribute].valueAlt = source.GetFloat(keys.ValueAlt(index, attribute));
                }
            }

            effect.effectAttrs = running;

            // An older snapshot does not know, and the effect's round begins afresh. A count that deaths have used up, at 0
            // or below, comes back as it was: it ends the round at the next turn, as 1 would, but is the snapshot's own.
            var turns = keys.TurnsToRound(index);
            effects.Add((effect, source.Has(turns) ? source.GetInt(turns) : null));
        }

        return effects;
    }

    private static void Restore<T>(List<(T Effect, int? TurnsToRound)> effects, Action<T> restore)
        where T : Effect
    {
        foreach (var (effect, turnsToRound) in effects)
        {
            restore(effect);
            effect.countTillNextTurn = turnsToRound ?? effect.countTillNextTurn;
        }
    }

    private void RestoreObjectiveRoles(UnitTB unit, TileKeys keys)
    {
        var objectives = UILumo.instance.objectMgr;
        if (source.GetString(keys.EnemyToKillStatus) == bool.TrueString)
        {
            unit.isEnemyToKill = true;
            objectives?.enemyToKill = unit;
        }

        if (source.GetString(keys.EscortStatus) == bool.TrueString)
        {
            unit.isEscort = true;
            objectives?.escort = unit;
        }

        if (source.GetString(keys.KeyUnitStatus) == bool.TrueString)
        {
            unit.isKeyUnit = true;
            objectives?.keyUnit = unit;
            if (objectives is { stunKeyUnit: true })
            {
                unit.stun = Math.Max(unit.stun, 1);
            }
        }
    }
}
