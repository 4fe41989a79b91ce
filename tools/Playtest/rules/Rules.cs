/*
 * States what must hold during a headless game, as checks that return null or a text of what is
 * wrong. RefereedGame takes a look every few frames: it applies the first list at each look, the
 * second only in a battle that is not paused, and the third only until that battle ends. A breach
 * fails the game once the same text has stood for the rule's grace, so the wording of a text
 * decides whether two looks saw one fault or two.
 */
namespace Sixfold.Playtest;

/// <summary>Something that holds whatever the player does.</summary>
/// <param name="Breach">Says what is wrong, or null.</param>
/// <param name="Grace">The seconds for which it may be broken in passing, while a unit walks or a window fades.</param>
internal sealed record Rule(string Text, Func<string?> Breach, float Grace = 0);

/// <summary>The rules that every automatic game is held to.</summary>
internal static class Rules
{
    /// <summary>
    /// Counted from the look that first finds the breach, which itself counts as 0 seconds. A rule
    /// without a grace therefore fails at that first look.
    /// </summary>
    private const float Moment = 1;
    private const float LongestAction = 30;

    public static readonly Rule[] Everywhere =
    [
        new("gold and favour are never negative", () => Unless(Party.Gold >= 0 && Favour >= 0, () => $"{Party.Gold}, {Favour}")),
        new("time stands still exactly while the pause menu is up", PauseMismatch, Moment),
        new("a party in camp has no battle in progress", () => Unless(!IsInCamp || !BattleInProgress.Exists)),
        new("the party in camp is the one in the slot", () => Unless(!IsInCamp || Carried.SequenceEqual(Stored), ListParties)),
        new("the game speed stays in the battle", () => Unless(GameControlTB.instance.Exists() || Time.Scale == 1), Moment),
    ];

    /// <summary>
    /// A pause or a shop screen takes these out of force, which also forgets the seconds counted so
    /// far.
    /// </summary>
    public static readonly Rule[] InBattle =
    [
        new("a unit at rest stands on its tile, alone", () => Offender(IsAdrift), Moment),
        new("a figure at rest is over its tile", () => Offender(IsMisplaced), Moment),
        new("a tile holds only a unit of the roster", StrayOccupant, Moment),
        new("a unit is listed in its faction, once", () => Offender(IsMisfiled), Moment),
        new("a fade leads to the next scene", () => Unless(!GameControlTB.IsBeingLeft), SceneFlow.FadeSeconds + Moment),
        new("an action ends", EndlessAction, LongestAction),
        new("the camera answers while no window is open", () => Unless(CameraControl.instance.Enabled || IsWindowOpen), Moment),
    ];

    /// <summary>After a victory, a wounded hero who takes equipment off may be left with no points at all.</summary>
    public static readonly Rule[] UntilTheOutcome =
    [
        new("the dead leave the roster", () => Offender(unit => !unit.Exists() || unit.HP <= 0), Moment),
        new("the dead stay dead", Revenant, Moment),
        new("HP are within bounds", () => Offender(unit => unit.HP > unit.GetFullHP()), Moment),
        new("AP are within bounds", () => Offender(unit => unit.AP < 0 || unit.AP > unit.GetFullAP()), Moment),
    ];

    public static UILumo? BattleScreen => UILumo.instance.Exists() ? UILumo.instance : null;

    /// <summary>
    /// With no battle screen at all the pattern still matches, so such a battle is held to the
    /// rules.
    /// </summary>
    public static bool IsInBattle => GameControlTB.instance.Exists() && BattleScreen is not { isShopScreen: true };

    public static bool IsWindowOpen => IsPauseMenuUp || GameControlTB.battleEnded
        || BattleScreen is { isInvenOn: true } or { helpMenuOn: true } or { uiPerkMenu.isOn: true };

    private static bool IsInCamp => Stage.SceneName.EndsWith(SceneNames.CampSite, StringComparison.Ordinal);

    private static IEnumerable<string> Carried => GlobalStatsTB.GetPlayerUnitList().Select(hero => hero.unitName);

    /// <summary>
    /// Stops at the first empty place: with heroes in places 0, 1 and 3, only the first two are
    /// listed. The order counts too, since the lists are compared in sequence.
    /// </summary>
    private static IEnumerable<string> Stored => Enumerable.Range(0, Party.Size).TakeWhile(Party.HasHero).Select(Party.ClassOf);

    private static int Favour => Preferences.GetInt(PrefKeys.PerkPointTotal);

    private static bool IsPauseMenuUp =>
        BattleScreen is { uiPauseMenu.isOn: true } || (UI.instance.Exists() && UI.instance.pause);

    /// <summary>
    /// The description is built only when the rule is broken.
    /// </summary>
    private static string? Unless(bool holds, Func<string>? describe = null) =>
        holds ? null : describe?.Invoke() ?? "this is not so";

    private static string ListParties() => $"{string.Join(", ", Carried)} against {string.Join(", ", Stored)}";

    // The menu stays up during the fade after one of its ways out.
    private static string? PauseMismatch() => Unless(
        GameControlTB.IsPaused() == IsPauseMenuUp || GameControlTB.IsBeingLeft,
        () => $"the time scale is {Time.Scale}");

    /// <summary>
    /// Reports the first offender only; if another unit takes its place, the text changes and the
    /// grace starts again.
    /// </summary>
    private static string? Offender(Predicate<UnitTB> offends) =>
        UnitControl.GetAllUnit().Find(offends) is { } unit ? Describe(unit) : null;

    /// <summary>
    /// A change of tile, HP or AP makes this a new breach: a unit that goes from 3 AP to 2 is timed
    /// from 0 again.
    /// </summary>
    private static string Describe(UnitTB unit) =>
        $"{unit.unitName} of side {unit.factionID} on {unit.occupiedTile?.Object.Name}, {unit.HP}/{unit.GetFullHP()} HP, "
        + $"{unit.AP}/{unit.GetFullAP()} AP";

    private static bool IsAdrift(UnitTB unit) =>
        IsAtRest(unit) && (unit.occupiedTile is not { walkable: true } tile || tile.unit != unit);

    /// <summary>
    /// Height is ignored, and a unit without a tile passes here because IsAdrift reports it.
    /// </summary>
    private static bool IsMisplaced(UnitTB unit) => IsAtRest(unit) && unit.occupiedTile is { } tile
        && ((tile.pos - unit.Transform.Position) with { Y = 0 }).Length() > GridManager.GetTileSize() / 2;

    private static bool IsAtRest(UnitTB unit) => !unit.InAction() && !GameControlTB.IsActionInProgress();

    /// <summary>
    /// An unknown faction gives null, which differs from 1 and so counts as misfiled, as do no
    /// entry and two.
    /// </summary>
    private static bool IsMisfiled(UnitTB unit) => !GameControlTB.IsUnitPlacementState()
        && UnitControl.GetFaction(unit.factionID)?.allUnitList.Count(member => member == unit) != 1;

    /// <summary>
    /// Searches the scene and not the roster, which the dead are meant to have left.
    /// </summary>
    private static string? Revenant() =>
        Stage.FindAll<UnitTB>().Where(unit => unit.vornBeenKilled && unit.HP > 0).Select(Describe).FirstOrDefault();

    /// <summary>
    /// Looks from the tile to the unit, the reverse of IsAdrift: a unit that moved from A to B but
    /// is still held by A passes there and is caught here.
    /// </summary>
    private static string? StrayOccupant() => GridManager.GetAllTiles().Find(tile => tile.unit.Exists()
        && (tile.unit.occupiedTile != tile || !UnitControl.GetAllUnit().Contains(tile.unit))) is { } held
        && !GameControlTB.IsUnitPlacementState()
        ? $"{held} holds {Describe(held.unit!)}"
        : null;

    // Told apart by where everyone stands, so that a long run of actions is not taken for one.
    private static string? EndlessAction() => Unless(
        !UnitControl.GetAllUnit().Exists(unit => unit.InAction())
            && (GameControlTB.battleEnded || !GameControlTB.IsActionInProgress()),
        () => $"{Offender(unit => unit.InAction()) ?? "the action flag"} holds up {BattlePlayer.Describe()}");
}
