namespace Sixfold.Playtest;

/// <summary>Sees to it that playing one saved game, or a skirmish, changes no other.</summary>
internal sealed class SlotWatch
{
    private static readonly int[] Slots =
    [
        .. Enumerable.Range(SceneSet.First.FirstSlot, SceneSet.SlotCount),
        .. Enumerable.Range(SceneSet.Second.FirstSlot, SceneSet.SlotCount),
    ];

    private Dictionary<int, int> known = [];
    private int inUseBefore;

    private static int InUse => Array.Find(Slots, slot => PrefKeys.GoldTotalOf(slot) == PrefKeys.GoldTotal);

    /// <summary>Compares the slots with what they held at the last call. Once in a scene is often enough.</summary>
    public void Check()
    {
        var stored = Slots.ToDictionary(slot => slot, Fingerprint);
        var changed = known.Keys.Except([InUse, inUseBefore]).FirstOrDefault(slot => known[slot] != stored[slot]);

        // The options screen can delete them all.
        if (changed > 0 && stored.Values.Any(fingerprint => fingerprint != 0))
        {
            throw new BrokenRuleException($"slot {changed} has changed while it was not in use");
        }

        (known, inUseBefore) = (stored, InUse);
    }

    private static int Fingerprint(int slot)
    {
        var prefix = PrefKeys.SlotPrefix(slot);
        return Preferences.Keys
            .Where(key => key.StartsWith(prefix, StringComparison.Ordinal) && !char.IsDigit(key[prefix.Length]))
            .Select(key => HashCode.Combine(key, Preferences.Peek(key)))
            .Aggregate(0, (all, one) => all ^ one);
    }
}
