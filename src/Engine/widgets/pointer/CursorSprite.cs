namespace Sixfold.Engine;

/// <summary>Makes its object's sprite follow the pointer, to show what the player carries. One to a scene.</summary>
public class CursorSprite : Component
{
    private const int LeastDepth = 100;
    private static CursorSprite? current;

    private string restingName = "";

    /// <summary>Shows a sprite on the cursor, if the scene has one.</summary>
    public static void Set(string spriteName)
    {
        if (current.Exists() && current.Get<Sprite>() is { } sprite)
        {
            sprite.SpriteName = spriteName;
            sprite.FitToArt();
            current.Follow();
        }
    }

    /// <summary>Brings back the sprite that the cursor began with.</summary>
    public static void Clear() => Set(current?.restingName ?? "");

    protected override void OnCreate()
    {
        current = this;
        if (Get<Sprite>() is { } sprite)
        {
            restingName = sprite.SpriteName;
            sprite.Depth = Math.Max(sprite.Depth, LeastDepth);
            sprite.Floats = true;
        }
    }

    protected override void OnLateUpdate() => Follow();

    private void Follow() => Transform.PlaceAtScreenPoint(Vector2.Clamp(Pointer.Position, Vector2.Zero, Screen.Size));
}
