namespace Sixfold.Playtest;

// The player's actions: each is made in the real window and then in the twin, so that the twin's map stays true.
internal sealed partial class Soak
{
    private const int LongestVisit = 12;

    private static readonly Key[] Keys = Enum.GetValues<Key>()[1..];

    private static readonly Key[] LikelyKeys =
        [Key.Space, Key.Escape, Key.Escape, Key.Tab, Key.P, Key.I, Key.C, Key.F1, Key.Digit1, Key.Digit2, Key.Enter];

    private static readonly (int Width, int Height)[] Sizes = [(640, 400), (1024, 640), (1100, 620), (1200, 700)];

    /// <summary>
    /// The real window's player takes its time before it loads a game, closes a window or changes campaigns. The camp's shops
    /// are not ways out for it: going back and forth between them and the camp is what it is for.
    /// </summary>
    private static readonly string[] WaysOut =
        [.. Monkey.WaysOut.Except(["Camp"]), "Load Game", "Close", "Continue", "Resume Quest", "Other campaign"];

    private void Act(RealProgram program, SceneMap map)
    {
        if (result.Actions % 20 == 0)
        {
            program.Measure(); // The options may have resized the window.
        }

        var (width, height) = (program.Frame.Width, program.Frame.Height);
        var controls = scene == "" ? [] : map.Controls(scene, realFolder, width, height);
        var anyPoint = new Vector2(rng.Range(0f, width), rng.Range(0f, height));
        var isBattle = Levels.Names.Contains(scene);
        result = result with { Actions = result.Actions + 1 };
        stay++;
        if (stay % LongestStay == 0)
        {
            Trace(" (long stay)");
            Press(program, map, Key.Escape);
        }
        else if (isBattle && OneIn(3))
        {
            Trace(" board");
            var spot = new Vector2(rng.Range(width * 0.2f, width * 0.8f), rng.Range(height * 0.2f, height * 0.8f));
            Click(program, map, spot, times: 2);
        }
        else
        {
            Fiddle(program, map, controls, anyPoint);
        }

        Thread.Sleep(TimeSpan.FromSeconds(OneIn(6) ? rng.Range(0.5f, 2.5f) : rng.Range(0.05f, 0.4f)));
    }

    private void Fiddle(RealProgram program, SceneMap map, List<Clickable> controls, Vector2 anyPoint)
    {
        switch (rng.Range(0, 100))
        {
            case < 50: Click(program, map, AnyControl(controls) ?? anyPoint); break;
            case < 56: Click(program, map, AnyControl(controls) ?? anyPoint, times: 2); break;
            case < 61: Click(program, map, anyPoint); break;
            case < 64: Click(program, map, anyPoint, MouseButton.Right); break;
            case < 72: Drag(program, map, AnyControl(controls) ?? anyPoint, AnyControl(controls) ?? anyPoint); break;
            case < 75: Drag(program, map, anyPoint, anyPoint * 0.5f, (MouseButton)rng.Range(0, 3)); break;
            case < 77:
                var notches = rng.Range(-3, 4);
                program.TurnWheel(anyPoint, notches);
                map.Mirror(twin => twin.TurnWheel(notches));
                break;
            case < 79:
                var text = rng.Pick(["a", " ", "[ff0000]", " : ; ", "é"]);
                program.Type(text);
                map.Mirror(twin => twin.Type(text));
                break;
            case < 83: Press(program, map, rng.Pick(Keys)); break;
            case < 97: Press(program, map, rng.Pick(LikelyKeys)); break;
            default: Resize(program, map); break;
        }
    }

    private static void Click(
        RealProgram program, SceneMap map, Vector2 point, MouseButton button = MouseButton.Left, int times = 1)
    {
        program.Click(point, button, times);
        map.Mirror(twin => Enumerable.Range(0, times).ToList().ForEach(_ => twin.Click(point, button)));
    }

    private static void Drag(RealProgram program, SceneMap map, Vector2 from, Vector2 to, MouseButton button = MouseButton.Left)
    {
        program.Drag(from, to, button);
        map.Mirror(twin => twin.Drag(from, to, button, steps: 2));
    }

    private void Press(RealProgram program, SceneMap map, Key key)
    {
        Trace($" key {key}");
        program.Press(key);
        map.Mirror(twin => twin.Press(key));
    }

    /// <summary>Plays a few actions in a window of another size, and gives it back the size that the twin knows.</summary>
    private void Resize(RealProgram program, SceneMap map)
    {
        var (width, height) = program.Frame is var frame ? (frame.Width, frame.Height) : default;
        var other = rng.Pick(Sizes);
        Trace($" resize {other.Width}x{other.Height}");
        program.ResizeWindow(other.Width, other.Height);
        for (var actions = rng.Range(0, 4); actions > 0; actions--)
        {
            var point = new Vector2(rng.Range(0f, other.Width), rng.Range(0f, other.Height));
            Click(program, map, point, (MouseButton)rng.Range(0, 2));
            Thread.Sleep(TimeSpan.FromSeconds(rng.Range(0.1f, 1f)));
        }

        program.ResizeWindow(width, height);
        result = result with { Resizes = result.Resizes + 1 };
    }

    /// <summary>A control of the scene; its ways out once it has had its share of actions, so that play gets somewhere.</summary>
    private Vector2? AnyControl(List<Clickable> controls)
    {
        var choice = controls.Where(control => control.Interactable).ToList();
        if (stay < Math.Min(choice.Count * 2, LongestVisit) && !OneIn(10))
        {
            choice.RemoveAll(IsWayOut);
        }
        else if (choice.FindAll(IsWayOut) is [_, ..] ways && OneIn(2))
        {
            choice = ways;
        }

        if (choice.Count == 0)
        {
            return null;
        }

        var chosen = rng.Pick(choice);
        Trace($" [{chosen.Name}: {chosen.Text.ReplaceLineEndings(" ")}]");
        return chosen.Centre;
    }

    private static bool IsWayOut(Clickable control) => Array.Exists(WaysOut, control.IsCalled);
}
