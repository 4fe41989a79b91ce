namespace Sixfold.Engine;

/// <summary>Works out where an object of a widget tree lies on the canvas.</summary>
public static class Placement
{
    /// <summary>Moves a widget's object to a screen point (in pixels) plus an offset (in units), whatever its parents.</summary>
    public static void PlaceAtScreenPoint(this Transform transform, Vector2 point, Vector2 offset = default)
    {
        var parent = FrameOf(transform.Parent);
        if (Matrix3x2.Invert(parent.ToCanvas, out var toLocal))
        {
            var place = Vector2.Transform(WidgetRoot.FromScreen(point) + offset, toLocal);
            var home = Home(transform.Get<Widget>(), transform.Get<Anchored>(), parent);
            transform.LocalPosition = new Vector3(place - home, 0);
        }
    }

    /// <summary>The same for a point as a camera gives it.</summary>
    public static void PlaceAtScreenPoint(this Transform transform, Vector3 point, Vector3 offset = default) =>
        transform.PlaceAtScreenPoint(point.AsVector2(), offset.AsVector2());

    /// <summary>The middle of a widget's object, in pixels from the bottom left.</summary>
    public static Vector2 ScreenCentre(this Transform transform) => WidgetRoot.ToScreen(FrameOf(transform).ToCanvas.Translation);

    internal static Frame FrameOf(Transform? transform) =>
        transform is null ? Frame.Canvas : Resolve(transform, FrameOf(transform.Parent));

    /// <summary>Sizes the object's widget and gives the frame in which it and its children are drawn.</summary>
    internal static Frame Resolve(Transform transform, in Frame parent)
    {
        var widget = transform.Object.Get<Widget>();
        if (widget is WidgetRoot)
        {
            widget.Size = WidgetRoot.CanvasSize;
            return Frame.Canvas;
        }

        var anchored = transform.Object.Get<Anchored>();
        var place = Home(widget, anchored, parent) + transform.LocalPosition.AsVector2();
        widget?.Measure();

        var size = widget?.Size ?? Vector2.Zero;
        var local = Matrix3x2.CreateTranslation(-(widget?.Pivot.Direction() ?? Vector2.Zero) * size / 2)
            * Matrix3x2.CreateScale(transform.LocalScale.AsVector2());
        if (!transform.LocalRotation.IsIdentity)
        {
            var right = Vector3.Transform(Vector3.UnitX, transform.LocalRotation);
            local *= Matrix3x2.CreateRotation(MathF.Atan2(right.Y, right.X));
        }

        local.Translation += place;
        var toCanvas = local * parent.ToCanvas;
        if (widget is { StaysOnScreen: true })
        {
            var bounds = Area.Around(size, toCanvas);
            var corner = WidgetRoot.CanvasSize / 2;
            toCanvas.Translation += Vector2.Max(-corner - bounds.Min, Vector2.Min(corner - bounds.Max, Vector2.Zero));
        }

        var handsOnBox = size == Vector2.Zero && anchored is null;
        return new Frame(toCanvas, handsOnBox ? parent.Size : size);
    }

    /// <summary>Where the object is when its local position is zero.</summary>
    private static Vector2 Home(Widget? widget, Anchored? anchored, in Frame parent)
    {
        if (anchored is null)
        {
            return widget?.LayoutPlace ?? Vector2.Zero;
        }

        if (anchored.ToScreen && Matrix3x2.Invert(parent.ToCanvas, out var toLocal))
        {
            var screen = Area.Around(WidgetRoot.CanvasSize, toLocal);
            return screen.Centre + anchored.Place(widget, screen.Size);
        }

        return anchored.Place(widget, parent.Size);
    }
}

/// <summary>A box centred on its own origin, and the way from there to the canvas.</summary>
internal readonly record struct Frame(Matrix3x2 ToCanvas, Vector2 Size)
{
    public static Frame Canvas => new(Matrix3x2.Identity, WidgetRoot.CanvasSize);
}
