namespace Sixfold.Game;

/// <summary>Tells whether the pointer is over the interface.</summary>
public static class UIUtility
{
    private const int WidgetLayer = 31;

    public static bool IsCursorOnUI(Vector3 point) => IsCursorOnUI(Camera.Main, point);

    /// <summary>Whether a ray through the screen point meets anything on the layer. Widgets lie on the UI layer.</summary>
    public static bool IsCursorOnUI(Camera? camera, Vector3 point, int layer = WidgetLayer)
    {
        layer &= 31;
        var screenPoint = new Vector2(point.X, point.Y);
        if (layer == WidgetLayer && Pointer.IsOverWidgets(screenPoint))
        {
            return true;
        }

        if (!camera.Exists())
        {
            return false;
        }

        var ray = camera.ScreenToRay(screenPoint);
        return Physics.Raycast(ray.Origin, ray.Direction, out _, float.PositiveInfinity, Layers.Mask(layer));
    }
}
