namespace Sixfold.Game;

/// <summary>The small steps on widgets and tweens that the battle screen's panels share.</summary>
public static class WidgetSteps
{
    public static void FadeInFromClear(this AlphaTween fade)
    {
        fade.Rewind();
        fade.PlayForward();
    }

    public static void ForwardOrActivate(this Tween? tween, SceneObject target)
    {
        if (tween.Exists())
        {
            tween.PlayForward();
        }
        else
        {
            target.SetActive(true);
        }
    }

    public static void ReverseOrDeactivate(this Tween? tween, SceneObject target)
    {
        if (tween.Exists())
        {
            tween.PlayReverse();
        }
        else
        {
            target.SetActive(false);
        }
    }

    /// <summary>For the end of a fade: only a fade-out takes the window away.</summary>
    public static void DeactivateIfClear(this AlphaTween? fade, SceneObject target)
    {
        if (fade is { Value: 0 })
        {
            target.SetActive(false);
        }
    }

    public static void EnableAnchors(this SceneObject root)
    {
        foreach (var anchor in root.GetAllInChildren<Anchored>(true))
        {
            anchor.Enabled = true;
        }
    }

    /// <summary>An active copy under the same parent, with the original's scale and, but for the offset, its position.</summary>
    public static SceneObject CopyBeside(this SceneObject original, string name, Vector3 offset = default)
    {
        var copy = Stage.Instantiate(original, original.Transform.Parent);
        copy.Name = name;
        copy.Transform.LocalPosition += offset;
        copy.SetActive(true);
        return copy;
    }

    /// <summary>The sprite on a box itself and every sprite named "Background" below it.</summary>
    public static List<Sprite> Backgrounds(this SceneObject box) =>
        [.. box.GetAllInChildren<Sprite>(true).Where(sprite => sprite.Object == box || sprite.Object.Name == "Background")];

    /// <summary>Moves a widget over a point of the board. Without a camera it stays where it is.</summary>
    public static void PlaceOver(this Transform widget, Vector3 worldPoint, Camera? camera, Vector3 offset = default)
    {
        if (camera.Exists())
        {
            widget.PlaceAtScreenPoint(camera.WorldToScreen(worldPoint), offset);
        }
    }
}
