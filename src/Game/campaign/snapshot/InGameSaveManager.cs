using System.Globalization;
using System.Text.RegularExpressions;

namespace Sixfold.Game;

/// <summary>Writes a snapshot of the battle after every computer turn, and rebuilds the battle from it.</summary>
public sealed partial class InGameSaveManager : Component
{
    public const string StartsAfresh = " The level starts afresh.";
    public const string GoesOnFromBackup = " It goes on from the copy saved before it, a turn earlier.";
    public const string GoesOnFromWhatIsLeft = " It goes on from what could still be read of it.";

    private const string SavedBattle = "The saved battle ";
    private const string Unreadable = "could not be read";

    /// <summary>
    /// What the player is told once the battle is under way: what became of the snapshot, and whether the battle goes on
    /// from it, from the copy before it or afresh. It is the one notice of a damaged, missing or unfit snapshot.
    /// </summary>
    private string? notice;

    /// <summary>The notice as the player was shown it, a sentence a line.</summary>
    public string? Told { get; private set; }

    /// <summary>Until the rebuild, the board shows the level's opening, which must not replace the snapshot.</summary>
    private bool awaitingRestore;

    public void ClearBattleInProgressData()
    {
        foreach (var perk in Perks())
        {
            FilePrefs.SetInt(PrefKeys.PerkLockStatus(perk.ID), 0);
        }
    }

    /// <summary>
    /// Whether the table holds the active slot's battle on this board, with every value of its kind and every unit one that
    /// can be rebuilt and that fits the level. A snapshot that lacks a tile or a unit's vitals, has text where a number
    /// belongs or a value beyond its key's rule, is of another level, names a unit that this version does not know or puts
    /// one on a tile that the board lacks, or whose units do not fit the level, cannot be resumed.
    /// </summary>
    public static bool IsSnapshotWhole(IReadOnlyDictionary<string, object> table) => FaultOf(table) is null;

    /// <summary>
    /// What keeps the table's battle from being resumed, in words for the player that follow "The saved battle"; null when
    /// nothing does.
    /// </summary>
    public static string? FaultOf(IReadOnlyDictionary<string, object> table)
    {
        var slot = PrefKeys.InSlot(" ");
        if (RuleFaultOf(table.Where(entry => entry.Key.StartsWith(slot, StringComparison.Ordinal))) is { } fault)
        {
            return fault;
        }

        // The backup still holds the last battle's snapshot until this battle has been saved twice.
        if (table.GetValueOrDefault(PrefKeys.BattleLevelInProgress) is string level && level != Stage.SceneName)
        {
            return "was fought on another level";
        }

        var tileCount = GridManager.GetAllTiles().Count;
        var units = new List<SavedUnit>();
        for (var index = 0; index < tileCount; index++)
        {
            var keys = PrefKeys.Tile(index);
            if (IntegerOf(table, keys.OccupiedStatus) is not { } occupied)
            {
                return Unreadable;
            }

            if (occupied == 1)
            {
                string[] needed = [keys.UnitName, keys.FactionID, keys.HP, keys.AP, keys.UnitNum, keys.YRotation, keys.Courage];
                if (!Array.TrueForAll(needed, table.ContainsKey))
                {
                    return Unreadable;
                }

                var name = StoredValue.As<string>(table[keys.UnitName]) as string ?? "";
                if (UnitResources.Find(name) is not { } template)
                {
                    return $"holds {ColorTags.Escape(name)}, whom this version does not know";
                }

                units.Add(new(template, IntegerOf(table, keys.FactionID)!.Value, IntegerOf(table, keys.UnitNum)!.Value,
                    IntegerOf(table, keys.HP)!.Value));
            }
        }

        if (OffTheBoard(table, tileCount))
        {
            return "puts a unit on a tile that this version's board lacks";
        }

        if (!units.Exists(unit => unit.Faction == Faction.PartyID) || IntegerOf(table, PrefKeys.RoundCounter) is not > 0)
        {
            return Unreadable;
        }

        return SavedUnit.MisfitOf(units, LevelSides(), PerkLifeBound(table));
    }

    /// <summary>
    /// What is wrong with the entries by their keys' rules alone, whichever level they were saved on, in words that follow
    /// "The saved battle": a value not of its kind, or beyond what the game can hold. Null when nothing is.
    /// </summary>
    public static string? RuleFaultOf(IEnumerable<KeyValuePair<string, object>> entries)
    {
        var listed = entries.ToList();
        return listed.Exists(entry => !IsOfItsKind(entry)) ? Unreadable : BeyondItsRule(listed);
    }

    /// <summary>Names the first entry that holds what the game cannot hold there; null when there is none.</summary>
    private static string? BeyondItsRule(IEnumerable<KeyValuePair<string, object>> entries)
    {
        foreach (var entry in entries)
        {
            if (!PrefKeys.Rules.Admits(entry.Key, Read(entry)!))
            {
                var shown = ColorTags.Escape(Convert.ToString(entry.Value, CultureInfo.InvariantCulture) ?? "");
                return $"holds {shown} for \"{ColorTags.Escape(entry.Key)}\", which is beyond what this version of the game "
                    + "can hold";
            }
        }

        return null;
    }

    // Settled at creation, because every unit asks whether a battle is in progress when it starts.
    protected override void OnCreate()
    {
        if (!BattleInProgress.Exists)
        {
            return;
        }

        var isThisLevel = BattleInProgress.Scene == Stage.SceneName;
        var newest = FilePrefs.NewestFault is { } fault ? $"{SavedBattle}{fault}." : null;
        if (isThisLevel && FilePrefs.Settle(PrefKeys.InSlot(" "), FaultOf, out var isFromBackup, out var replaced))
        {
            awaitingRestore = true;
            notice = replaced is not null ? $"{SavedBattle}{replaced}{GoesOnFromBackup}"
                : newest is null ? null
                : isFromBackup ? newest + GoesOnFromBackup
                : newest + GoesOnFromWhatIsLeft;

            // The snapshot says where everyone stands.
            GameControlTB.instance.enableUnitPlacement = false;
        }
        else
        {
            var why = FaultOf(FilePrefs.Entries) ?? Unreadable;
            notice = !isThisLevel ? null
                : newest is null ? $"{SavedBattle}{why}.{StartsAfresh}"
                : FilePrefs.IsFromBackup ? $"{newest} The copy saved before it {why}.{StartsAfresh}"
                : newest + StartsAfresh;
            BattleInProgress.Exists = false;
        }
    }

    protected override void OnUpdate()
    {
        if (notice is not null && UILumo.instance.startButtonPressed)
        {
            Log.Info(notice);
            Told = notice;

            // The battle's messages are short lines, one above the other.
            foreach (var sentence in SentenceBreak().Split(notice))
            {
                UILumo.DisplayMessage(sentence);
            }

            notice = null;
        }
    }

    [GeneratedRegex(@"(?<=\.)\s+(?=[A-Z])")]
    private static partial Regex SentenceBreak();

    /// <summary>
    /// The sides that the level fields: those of the units that it sets out and spawns, its patrol's, and the players'.
    /// A unit of another side belongs to none, and could neither act nor be beaten.
    /// </summary>
    private static HashSet<int> LevelSides() =>
    [
        Faction.PartyID,
        .. Stage.Find<GameControlTB>(includeInactive: true)?.playerFactionID ?? [],
        .. Stage.FindAll<UnitTB>(includeInactive: true).Select(unit => unit.factionID),
        .. GridManager.instance.factionList.Select(faction => faction.factionID),
        .. Stage.FindAll<PatrolManager>(includeInactive: true).Select(patrol => patrol.patrolFactionID),
    ];

    /// <summary>
    /// The most life that the perks in force, as the snapshot holds them, could lend a unit of that template. The snapshot
    /// stores life without it, so that a hero whom a perk keeps alive is stored at 0 or below.
    /// </summary>
    private static Func<UnitTB, int> PerkLifeBound(IReadOnlyDictionary<string, object> table)
    {
        var perks = Catalogue.Load<PerkTBListPrefab>(PerkTBListPrefab.ResourcePath)?.perkTBList ?? [];
        var inForce = perks.FindAll(perk =>
            perk.startingState == _StartingState.Unlocked || IntegerOf(table, PrefKeys.PerkLockStatus(perk.ID)) == 1);
        var effects = inForce.SelectMany(perk => perk.effects).Where(effect => effect.type == _PerkTypeTB.BonusHP).ToList();
        return template => (int)MathF.Ceiling(effects.Sum(effect =>
            MathF.Max(0, effect.isModifier ? effect.value * template.HP : effect.value)));
    }

    private static List<PerkTB> Perks() => PerkManagerTB.instance.Exists() ? PerkManagerTB.GetAllPerks() : [];

    /// <summary>
    /// Whether the value is of its key's kind, or reads as it, as another version may have stored it. A key with no rule of
    /// its kind holds an integer.
    /// </summary>
    private static bool IsOfItsKind(KeyValuePair<string, object> entry) => Read(entry) is not null;

    /// <summary>The value as its key's kind; null when it does not read as that kind.</summary>
    private static object? Read(KeyValuePair<string, object> entry) => PrefKeys.Rules.Of(entry.Key)?.Kind switch
    {
        StoredKind.Text => entry.Value as string,
        StoredKind.Real => StoredValue.As<float>(entry.Value),
        _ => StoredValue.As<int>(entry.Value),
    };

    private static int? IntegerOf(IReadOnlyDictionary<string, object> table, string key) =>
        table.GetValueOrDefault(key) is { } stored ? StoredValue.As<int>(stored) as int? : null;

    /// <summary>Whether a unit stands on a tile beyond the board's last, as on a larger board of another version.</summary>
    private static bool OffTheBoard(IReadOnlyDictionary<string, object> table, int tileCount)
    {
        var (prefix, suffix) = (PrefKeys.Tile(0).Prefix[..^1], " Occupied Status");
        return table.Any(entry => StoredValue.As<int>(entry.Value) is 1 && entry.Key.StartsWith(prefix, StringComparison.Ordinal)
            && entry.Key.EndsWith(suffix, StringComparison.Ordinal)
            && int.TryParse(entry.Key[prefix.Length..^suffix.Length], CultureInfo.InvariantCulture, out var index)
            && index >= tileCount);
    }
}
