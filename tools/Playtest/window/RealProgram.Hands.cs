using Sixfold.Desktop;
using SkiaSharp;

namespace Sixfold.Playtest;

// The mouse, the keyboard and the window, worked one action at a time, and what the process shows of itself.
internal sealed partial class RealProgram
{
    private static readonly Dictionary<Key, string> KeyNames = new()
    {
        [Key.PageUp] = "Prior",
        [Key.PageDown] = "Next",
        [Key.Space] = "space",
        [Key.Enter] = "Return",
        [Key.Backspace] = "BackSpace",
        [Key.Minus] = "minus",
        [Key.Equals] = "equal",
        [Key.Comma] = "comma",
        [Key.Period] = "period",
        [Key.KeypadPlus] = "KP_Add",
        [Key.KeypadMinus] = "KP_Subtract",
        [Key.KeypadEnter] = "KP_Enter",
        [Key.LeftShift] = "Shift_L",
        [Key.RightShift] = "Shift_R",
        [Key.LeftControl] = "Control_L",
        [Key.RightControl] = "Control_R",
        [Key.LeftAlt] = "Alt_L",
        [Key.RightAlt] = "Alt_R",
    };

    private string window = "";

    public bool HasExited => game.HasExited;

    public int ExitCode => game.ExitCode;

    /// <summary>The place and size of the window's picture on the display, once <see cref="FindWindow"/> has found it.</summary>
    public (int X, int Y, int Width, int Height) Frame { get; private set; }

    /// <summary>The memory that the program holds, in megabytes, or 0 once it has ended.</summary>
    public int ResidentMegabytes
    {
        get
        {
            try
            {
                var line = File.ReadLines($"/proc/{game.Id}/status").FirstOrDefault(line => line.StartsWith("VmRSS:"));
                return line is null ? 0 : int.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024;
            }
            catch (IOException)
            {
                return 0;
            }
        }
    }

    /// <summary>The processor time that the program's main thread has taken, in seconds; 0 once it has ended.</summary>
    public double MainThreadSeconds
    {
        get
        {
            try
            {
                // The fields after the name, which is in brackets, begin with the state; the times are the 12th and 13th.
                var stat = File.ReadAllText($"/proc/{game.Id}/task/{game.Id}/stat");
                var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
                return (long.Parse(fields[11]) + long.Parse(fields[12])) / 100.0;
            }
            catch (IOException)
            {
                return 0;
            }
        }
    }

    /// <summary>Waits for the game's window, gives it the keyboard, and measures it.</summary>
    public void FindWindow()
    {
        WaitFor(() => (window = Tool("xdotool", "search", "--onlyvisible", "--name", $"^{GameWindow.Title}$")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault() ?? "") != "", "its window");
        Tool("xdotool", "windowfocus", "--sync", window);
        Measure();
    }

    /// <summary>Asks for a new size of the window, as a player dragging its border does.</summary>
    public void ResizeWindow(int width, int height)
    {
        Tool("xdotool", "windowsize", "--sync", window, $"{width}", $"{height}");
        Thread.Sleep(300);
        Tool("xdotool", "windowfocus", "--sync", window);
        Measure();
    }

    /// <summary>Measures the window again, which the game itself may have resized.</summary>
    public void Measure()
    {
        var shell = Tool("xdotool", "getwindowgeometry", "--shell", window).Split('\n')
            .Select(line => line.Split('=')).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => pair[1]);
        int Read(string name) => shell.TryGetValue(name, out var text) && int.TryParse(text, out var value) ? value : 0;
        Frame = (Read("X"), Read("Y"), Read("WIDTH"), Read("HEIGHT"));
    }

    /// <summary>Clicks at a point of the picture, counted from its bottom left as the game counts.</summary>
    public void Click(Vector2 point, MouseButton button = MouseButton.Left, int times = 1) =>
        Tool("xdotool", [.. MoveTo(point), "click", "--repeat", $"{times}", "--delay", "80", ButtonOf(button)]);

    public void Drag(Vector2 from, Vector2 to, MouseButton button = MouseButton.Left)
    {
        var middle = Vector2.Lerp(from, to, 0.5f);
        Tool("xdotool", [
            .. MoveTo(from), "mousedown", ButtonOf(button), "sleep", "0.05", .. MoveTo(middle), "sleep", "0.05",
            .. MoveTo(to), "sleep", "0.05", "mouseup", ButtonOf(button),
        ]);
    }

    /// <summary>Turns the wheel by so many notches, towards the player when negative.</summary>
    public void TurnWheel(Vector2 point, int notches) => Tool("xdotool", [
        .. MoveTo(point), "click", "--repeat", $"{Math.Max(1, Math.Abs(notches))}", notches < 0 ? "5" : "4",
    ]);

    public void Press(Key key) => Tool("xdotool", "key", KeyNames.TryGetValue(key, out var name) ? name : key switch
    {
        >= Key.A and <= Key.Z => $"{key}".ToLowerInvariant(),
        >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
        >= Key.Keypad0 and <= Key.Keypad9 => $"KP_{key - Key.Keypad0}",
        _ => $"{key}", // The function keys, the arrows and the rest are named alike.
    });

    public void Type(string text) => Tool("xdotool", "type", "--delay", "20", text);

    /// <summary>A fingerprint of what the screen shows.</summary>
    public long Photograph(string path)
    {
        Tool("import", "-window", "root", path);
        using var picture = SKBitmap.Decode(path);
        return picture is null ? 0 : picture.Pixels.Aggregate(17L, (hash, pixel) => (hash * 31) + (uint)pixel);
    }

    private static string ButtonOf(MouseButton button) => button switch
    {
        MouseButton.Right => "3",
        MouseButton.Middle => "2",
        _ => "1",
    };

    private string[] MoveTo(Vector2 point) =>
        ["mousemove", $"{Frame.X + (int)point.X}", $"{Frame.Y + Frame.Height - (int)point.Y}"];
}
