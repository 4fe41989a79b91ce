namespace Sixfold.Scenes;

/// <summary>Small pieces that several parts of the battle screen are made of.</summary>
internal static class BattlePieces
{
    /// <summary>A bar with its number in the middle and its symbol to the left.</summary>
    public static (Panel Row, Slider Bar, Label Number) Gauge(string icon, Color color, float width, float height = 17)
    {
        const float Symbol = 22;
        var bar = Theme.Bar(color, width - Symbol, height).At(Anchor.Right);
        var symbol = Theme.Icon(icon, 17).Tinted(Color.Lerp(color, Color.White, 0.3f)).At(Anchor.Left);
        return (Theme.Space(width, height).With(symbol, bar), bar, Theme.BarText(bar));
    }

    /// <summary>
    /// Holds pieces that the game sets <paramref name="gameSpacing"/> apart and shows them <paramref name="spacing"/> apart,
    /// at their own size.
    /// </summary>
    public static Panel Respaced(float gameSpacing, float spacing, params IEnumerable<Component> pieces)
    {
        var holder = Theme.Group(pieces);
        holder.Transform.LocalScale = new Vector3(spacing / gameSpacing);
        foreach (var piece in holder.Transform.Children)
        {
            piece.LocalScale = new Vector3(gameSpacing / spacing);
        }

        return holder;
    }

    /// <summary>Parks a window's fade at clear and binds its end.</summary>
    public static AlphaTween FadeEndingIn(this ThemedWindow window, Action finished)
    {
        window.Fade.Rewind();
        window.Fade.Finished += finished;
        return window.Fade;
    }

    public static T OnHover<T>(this T piece, Action enter, Action leave) where T : Component
    {
        PointerEvents.On(piece.Object).Hovered += (_, over) => (over ? enter : leave)();
        return piece;
    }

    public static T OnHold<T>(this T piece, Action press, Action release) where T : Component
    {
        PointerEvents.On(piece.Object).Pressed += (_, down) => (down ? press : release)();
        return piece;
    }

    /// <summary>A tip for a piece at the top of the screen, where there is no room above it.</summary>
    public static T TipBelow<T>(this T piece, string text) where T : Component
    {
        var tip = piece.Tip(text).Transform.Children[^1].Object;
        tip.At(Anchor.Bottom, 0, -Theme.Gap).Box().Pivot = Anchor.Top;
        return piece;
    }
}
