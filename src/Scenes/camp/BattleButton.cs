/*
 * Builds the button that stands for one battle and keeps its picture in step with whether it can
 * be pressed. Build loads the level for its title and enemies, and adds a BattleButton to the
 * button's own object, where OnLateUpdate finds the Button again.
 */
namespace Sixfold.Scenes;

/// <summary>The button of a level: its number on the face of its chief enemy, who is hidden while the level is locked.</summary>
internal sealed class BattleButton : Component
{
    private Sprite face = null!;

    public static Button Build(string scene, int number, float size)
    {
        var level = Levels.Load(scene);
        var label = Theme.Outlined($"{number}").OfSize(19).At(Anchor.BottomLeft, 5, -1);
        // The top inset of size / 2 limits the shade to the lower half, behind the number. As a
        // child of the face it disappears with it, while rim and number stay.
        var shade = Theme.Image(Frames.Gradient, 0, 0).Tinted(Palette.Ink).Stretched(new Insets(0, size / 2, 0, 0));
        var face = Theme.Icon(ChiefEnemy(level)).Stretched(3).With(shade);
        var button = Theme.Clickable(Theme.Inset(size, size).Named(scene))
            .With(face.Hidden(), Theme.Image(Frames.Rim, 0, 0).Stretched(), label).Tip(level.Title);
        button.Object.Add(new BattleButton { face = face });
        return button;
    }

    public static Sprite Lock() => Theme.Icon(Icons.Lock, 24).Tinted(Palette.Muted);

    public static Sprite WonMark() => Theme.Icon(Icons.Check, 20).Tinted(Palette.Good).At(Anchor.BottomRight, -3, 2);

    protected override void OnLateUpdate() => Utility.SetActive(face.Object, Get<Button>()!.Interactable);

    /// <summary>
    /// The enemy that has to be killed to win comes first. Otherwise the one of highest rank is
    /// taken, and the first of them on a tie.
    /// </summary>
    private static string ChiefEnemy(Level level) => UnitTemplates.FigureOf(
        level.Win?.Kill is { } quarry ? level.Enemies[quarry] : level.Enemies.Values.MaxBy(UnitTemplates.RankOf)!);
}
