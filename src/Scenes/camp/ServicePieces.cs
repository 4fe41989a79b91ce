namespace Sixfold.Scenes;

/// <summary>What the camp, the tavern and the temple share.</summary>
internal static class ServicePieces
{
    /// <summary>The window that explains the place at a slot's first visit.</summary>
    public static ThemedWindow Explanation(SceneObject screen, string title, string text, bool isTavern)
    {
        var close = Theme.PrimaryButton("Very Well");
        var window = Theme.Dialog(title, Theme.Text(text), close);
        close.Clicked += window.Close;
        window.Object.SetActive(true);
        screen.Add(new ControlInstructions { explanationMenuObj = window.Object, isTavern = isTavern });
        return window;
    }

    public static Label Message(out TweenGroup player)
    {
        var message = Theme.Banner(width: 700).At(Anchor.Bottom, 0, 80);
        player = message.Flashing();
        return message;
    }

    public static Sprite Purse(params IEnumerable<Entity?> figures) =>
        Theme.Panel(anchor: Anchor.TopLeft).AsRow(22, new Insets(16, 10)).With(figures);
}
