namespace Sixfold.Game;

/// <summary>The sprite that follows the pointer with the held item's icon.</summary>
public sealed class UICursor : CursorSprite
{
    public static UICursor instance = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
    }
}
