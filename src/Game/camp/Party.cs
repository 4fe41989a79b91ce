namespace Sixfold.Game;

/// <summary>
/// The party's six slots and its purse. A hero's slot is its position in the carried party, kept in its unitNum.
/// </summary>
public static class Party
{
    public const int Size = 6;

    /// <summary>The longest hero name that the setup screen takes.</summary>
    public const int NameLength = 12;

    public static int Gold
    {
        get => Preferences.GetInt(PrefKeys.GoldTotal);
        set => Preferences.SetInt(PrefKeys.GoldTotal, value);
    }

    public static bool IsSlot(int slot) => slot is >= 0 and < Size;

    public static string ClassOf(int slot) => Preferences.GetString(PrefKeys.UnitClass(slot));

    public static bool HasHero(int slot) => ClassOf(slot) is not ("" or PrefKeys.NoClass);

    /// <summary>The stored name of a slot's hero, or its class when it was given none; by default of the active save.</summary>
    public static string NameOf(int slot, int? saveSlot = null) =>
        HeroName(slot, saveSlot) is { Length: > 0 } name ? name : Preferences.GetString(PrefKeys.UnitClass(slot, saveSlot));

    /// <summary>What a label shows of <see cref="NameOf"/>: the player's text as it stands, whatever brackets it holds.</summary>
    public static string ShownNameOf(int slot, int? saveSlot = null) => ColorTags.Escape(NameOf(slot, saveSlot));

    /// <summary>
    /// A hero's stored name, of the active save slot unless another is given. A name longer than the setup screen takes
    /// comes from an edited file, and is cut to that length.
    /// </summary>
    public static string HeroName(int hero, int? saveSlot = null)
    {
        var name = Preferences.GetString(PrefKeys.UnitHeroName(hero, saveSlot));
        var length = Math.Min(name.Length, NameLength);
        return name[..(length > 0 && char.IsHighSurrogate(name[length - 1]) ? length - 1 : length)];
    }

    public static T[] PerHero<T>(Func<T> make) => [.. Enumerable.Range(0, Size).Select(_ => make())];

    /// <summary>The scene's heroes by slot, whether they stand on the board or still wait to be placed.</summary>
    public static UnitTB?[] Heroes()
    {
        var heroes = new UnitTB?[Size];
        foreach (var unit in Followers().Where(unit => CanBeHero(unit) && IsSlot(unit.unitNum)))
        {
            heroes[unit.unitNum] ??= unit;
        }

        return heroes;
    }

    /// <summary>Every unit on the player's side, heroes or not, placed or not.</summary>
    internal static List<UnitTB> Followers()
    {
        if (!UnitControl.instance.Exists())
        {
            return [];
        }

        var unplaced = UnitControl.instance.playerUnits.SelectMany(side => side.starting).OfType<UnitTB>();
        return [.. UnitControl.GetAllUnit().Union(unplaced).Where(unit => unit.Exists() && unit.factionID == Faction.PartyID)];
    }

    internal static bool CanBeHero(UnitTB unit) => !unit.GetSpawnInGameFlag() && !unit.factionSwitched;
}
