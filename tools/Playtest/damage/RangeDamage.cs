namespace Sixfold.Playtest;

/// <summary>
/// Saves that hold, under a checksum that matches, what the game cannot hold: counts beyond what they count, sums below 0
/// or past their ceiling, counters that would wrap around, reals that are not numbers or too large, and a quality that this
/// version lacks.
/// </summary>
internal static class RangeDamage
{
    private const string Quality = "Mythic";

    /// <summary>What the first hero's first worn item is given, and the name that the player must hear of.</summary>
    private static readonly Dictionary<Harm, (string Field, string Kind, string Value, string Named)> WornChanges = new()
    {
        [Harm.UnknownQuality] = ("Quality", "t", Quality, Quality),
        [Harm.ItemLevelHuge] = ("ItemLevel", "i", "1000000000", "ItemLevel"),
    };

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

        // Read first as the slot is loaded, while the load screen fades out.
        [Harm.BattleSwitchHuge] = (" Is Battle in Progress", "i", $"{int.MaxValue}"),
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

        // Counted down by one, the least integer becomes the greatest: an ability, an effect or a patrol that never comes.
        [Harm.CooldownWrapsAround] = (" Unit Ability 0 Cool Down", true, int.MinValue),
        [Harm.EffectRoundsWrapAround] = (" Unit Active Ability 0 Effect 0", true, int.MinValue),
        [Harm.PatrolWaitWrapsAround] = (" Patrol Arrival Turn", false, int.MinValue),
        [Harm.EffectAmountHuge] = (" Unit Collectible 0 Effect 0 Value", true, 3.4e38f),
    };

    public static bool Handles(Harm harm) =>
        WornChanges.ContainsKey(harm) || PreferenceChanges.ContainsKey(harm) || SnapshotChanges.ContainsKey(harm);

    public static bool AppliesTo(bool isPreferences, Harm harm) => isPreferences
        ? WornChanges.ContainsKey(harm) || PreferenceChanges.ContainsKey(harm)
        : SnapshotChanges.ContainsKey(harm);

    public static string Apply(string text, bool isPreferences, Harm harm) => (isPreferences, harm) switch
    {
        (true, _) when WornChanges.TryGetValue(harm, out var worn) =>
            SaveDamage.PreferencesWith(text, "", OfWorn(text, worn.Field, worn.Kind, worn.Value)),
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
            .Select(each => WornChanges.TryGetValue(each.Harm, out var worn) ? worn.Named
                : SaveDamage.IsPreferences(each.File) ? PreferenceChanges[each.Harm].Suffix
                : SnapshotChanges[each.Harm].Suffix);
        return named.FirstOrDefault(name => !told.Any(text => text.Contains(name, StringComparison.Ordinal))) is { } untold
            ? $"the player was not told of \"{untold.Trim()}\", which holds what the game cannot"
            : null;
    }

    /// <summary>A field of the first hero's first worn item: a quality as a later version might name it, or its level.</summary>
    private static Func<string, string?> OfWorn(string text, string field, string kind, string value)
    {
        var worn = text.Split('\n').Select(each => each.Split('\t'))
            .Where(fields => fields is ["t", var key, { Length: > 0 }] && key.StartsWith("Slot ", StringComparison.Ordinal)
                && key.Contains(" u0", StringComparison.Ordinal) && key.EndsWith("SlotBaseItemID", StringComparison.Ordinal))
            .Select(fields => fields[1][(fields[1].IndexOf(" u0", StringComparison.Ordinal) + 1)..^"BaseItemID".Length])
            .FirstOrDefault();
        return line => worn is null ? null : SaveDamage.Entry(line, $" {worn}{field}", kind, value);
    }
}
