/*
 * Plays by random input, all drawn from one seeded generator. Each call of Act does one thing to
 * the screen, lets some frames pass, starts the game again if it has quit, and ends with a check
 * for a stall. That check lives on state kept between calls: a marker object in the scene, a count
 * of actions and the time of last control. It throws a StallException when a screen or a wait
 * lasts too long.
 */
namespace Sixfold.Playtest;

/// <summary>A player without a plan. Most of its clicks fall on something, or it would never get far.</summary>
internal sealed class Monkey(HeadlessGame game, int seed)
{
    /// <summary>A screen that has not been left after so many actions cannot be.</summary>
    private const int LongestStay = 2500;

    /// <summary>Game seconds for which a battle may keep the player waiting.</summary>
    private const float LongestWait = 180;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly Key[] LikelyKeys = [Key.Space, Key.Escape, Key.Tab, Key.Digit1, Key.Digit2, Key.Digit3];

    private readonly Rng rng = new(seed);
    /// <summary>
    /// Put into each new scene by WatchForStall. Once it no longer exists, the scene has been
    /// replaced.
    /// </summary>
    private SceneObject? landmark;
    private int stay;
    private float lastControl;

    private static bool IsInBattle => GameControlTB.instance.Exists() && Levels.Names.Contains(Stage.SceneName);

    private Vector2 AnyPoint => new(rng.Range(0f, Screen.Width), rng.Range(0f, Screen.Height));

    public void Act()
    {
        // The bounds are cumulative and tried in order. When the guard of the first case fails,
        // its share falls to the second, so controls then get every draw below 62 instead of those
        // from 30 up.
        switch (rng.Range(0, 100))
        {
            case < 30 when IsInBattle && Camera.Main is not null: TapTile(); break;
            case < 62: game.Click(AnyControl()); break;
            case < 68: game.Click(AnyPoint); break;
            case < 72: game.Click(AnyPoint, MouseButton.Right); break;
            case < 78: game.Drag(AnyControl(), AnyControl(), steps: 2); break;
            case < 81: game.Drag(AnyPoint, AnyPoint, (MouseButton)rng.Range(0, 3), steps: 2); break;
            case < 84: game.TurnWheel(rng.Range(-3, 4)); break;
            case < 86: game.Type(rng.Pick(["a", " ", "[ff0000]", " : ; ", "é"])); break;
            case < 93: game.Press(rng.Pick(Keys)); break;
            default: game.Press(rng.Pick(LikelyKeys)); break;
        }

        game.RunFrames(rng.Range(0, 4) == 0 ? rng.Range(10, 70) : rng.Range(0, 4));
        // Random clicks may end the game. The number for the relaunch comes from the same
        // generator, which keeps the sequence of draws tied to the seed.
        if (App.IsQuitting)
        {
            game.Relaunch(rng.Range(0, int.MaxValue));
            game.Open(SceneNames.MainMenu);
        }

        WatchForStall();
    }

    private void TapTile()
    {
        List<Tile> marked = [.. GridManager.GetAllTiles().Where(tile => tile.state != _TileState.Default || tile.unit.Exists())];
        var point = marked.Count == 0 ? AnyPoint : Camera.Main!.WorldToScreen(rng.Pick(marked).pos).AsVector2();
        // The point is worked out once, so repeated taps hit the same spot even if the camera
        // moves between them.
        for (int taps = rng.Range(1, 4); taps > 0; taps--)
        {
            game.Click(point);
        }
    }

    /// <summary>Ways back are mostly passed over, so that the deeper screens get their share.</summary>
    private Vector2 AnyControl()
    {
        var controls = WidgetSurvey.Clickables();
        // On a draw of 0 the ways back stay in the list, so a dead end can still be left.
        if (rng.Range(0, 6) > 0)
        {
            controls.RemoveAll(control => control.Text is "Back" or "Main Menu" or "Quit" or "Credits" or "Manual" or "Options");
        }

        return controls.Count == 0 ? AnyPoint : rng.Pick(controls).Centre;
    }

    private void WatchForStall()
    {
        bool isNewScene = !landmark.Exists();
        if (isNewScene)
        {
            landmark = Stage.Add(new SceneObject(nameof(Monkey)));
        }

        // Outside a battle, before its first round and after its end, the player counts as having
        // control.
        bool hasControl = !IsInBattle || GameControlTB.battleEnded || GameControlTB.roundCounter == 0
            || (GameControlTB.IsPlayerTurn() && !GameControlTB.IsActionInProgress());
        // Without control the old time stands, and the gap measured below grows.
        lastControl = isNewScene || hasControl ? Time.Now : lastControl;
        // A running battle holds the count at 0, so there the waiting time is what can raise the
        // alarm.
        stay = isNewScene || (IsInBattle && !GameControlTB.battleEnded) ? 0 : stay + 1;
        if (stay > LongestStay || Time.Now - lastControl > LongestWait)
        {
            throw new StallException(stay > LongestStay ? "the screen cannot be left" : "the player's turn does not come");
        }
    }
}
