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

        RestoreEffects(unit, keys);
        if (unit.factionID != Faction.PartyID || unit.factionSwitched || unit.defaultFactionID > Faction.PartyID)
        {
            // Allies and the charmed began the battle on the computer's side, and were scaled with it.
            unit.AdjustStatsForDifficulty();
        }

        RestoreAbilities(unit, keys);
        unit.courage = source.GetFloat(keys.Courage);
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
            var ability = source.Has(keys.AbilityID(index))
                ? unit.unitAbilityList.Find(each => each.ID == source.GetInt(keys.AbilityID(index)))
                : unit.unitAbilityList.ElementAtOrDefault(index);
            if (ability is null)
            {
                continue;
            }

            ability.useCount = source.GetInt(keys.AbilityUseCount(index));
            ability.useLimit = source.GetInt(keys.AbilityUseLimit(index));
            ability.cooldown = source.GetInt(keys.AbilityCoolDown(index));
        }
    }

    private void RestoreEffects(UnitTB unit, TileKeys keys)
    {
        for (var index = 0; index < source.GetInt(keys.ActiveEffectCount); index++)
        {
            if (AbilityManagerTB.GetUnitAbility(source.GetInt(keys.ActiveEffectID(index))) is not { } effect)
            {
                continue;
            }

            // The attributes that are missing from the snapshot have run out: they are the shortest ones.
            var count = source.GetInt(keys.ActiveAttributeCount(index));
            HashSet<EffectAttr> longest = [.. effect.effectAttrs.OrderByDescending(attribute => attribute.duration).Take(count)];
            var running = effect.effectAttrs.FindAll(longest.Contains);
            for (var attribute = 0; attribute < running.Count; attribute++)
            {
                running[attribute].duration = source.GetInt(keys.ActiveDuration(index, attribute));
            }

            effect.effectAttrs = running;
            unit.RestoreAbilityEffect(effect);

            // An older snapshot does not know, and the effect's round begins afresh.
            if (source.Has(keys.ActiveTurnsToRound(index)))
            {
                effect.countTillNextTurn = Math.Max(1, source.GetInt(keys.ActiveTurnsToRound(index)));
            }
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
