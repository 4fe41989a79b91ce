namespace Sixfold.Game;

// Writing the snapshot.
public sealed partial class InGameSaveManager
{
    /// <summary>Writes the snapshot and only then marks the slot, so that a marked slot always has its snapshot.</summary>
    public void SaveBattleInProgress()
    {
        if (GameControlTB.battleEnded || GameControlTB.IsBeingLeft || awaitingRestore)
        {
            return;
        }

        // The snapshot is written whole. What an earlier battle in the slot left, on tiles or units that this one lacks, would
        // only add up over a campaign and make every later snapshot longer to write.
        FilePrefs.Forget(PrefKeys.InSlot(" "));
        // Taken as a turn begins, in the round in which the battle goes on.
        FilePrefs.SetInt(PrefKeys.RoundCounter, GameControlTB.roundCounter);
        // What the pickups and the kills have earned so far: the pouches are gone from the board, the foes from the roster.
        FilePrefs.SetInt(PrefKeys.GoldCollectedInPlay, GameControlTB.instance.goldCollectedInPlay);
        FilePrefs.SetInt(PrefKeys.PointGainInPlay, GameControlTB.instance.pointGain);
        var patrols = GameControlTB.instance.patrolManager;
        if (patrols.Exists())
        {
            FilePrefs.SetInt(PrefKeys.PatrolMaxToAppear, patrols.maxPatrolsToAppear);
            FilePrefs.SetInt(PrefKeys.PatrolArrivalTurn, patrols.arrivalTurn);
        }

        var tiles = GridManager.GetAllTiles();
        for (var index = 0; index < tiles.Count; index++)
        {
            SaveTile(tiles[index], PrefKeys.Tile(index));
        }

        SavePerks();

        // Last, so that a snapshot cut short lacks it. After a damaged save of the slot, it tells the battle to go on.
        FilePrefs.SetString(PrefKeys.BattleLevelInProgress, Stage.SceneName);
        if (FilePrefs.Flush())
        {
            BattleInProgress.Exists = true;
            BattleInProgress.Scene = Stage.SceneName;
            Preferences.Save();
        }
    }

    private static void SaveTile(Tile tile, TileKeys keys)
    {
        if (tile.unit.Exists() && !tile.unit.IsDestroyed())
        {
            FilePrefs.SetInt(keys.OccupiedStatus, 1);
            SaveUnit(tile.unit, keys);
            SaveAbilities(tile.unit, keys);
            SaveEffects(tile.unit, keys);
        }
        else
        {
            FilePrefs.SetInt(keys.OccupiedStatus, 0);
        }

        FilePrefs.SetString(keys.CollectableName, tile.collectible.Exists() ? tile.collectible.collectibleName : "");
        if (tile.activeUnitAbilityEffectList.Count > 0)
        {
            SaveEffects(tile.activeUnitAbilityEffectList, keys.GroundEffects);
            FilePrefs.SetInt(keys.GroundTurnsToRound, tile.TurnsToOccupantsRound);
        }
    }

    private static void SaveUnit(UnitTB unit, TileKeys keys)
    {
        // A hero keeps the number of its party slot; everyone else on the party's side has none.
        if (unit.factionID == Faction.PartyID && (unit.factionSwitched || !unit.isPartyMember))
        {
            unit.unitNum = UnitTB.NoPartySlot;
        }

        FilePrefs.SetString(keys.UnitName, unit.unitName);
        FilePrefs.SetString(keys.SpawnInGame, unit.GetSpawnInGameFlag() ? "true" : "false");
        if (unit.GetSpawnInGameFlag() && unit.GetSpawnDuration() > 0)
        {
            FilePrefs.SetInt(keys.SpawnRoundsLeft, unit.GetSpawnDuration());
        }

        FilePrefs.SetInt(keys.FactionID, unit.factionID);
        FilePrefs.SetString(keys.FactionSwitched, unit.factionSwitched ? "true" : "false");
        FilePrefs.SetFloat(keys.YRotation, unit.Transform.Euler.Y);
        FilePrefs.SetInt(keys.HP, unit.HP - (int)unit.GetPerkHP());
        FilePrefs.SetInt(keys.AP, unit.AP - (int)unit.GetPerkAP());
        FilePrefs.SetInt(keys.UnitNum, unit.unitNum);
        FilePrefs.SetInt(keys.AbilityDisabled, unit.abilityDisabled);
        FilePrefs.SetFloat(keys.Courage, unit.courage);
        FilePrefs.SetInt(keys.MoraleState, unit.MoraleState);
        FilePrefs.SetString(keys.EnemyToKillStatus, unit.isEnemyToKill.ToString());
        FilePrefs.SetString(keys.EscortStatus, unit.isEscort.ToString());
        FilePrefs.SetString(keys.KeyUnitStatus, unit.isKeyUnit.ToString());
    }

    private static void SaveAbilities(UnitTB unit, TileKeys keys)
    {
        for (var index = 0; index < unit.unitAbilityList.Count; index++)
        {
            var ability = unit.unitAbilityList[index];
            FilePrefs.SetInt(keys.AbilityID(index), ability.ID);
            FilePrefs.SetInt(keys.AbilityUseCount(index), ability.useCount);
            FilePrefs.SetInt(keys.AbilityUseLimit(index), ability.useLimit);
            FilePrefs.SetInt(keys.AbilityCoolDown(index), ability.cooldown);
        }
    }

    private static void SaveEffects(UnitTB unit, TileKeys keys)
    {
        SaveEffects(unit.activeUnitAbilityEffectList, keys.ActiveEffects);
        SaveEffects(unit.activeCollectibleAbilityEffectList, keys.CollectibleEffects);
    }

    private static void SaveEffects(IReadOnlyList<Effect> effects, EffectKeys keys)
    {
        FilePrefs.SetInt(keys.Count, effects.Count);
        for (var index = 0; index < effects.Count; index++)
        {
            var attributes = effects[index].effectAttrs;
            FilePrefs.SetInt(keys.ID(index), effects[index].ID);
            FilePrefs.SetInt(keys.AttributeCount(index), attributes.Count);
            for (var attribute = 0; attribute < attributes.Count; attribute++)
            {
                FilePrefs.SetInt(keys.Duration(index, attribute), attributes[attribute].duration);
                FilePrefs.SetFloat(keys.Value(index, attribute), attributes[attribute].value);
                FilePrefs.SetFloat(keys.ValueAlt(index, attribute), attributes[attribute].valueAlt);
            }

            FilePrefs.SetInt(keys.TurnsToRound(index), effects[index].countTillNextTurn);
        }
    }

    /// <summary>By the perks' numbers, not their places in the list, which a new perk may change.</summary>
    private static void SavePerks()
    {
        foreach (var perk in Perks())
        {
            FilePrefs.SetInt(PrefKeys.PerkLockStatus(perk.ID), perk.unlocked ? 1 : 0);
            if (perk.unlocked)
            {
                Log.Info("Perk Unlock Saved");
            }
        }
    }
}
