namespace Sixfold.Scenes;

/// <summary>A titled window. Its object covers the parent's box and holds the dimmer and the frame.</summary>
public sealed class ThemedWindow : Component
{
    public Sprite Frame { get; init; } = null!;
    public Label Title { get; init; } = null!;

    /// <summary>The box under the title, where <c>With</c> puts things.</summary>
    public Panel Body { get; init; } = null!;

    public Button? CloseButton { get; init; }

    /// <summary>Fades the whole window in (forward) and out. Until it is first played, the window is opaque.</summary>
    public AlphaTween Fade { get; init; } = null!;

    /// <summary>For windows that no component of the game shows and hides.</summary>
    public void Open()
    {
        Object.SetActive(true);
        Fade.Rewind();
        Fade.PlayForward();
    }

    public void Close()
    {
        Fade.JumpTo(1);
        Object.SetActive(false);
    }
}
