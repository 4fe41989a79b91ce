namespace Sixfold.Engine;

/// <summary>The edge from which a partly filled sprite grows.</summary>
public enum FillFrom
{
    Left,
    Bottom,
}

/// <summary>A picture, found by name (see <see cref="SpriteArt"/>). The empty name draws nothing.</summary>
public sealed class Sprite : Widget
{
    public string SpriteName { get; set; } = "";

    /// <summary>The part that is drawn, 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillFrom FillFrom { get; set; }

    /// <summary>Takes the natural size of its picture. Without a picture it keeps its size.</summary>
    public void FitToArt()
    {
        if (SpriteArt.Find(SpriteName) is { } art)
        {
            (Width, Height) = (art.NaturalSize.X, art.NaturalSize.Y);
        }
    }

    internal override void Paint(in Brush brush)
    {
        if (Fill > 0 && SpriteArt.Find(SpriteName) is { } art)
        {
            var fill = Math.Min(Fill, 1);
            brush.Draw(art, Size, Color, FillFrom == FillFrom.Left ? new Vector2(fill, 1) : new Vector2(1, fill));
        }
    }
}
