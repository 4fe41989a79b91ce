namespace Sixfold.Game;

/// <summary>
/// After the preferences had to go back to an older save, gives each slot back the battle in progress that the snapshot file
/// holds from later. The older save may have been written before the battle began, and would give it up.
/// </summary>
public static class BattleRecovery
{
    /// <summary>
    /// Also reads the snapshot file at launch, so that the player hears in the menu when it cannot be read at all.
    /// </summary>
    public static void Run()
    {
        var slots = SlotsWithSnapshots().ToList();
        if (Preferences.WasMissing && slots.Count > 0)
        {
            SafeFile.Losses.Add($"No save of your options and campaigns was found in {App.DataFolder}, although the file of "
                + "battles in progress was. The campaigns that those battles belong to are lost.");
        }

        if (Preferences.OlderSaveTime is not { } olderSave || FilePrefs.WrittenAt <= olderSave)
        {
            return;
        }

        foreach (var slot in slots)
        {
            var level = FilePrefs.GetString(PrefKeys.BattleLevelInProgressOf(slot));
            if (PrefFlag.IsTrue(PrefKeys.OccupyStatusOf(slot)) && Preferences.GetInt(PrefKeys.IsBattleInProgressOf(slot)) != 1
                && !string.IsNullOrEmpty(level))
            {
                Preferences.SetInt(PrefKeys.IsBattleInProgressOf(slot), 1);
                Preferences.SetString(PrefKeys.BattleLevelInProgressOf(slot), level);
                Log.Warning($"The battle in progress of slot {slot} was recovered from its snapshot.");
                SafeFile.Losses.Add($"The battle in progress of slot {slot} is still held by the file of battles in progress, "
                    + "and can be resumed.");
            }
        }
    }

    /// <summary>
    /// Once the slot's switch of a battle in progress was found damaged and read as off, gives the battle back where the file
    /// of battles in progress still holds one on the level that the slot names: the switch's backup may be older than the
    /// battle. The resume screen then leaves the player the choice. Either way the player hears what became of it.
    /// </summary>
    /// <returns>The battle is given back.</returns>
    public static bool AfterDamagedSwitch(int slot)
    {
        var key = PrefKeys.IsBattleInProgressOf(slot);
        if (!Preferences.WasRepaired(key) || Preferences.GetInt(key) == 1)
        {
            return false;
        }

        var level = Preferences.GetString(PrefKeys.BattleLevelInProgressOf(slot));
        if (level == "" || FilePrefs.GetString(PrefKeys.BattleLevelInProgressOf(slot)) != level)
        {
            SafeFile.Losses.Add($"The file of battles in progress holds no battle of slot {slot} on its level, so the slot "
                + "goes on from its camp.");
            return false;
        }

        Preferences.SetInt(key, 1);
        Log.Warning($"The battle in progress of slot {slot} was recovered from its snapshot after its switch was damaged.");
        SafeFile.Losses.Add($"The battle in progress of slot {slot} is still held by the file of battles in progress, and can "
            + "be resumed or given up.");
        return true;
    }

    private static IEnumerable<int> SlotsWithSnapshots()
    {
        var prefix = PrefKeys.SlotPrefix(0)[..^1];
        var suffix = PrefKeys.BattleLevelInProgressOf(0)[PrefKeys.SlotPrefix(0).Length..];
        foreach (var key in FilePrefs.Keys)
        {
            if (key.StartsWith(prefix, StringComparison.Ordinal) && key.EndsWith(suffix, StringComparison.Ordinal)
                && int.TryParse(key[prefix.Length..^suffix.Length], out var slot))
            {
                yield return slot;
            }
        }
    }
}
