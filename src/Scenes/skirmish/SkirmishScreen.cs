/*
 * Offers the single battles as a grid of buttons, all drawn from one table that also supplies the
 * scene names and titles used elsewhere. Muster draws its next scene from BattleNames.
 */
namespace Sixfold.Scenes;

/// <summary>Single battles that show other ways to play, outside any campaign.</summary>
public static class SkirmishScreen
{
    /// <summary>
    /// A new row gets a button and also joins the battles to which Muster may send its party.
    /// </summary>
    private static readonly (string Scene, string Icon, string Title, string Text)[] Battles =
    [
        (Muster.SceneName, Icons.Party, "Muster", "Buy a party with points and take it into one of these battles."),
        ("ExSingleBasic", Icons.Attack, "The Basics", "A plain fight with a ready-made party."),
        ("ExSingleSpace", "ringed-planet", "The Void", "A battle adrift among the stars."),
        ("ExSingleTropic", "palm-tree", "The Tropics", "A battle on a sunlit shore."),
        ("ExCoverSystem", Icons.Defence, "Take Cover", "A shooting match in which position is everything."),
        ("ExSquare", "empty-chessboard", "Squares", "A board of squares and walls in place of hexagons."),
    ];

    /// <summary>
    /// Muster is left out because it is no battle; otherwise its random choice could lead back to
    /// itself.
    /// </summary>
    public static IEnumerable<string> BattleNames => Battles.Select(battle => battle.Scene).Except([Muster.SceneName]);

    /// <summary>The title of the button that leads to a scene; null for a scene that none leads to.</summary>
    public static string? TitleOf(string scene) => Array.Find(Battles, battle => battle.Scene == scene).Title;

    /// <summary>
    /// Disbanding comes first, so a party bought earlier does not enter a battle chosen here.
    /// </summary>
    public static void Build()
    {
        Muster.Disband();
        MenuMusic.Play(MenuMusic.Camp);
        var choices =
            Battles.Select(battle => MenuPieces.Choice(battle.Icon, battle.Title, battle.Text, 420).LeadsTo(battle.Scene));
        MenuPieces.Screen("road", SceneSet.First).With(
            Theme.Window("Skirmishes", 920, 450, modal: false).With(Theme.Column(18,
                Theme.Flavour("Single battles under other rules. Nothing here touches your campaigns."),
                Theme.Grid(2, 12, choices))),
            MenuPieces.BackToMainMenu(SceneSet.First));
    }
}
