/*
 * Shows the held item's icon at the pointer through one shared instance, which OnCreate registers,
 * OnUpdate moves and the static Set and Clear re-dress.
 */
namespace Sixfold.Game;

/// <summary>The sprite that follows the pointer with the held item's icon.</summary>
public sealed class UICursor : Component
{
    private const int LowestDepth = 100;

    public static UICursor instance = null!;

    public Sprite sprite = null!;

    /// <summary>
    /// Taken from the sprite at creation; Clear restores this name instead of hiding the sprite.
    /// </summary>
    private string initialSpriteName = "";

    public static void Set(string spriteName)
    {
        if (instance.Exists())
        {
            instance.sprite.SpriteName = spriteName;
            instance.FollowPointer();
        }
    }

    public static void Clear()
    {
        if (instance.Exists())
        {
            Set(instance.initialSpriteName);
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        initialSpriteName = sprite.SpriteName;
        sprite.Depth = Math.Max(sprite.Depth, LowestDepth);
    }

    protected override void OnUpdate() => FollowPointer();

    private void FollowPointer()
    {
        // A pointer outside the window leaves the icon at the nearest edge, and rounding puts it
        // on whole pixels before the conversion to world space.
        var onScreen = Vector2.Clamp(Input.MousePosition, Vector2.Zero, new Vector2(Screen.Width, Screen.Height));
        Transform.Position = WidgetRoot.ScreenToWorld(Vector2.Round(onScreen));
    }
}
