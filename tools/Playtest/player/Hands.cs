namespace Sixfold.Playtest;

/// <summary>A game that does not go on: a control is missing, or a battle does not move.</summary>
public sealed class StallException(string message) : Exception($"Stalled in \"{Stage.SceneName}\": {message}");

/// <summary>The automatic player's only way to act: the mouse and the keyboard, on what the screen shows.</summary>
public sealed class Hands(HeadlessHost host)
{
    private const float Patience = 30;
    private const int FramesBetweenLooks = 6;
    private const int PanAttempts = 12;
    private const int MostTaps = 3;

    /// <summary>The share of the screen along each edge where controls may slide in under the pointer.</summary>
    private const float Border = 0.19f;

    private static readonly Vector3[] SpotsOnATile = [Vector3.Zero, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];

    public HeadlessHost Host => host;

    public void Press(Key key) => host.Press(key);

    /// <summary>Takes the pointer off the window, where it raises no tool-tips and costs no hit tests.</summary>
    public void Rest() => InputQueue.MoveMouse(-Vector2.One);

    /// <summary>The usable control that fits, if it can be clicked at this moment.</summary>
    public static Clickable? Find(Predicate<Clickable> fits) =>
        WidgetSurvey.Clickables().Find(each => each.Interactable && fits(each));

    public static Clickable? Find(string text) => Find(each => Reads(each, text));

    /// <summary>Waits for the control with that caption or name, and clicks it.</summary>
    public void Click(string text) => Click(each => Reads(each, text), $"\"{text}\"");

    /// <summary>Waits for the control on or below that object, and clicks it.</summary>
    public void Click(SceneObject control) =>
        Click(each => each.Object?.Transform.IsWithin(control.Transform) == true, control.Name);

    public void Click(Predicate<Clickable> fits, string description) => host.Click(WaitFor(fits, description).Centre);

    /// <summary>Waits for the control with that caption or name and clicks it, unless the moment for it passes first.</summary>
    public void ClickUnless(string text, Func<bool> passed) => ClickUnless(each => Reads(each, text), passed, $"\"{text}\"");

    /// <summary>Waits for the control on or below that object and clicks it, unless the moment for it passes first.</summary>
    public void ClickUnless(SceneObject control, Func<bool> passed) =>
        ClickUnless(each => each.Object?.Transform.IsWithin(control.Transform) == true, passed, control.Name);

    private void ClickUnless(Predicate<Clickable> fits, Func<bool> passed, string description)
    {
        if (Await(fits, description, passed) is { } control)
        {
            host.Click(control.Centre);
        }
    }

    public bool TryClick(string text)
    {
        if (Find(text) is null)
        {
            return false;
        }

        Click(text);
        return true;
    }

    /// <summary>Waits until a control that fits is on the screen and has stopped sliding.</summary>
    public Clickable WaitFor(Predicate<Clickable> fits, string description) => Await(fits, description, passed: null)!;

    /// <summary>As <see cref="WaitFor"/>, but answers null as soon as the moment for the control has passed.</summary>
    private Clickable? Await(Predicate<Clickable> fits, string description, Func<bool>? passed)
    {
        Rest();
        Clickable? seen = null;
        var deadline = Time.RealNow + Patience;
        while (Time.RealNow < deadline)
        {
            if (passed?.Invoke() == true)
            {
                return null;
            }

            (var before, seen) = (seen, Find(fits));
            if (seen is not null && before is not null && Vector2.Distance(seen.Centre, before.Centre) < 1)
            {
                return seen;
            }

            host.RunFrames(seen is null ? FramesBetweenLooks : 2);
        }

        var offered = WidgetSurvey.Clickables().Select(each => each.Text == "" ? $"[{each.Name}]" : each.Text);
        throw new StallException($"no control {description} among: {string.Join(", ", offered)}");
    }

    /// <summary>One tap, which previews a tile or selects a hero. None once the battle is decided: its outcome covers the board.</summary>
    public void Tap(Tile tile)
    {
        if (BringIntoView(tile) is { } point)
        {
            host.Click(point);
        }
    }

    /// <summary>As many taps as make a tile act: two, or one when it is previewed already.</summary>
    public void ActOn(Tile tile)
    {
        var taps = 0;
        do
        {
            Tap(tile);
        }
        while (GameControlTB.GetLastTileTouched() == tile && !GameControlTB.battleEnded && ++taps < MostTaps);
    }

    private static bool Reads(Clickable control, string text) =>
        control.Text.Equals(text, StringComparison.OrdinalIgnoreCase) || control.Name == text;

    /// <summary>
    /// Pans the camera until the tile is on the screen and clear of the widgets, and returns where it is then; nothing when the
    /// battle is decided meanwhile, as by the blow that an earlier tap began.
    /// </summary>
    private Vector2? BringIntoView(Tile tile)
    {
        for (var attempt = 0; attempt < PanAttempts; attempt++)
        {
            WaitForCamera();
            if (GameControlTB.battleEnded)
            {
                return null;
            }

            // A corner of the board may never leave the border, and a drag between its two taps would drop the preview.
            var isChoosy = attempt < PanAttempts / 2 && GameControlTB.GetLastTileTouched() != tile;
            if (PointOn(tile, isChoosy ? Border : 0.01f) is { } point)
            {
                return point;
            }

            PanTowards(tile, attempt);
        }

        throw new StallException($"cannot bring {tile} into view; it stays at {Camera.Main?.WorldToScreen(tile.pos)}");
    }

    private static Vector2? PointOn(Tile tile, float border)
    {
        var size = new Vector2(Screen.Width, Screen.Height);
        var reach = GridManager.GetTileSize() * 0.4f;
        foreach (var offset in SpotsOnATile)
        {
            var point = Camera.Main!.WorldToScreen(tile.pos + (offset * reach)).AsVector2();
            var isOnScreen = point == Vector2.Clamp(point, size * border, size * (1 - border));
            if (isOnScreen && IsWellWithin(tile, point) && !Pointer.IsOverWidgets(point))
            {
                return point;
            }
        }

        return null;
    }

    private void WaitForCamera()
    {
        Vector3 before;
        var frames = 0;
        do
        {
            before = Camera.Main!.Transform.Position;
            host.RunFrames();
        }
        while (Vector3.Distance(before, Camera.Main!.Transform.Position) > 0.01f && ++frames < Time.FramesPerSecond * 5);
    }

    /// <summary>Drags the board so that the tile comes near the middle of the screen; later attempts aim around it.</summary>
    private void PanTowards(Tile tile, int attempt)
    {
        var size = new Vector2(Screen.Width, Screen.Height);
        var aim = (size / 2) + (new Vector2(MathF.Cos(attempt * 2), MathF.Sin(attempt * 2)) * attempt * size.Y / 40);
        var seen = Camera.Main!.WorldToScreen(tile.pos);
        var pull = seen.Z > 0 ? aim - seen.AsVector2() : new Vector2(0, size.Y);
        pull = Vector2.Clamp(pull, -size / 3, size / 3);
        var grip = GripsAround((size - pull) / 2).FirstOrDefault(IsHarmlessToTouch, size / 2);
        host.Drag(grip, grip + pull, steps: 3);
    }

    private static IEnumerable<Vector2> GripsAround(Vector2 centre) =>
        Enumerable.Range(0, 60).Select(turn => centre + (new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * turn * 4));

    /// <summary>A drag begins with a tap, which must neither select a hero nor be a tile's second.</summary>
    private static bool IsHarmlessToTouch(Vector2 point) => !Pointer.IsOverWidgets(point)
        && (GridManager.TileAt(point) is not { } tile || (!tile.unit.Exists() && tile != GameControlTB.GetLastTileTouched()));

    /// <summary>At the end of a glide the camera still creeps, which would move a point on an edge off the tile.</summary>
    private static bool IsWellWithin(Tile tile, Vector2 point) =>
        GridManager.TileAt(point) == tile
        && GridManager.TileAt(point + Vector2.One) == tile
        && GridManager.TileAt(point - Vector2.One) == tile;
}
