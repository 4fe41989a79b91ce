namespace Sixfold.Playtest;

/// <summary>
/// A player without a plan. Most of its clicks fall on something and it seldom takes a way out, or it would never get far. It
/// waits for nothing in particular, so it also clicks during walks, fades and the computer's turn.
/// </summary>
internal sealed partial class Monkey(HeadlessGame game, int seed)
{
    /// <summary>A screen, or a round of a battle, that has not been left after so many actions cannot be.</summary>
    private const int LongestStay = 3000;

    /// <summary>So many actions are spent in a scene before its ways out are as good as any other control.</summary>
    private const int ActionsPerControl = 4;

    private const int LongestVisit = 60;
    private const int OneInCrashes = 1500;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly Key[] LikelyKeys = [Key.Space, Key.Escape, Key.Escape, Key.Tab, Key.P, Key.I, Key.F1, Key.Digit1];

    /// <summary>The controls that leave a screen, which a player without a plan should not take too soon.</summary>
    internal static readonly string[] WaysOut =
    [
        "Back", "Main Menu", "MainMenu", "Menu", "Quit", "Credits", "Manual", "Options", "New Game", "Restart", "Restart Battle",
        "Leave Battle", "Load Auto Save", "Return to Camp", "Camp", "Skirmishes", "Delete All Data",
    ];

    private readonly Rng rng = new(seed);
    private readonly SlotWatch slots = new();
    private SceneObject? landmark;
    private int round;
    private int stay;

    /// <summary>Gets a line for every action.</summary>
    public TextWriter? Trace { get; init; }

    private Vector2 AnyPoint => new(rng.Range(0f, Screen.Width), rng.Range(0f, Screen.Height));

    public void Act()
    {
        Trace?.Write($"\n{Time.Frame} {Stage.SceneName}, {Situation.Now}:");
        if (IsAtTheBoard && OneIn(Situation.Now == Situation.OwnTurn ? 1.4f : 4))
        {
            Fight();
        }
        else if (Situation.Now == Situation.Windows && OneIn(6))
        {
            Press(Key.Escape);
        }
        else
        {
            Fiddle();
        }

        game.RunFrames(OneIn(Situation.IsWaiting ? 1.5f : 5) ? rng.Range(10, 70) : rng.Range(0, 4));
        if (App.IsQuitting || OneIn(OneInCrashes))
        {
            Trace?.Write(" relaunch");
            game.Relaunch(rng.Range(0, int.MaxValue));
            game.Open(SceneNames.MainMenu);
        }

        WatchForStall();
    }

    private bool OneIn(float chances) => rng.Value * chances < 1;

    private void Fiddle()
    {
        switch (rng.Range(0, 100))
        {
            case < 50: game.Click(AnyControl()); break;
            case < 60: DoubleClick(AnyControl()); break;
            case < 65: game.Click(AnyPoint); break;
            case < 68: game.Click(AnyPoint, MouseButton.Right); break;
            case < 78: game.Drag(AnyControl(), AnyControl(), steps: 2); break;
            case < 81: game.Drag(AnyPoint, AnyPoint, (MouseButton)rng.Range(0, 3), steps: 2); break;
            case < 83: game.TurnWheel(rng.Range(-3, 4)); break;
            case < 85: game.Type(rng.Pick(["a", " ", "[ff0000]", " : ; ", "é"])); break;
            case < 89: Press(rng.Pick(Keys)); break;
            default: Press(rng.Pick(LikelyKeys)); break;
        }
    }

    private void Press(Key key)
    {
        Trace?.Write($" key {key}");
        game.Press(key);
    }

    private void DoubleClick(Vector2 point)
    {
        Trace?.Write(" twice");
        game.Click(point);
        game.Click(point);
    }

    private Vector2 AnyControl()
    {
        var controls = WidgetSurvey.Clickables();
        if (!OneIn(stay > Math.Min(controls.Count * ActionsPerControl, LongestVisit) && !Rules.IsInBattle ? 2 : 10))
        {
            controls.RemoveAll(control => WaysOut.Contains(control.Text));
        }

        // Empty cells and closed buttons would outnumber all else.
        if (!OneIn(3))
        {
            controls.RemoveAll(control => !control.Interactable || control.Object?.Get<UIItemSlot>() is { gameItem: null });
        }

        if (controls.Find(control => control.Text == "Resume Quest") is { } quest && OneIn(4))
        {
            controls = [quest];
        }

        if (controls.Count == 0)
        {
            return AnyPoint;
        }

        var chosen = rng.Pick(controls);
        Trace?.Write($" [{chosen.Name}: {chosen.Text.ReplaceLineEndings(" ")}]");
        return chosen.Centre;
    }

    private void WatchForStall()
    {
        if (!landmark.Exists())
        {
            (landmark, stay) = (Stage.Add(new SceneObject(nameof(Monkey))), 0);
            slots.Check();
        }

        if (round != GameControlTB.roundCounter)
        {
            (round, stay) = (GameControlTB.roundCounter, 0);
        }

        if (++stay > LongestStay)
        {
            throw new StallException($"nothing leads on from here ({Situation.Now})");
        }

        WatchTheTurn();
    }
}
