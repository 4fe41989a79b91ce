namespace Sixfold.Playtest;

/// <summary>
/// Saves that hold, under a checksum that matches, what the game cannot hold: counts beyond what they count, sums below 0
/// or past their ceiling, reals that are not numbers, and a quality that this version lacks.
/// </summary>
internal static class RangeDamage
{
    private const string Quality = "Mythic";

    /// <summary>The slot's entry, its kind and what it is given.</summary>
    private static readonly Dictionary<Harm, (string Suffix, string Kind, string Value)> PreferenceChanges = new()
    {
        [Harm.BackpackCountBelowZero] = (" u0BackPackItemQuantity", "i", "-1"),
        [Harm.BackpackCountHuge] = (" u0BackPackItemQuantity", "i", "1000000000"),
        [Harm.BoostHuge] = (" Unit 0 FullHP", "i", $"{int.MaxValue}"),
        [Harm.BoostBelowZero] = (" Unit 0 FullHP", "i", "-1000"),
        [Harm.RealNotANumber] = (" Unit 0 Courage", "r", "NaN"),
        [Harm.LevelsWonBeyondTheCampaign] = (" CampaignLevelsAvailable", "i", "99"),
        [Harm.GoldBelowZero] = (" Gold Total", "i", "-5"),
    };

    /// <summary>The first hero's, on the tile that it stands on, or the slot's.</summary>
    private static readonly Dictionary<Harm, (string Suffix, bool OfTile, object Value)> SnapshotChanges = new()
    {
        [Harm.EffectCountHuge] = (" Unit Active Ability Effect Count", true, 1_000_000_000),
        [Harm.GroundEffectCountHuge] = (" Ground Effect Count", true, 1_000_000),
        [Harm.LifeHuge] = (" Unit HP", true, int.MaxValue),
        [Harm.RealNotANumber] = (" Unit Courage", true, float.NaN),
        [Harm.RoundHuge] = (" Round Counter", false, 1_000_000_000),
        [Harm.GoldPickedUpHuge] = (" Gold Collected In Play", false, int.MaxValue),
    };

    public static bool Handles(Harm harm) =>
        harm == Harm.UnknownQuality || PreferenceChanges.ContainsKey(harm) || SnapshotChanges.ContainsKey(harm);

    public static bool AppliesTo(bool isPreferences, Harm harm) => isPreferences
        ? harm == Harm.UnknownQuality || PreferenceChanges.ContainsKey(harm)
        : SnapshotChanges.ContainsKey(harm);

    public static string Apply(string text, bool isPreferences, Harm harm) => (isPreferences, harm) switch
    {
        (true, Harm.UnknownQuality) => SaveDamage.PreferencesWith(text, "", OfUnknownQuality(text)),
        (true, _) => SaveDamage.PreferencesWith(text, "", line => PreferenceChanges[harm] is var (suffix, kind, value)
            ? SaveDamage.Entry(line, suffix, kind, value)
            : null),
        _ => SaveDamage.SnapshotWith(text, table =>
        {
            var (suffix, ofTile, value) = SnapshotChanges[harm];
            var tile = SaveDamage.FirstHeroTile(table);
            table[(ofTile ? tile : tile[..tile.IndexOf(" Tile ", StringComparison.Ordinal)]) + suffix] = value;
        }),
    };

    /// <summary>
    /// A newest copy that was harmed is read, and the player must hear of the entry by its name; of an unknown quality, by
    /// the quality's.
    /// </summary>
    public static string? Fault(DamageCase damage, IEnumerable<string> told)
    {
        var named = damage.Files.Where(each => Handles(each.Harm) && each.File is SaveDamage.Preferences or SaveDamage.Snapshot)
            .Select(each => each.Harm == Harm.UnknownQuality ? Quality
                : SaveDamage.IsPreferences(each.File) ? PreferenceChanges[each.Harm].Suffix
                : SnapshotChanges[each.Harm].Suffix);
        return named.FirstOrDefault(name => !told.Any(text => text.Contains(name, StringComparison.Ordinal))) is { } untold
            ? $"the player was not told of \"{untold.Trim()}\", which holds what the game cannot"
            : null;
    }

    /// <summary>The quality of the first hero's first worn item, as a later version might name it.</summary>
    private static Func<string, string?> OfUnknownQuality(string text)
    {
        var worn = text.Split('\n').Select(each => each.Split('\t'))
            .Where(fields => fields is ["t", var key, { Length: > 0 }] && key.StartsWith("Slot ", StringComparison.Ordinal)
                && key.Contains(" u0", StringComparison.Ordinal) && key.EndsWith("SlotBaseItemID", StringComparison.Ordinal))
            .Select(fields => fields[1][(fields[1].IndexOf(" u0", StringComparison.Ordinal) + 1)..^"BaseItemID".Length])
            .FirstOrDefault();
        return line => worn is null ? null : SaveDamage.Entry(line, $" {worn}Quality", "t", Quality);
    }
}
