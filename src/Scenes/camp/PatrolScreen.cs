/*
 * Lays out a grid of numbered battle buttons, each with a loader, a lock and a mark for a battle
 * won. The three public methods pass Build a range of button numbers and an action that sets the
 * loader's flags for their kind of battle. Numbers from -3 to 0 stand for the training scenes A to
 * D, and those above 0 for bonus scenes. The number shown to the player is a different one and
 * starts at 1.
 */
namespace Sixfold.Scenes;

/// <summary>The choice of a repeatable battle: the first campaign's patrols, and the second's quick battles.</summary>
public static class PatrolScreen
{
    public const string SecondQuickBattles = "ZQ-Hunts";

    /// <summary>
    /// Added to the letter D, -3 gives A and 0 gives D.
    /// </summary>
    private const int FirstTrainingButton = -3;
    private const int LastPatrolButton = 51;
    private const int QuickBattlesOfAKind = 10;

    /// <summary>
    /// From -3 to 51 there are 55 buttons, five full rows of 11. Training scenes are loaded by
    /// name, while for numbers above 0 the loader has bonusNum to go by.
    /// </summary>
    public static void BuildPatrols() =>
        Build(SceneSet.First, "Patrols", FirstTrainingButton, LastPatrolButton, columns: 11, loader =>
        {
            loader.isLoadToNewBonus = true;
            loader.levelName = loader.bonusNum > 0 ? "" : SceneNames.Training((char)('D' + loader.bonusNum));
        });

    public static void BuildFirstQuickBattles() =>
        Build(SceneSet.Second, "Raids", FirstTrainingButton, QuickBattlesOfAKind, columns: 7,
            loader => loader.isLoadToNewBonusZQ = loader.isZQQuickBattle1 = true);

    /// <summary>
    /// Carries on where the first kind ends: 11 to 20, two rows of five.
    /// </summary>
    public static void BuildSecondQuickBattles() =>
        Build(SceneSet.Second, "Great Hunts", QuickBattlesOfAKind + 1, 2 * QuickBattlesOfAKind, columns: 5,
            loader => loader.isLoadToNewBonusZQ = loader.isZQQuickBattle2 = true);

    /// <summary>
    /// In the first campaign the bonus scenes are counted after the four training ones, so button 1
    /// is scene 1 + 3 + 1 = 5 and button 51 is scene 55. The second uses the button's number
    /// unchanged.
    /// </summary>
    private static string SceneOf(SceneSet set, int button) => set[button > 0
        ? SceneNames.Bonus(set.IsZQ ? button : button - FirstTrainingButton + 1)
        : SceneNames.Training((char)('D' + button))];

    private static void Build(SceneSet set, string title, int first, int last, int columns, Action<LoadSpecifiedLevel> aim)
    {
        MenuMusic.Play(MenuMusic.Camp);
        var fade = MenuPieces.FadeOut();

        Button Patrol(int number)
        {
            // The shown number moves -3 to 1 and 51 to 55.
            var button = BattleButton.Build(SceneOf(set, number), number - FirstTrainingButton + 1, set.IsZQ ? 104 : 76);
            var loader = new LoadSpecifiedLevel
            {
                bonusNum = number,
                fadeOutScreen = fade,
                bonusLbl = button.Caption,
                bonusLockSprite = BattleButton.Lock(),
                completionSprite = BattleButton.WonMark(),
            };
            // Runs after the loader is filled, because the patrols' action reads bonusNum.
            aim(loader);
            return button.With(loader.bonusLockSprite, loader.completionSprite).LeadsTo(loader);
        }

        MenuPieces.Screen("road", set).With(
            Theme.Header(title),
            Theme.OrnatePanel().AsColumn(14, new Insets(36, 26)).At(0, -4).With(
                Theme.Flavour("Fight these as often as you like, for gold and experience. Higher numbers are harder."),
                Theme.Grid(columns, 10, Enumerable.Range(first, last - first + 1).Select(Patrol)),
                Theme.Caption("More of them open as the campaign goes on.")),
            MenuPieces.BackButton("Camp").LeadsTo(set.Camp),
            fade);
    }
}
