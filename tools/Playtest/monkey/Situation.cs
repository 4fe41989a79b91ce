/*
 * Boils the state of the game down to one short text. Now is worked out afresh at each read, first
 * from the battle and otherwise from the scene's name, so code that needs one consistent answer
 * should read it once. The monkey chooses its actions and detects stalls by these texts, and
 * MonkeyVerb uses them as keys for its tallies.
 */
namespace Sixfold.Playtest;

/// <summary>Names what the player is faced with, to show where the monkey's actions go.</summary>
internal static class Situation
{
    public const string Briefing = "briefing";
    public const string OwnTurn = "own turn";
    public const string Windows = "battle windows";
    public const string Victory = "victory";
    public const string Defeat = "defeat";
    public const string Vendor = "vendor";

    private const string MidAction = "mid-action";
    private const string ComputerTurn = "computer's turn";
    private const string Loading = "loading";

    public static bool IsWaiting => Now is MidAction or ComputerTurn or Loading;

    /// <summary>
    /// The first match counts. Loading is tested before the names, so a vendor's scene still being
    /// loaded is reported as loading.
    /// </summary>
    public static string Now => Rules.IsInBattle ? InBattle() : Stage.SceneName switch
    {
        var scene when Stage.IsLoading || Explorer.IsLoadingScreen(scene) => Loading,
        var scene when scene.Contains(SceneNames.Vendor) => Vendor,
        var scene when scene.Contains("Party") || scene.Contains("elect") => "choosing heroes",
        var scene when scene.Contains("Camp") || scene.Contains(SceneNames.Tavern) || scene.Contains(SceneNames.Temple) => "camp",
        _ => "menus",
    };

    /// <summary>
    /// A campaign level is settled by its quest alone, 2 being early and 3 late; the name matters
    /// only for other scenes.
    /// </summary>
    public static string KindOfBattle(string scene) =>
        CampaignLevels.Find(scene) is { } level ? level.Quest > 2 ? "late campaign" : "early campaign"
        : scene.Contains("Bonus") ? "bonus"
        : scene.Contains(SceneNames.LearnerBattle) ? "learner"
        : "skirmish";

    /// <summary>
    /// The order decides: a finished battle outranks an open window, and a window outranks whose
    /// turn it is. What remains at the end is a player's turn that cannot be ended at the moment.
    /// </summary>
    private static string InBattle() =>
        GameControlTB.battleEnded ? BattlePlayer.HasWon ? Victory : Defeat
        : Rules.BattleScreen is { startButtonPressed: false, startCloser: not null } ? Briefing
        : IsCovered() ? Windows
        : GameControlTB.IsUnitPlacementState() ? "placement"
        : !GameControlTB.IsPlayerTurn() ? ComputerTurn
        : GameControlTB.CanPlayerEndTurn() ? OwnTurn
        : MidAction;

    /// <summary>
    /// The property patterns are simply false while there is no battle screen, so none of these
    /// tests needs a null check of its own.
    /// </summary>
    private static bool IsCovered() => Rules.IsWindowOpen
        || Rules.BattleScreen is { uiUnitInfo.isOn: true } or { tileEffectWindowOn: true }
        || Rules.BattleScreen is { uiAbilityButtons.IsInfoBoxOpen: true }
        || (UI.instance.Exists() && UI.instance.uiPerkMenu.isOn);
}
