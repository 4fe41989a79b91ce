namespace Sixfold.Engine;

/// <summary>
/// A box on the screen, measured in units (see <see cref="WidgetRoot"/>); at most one to an object. Its children are placed
/// from its centre. A disabled widget is not drawn, but its children are.
/// </summary>
public abstract class Widget : Component
{
    /// <summary>The tint of this widget alone.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The opacity of this widget and everything under it. What cannot be seen takes no clicks.</summary>
    public float Alpha { get; set; } = 1;

    public float Width { get; set; }
    public float Height { get; set; }

    public Vector2 Size
    {
        get => new(Width, Height);
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>The point of the box that lies at the object's position, and about which it turns and scales.</summary>
    public Anchor Pivot { get; set; }

    /// <summary>Order among siblings: the higher is drawn later. Equal depths keep the order of the hierarchy.</summary>
    public int Depth { get; set; }

    /// <summary>Keeps the pointer from whatever lies behind, the board included.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Cuts off whatever its children draw outside its box.</summary>
    public bool Clips { get; set; }

    /// <summary>Draws it and its children above all other widgets and unclipped, as an open list needs.</summary>
    public bool Floats { get; set; }

    /// <summary>Pushes it back when it would cross an edge of the screen.</summary>
    public bool StaysOnScreen { get; set; }

    /// <summary>Where the parent's <see cref="Layout"/> put it.</summary>
    internal Vector2 LayoutPlace { get; set; }

    /// <summary>Takes the size that its content asks for.</summary>
    internal virtual void Measure() => Get<Layout>()?.Arrange(this);

    /// <summary>Draws it about the origin, in units, y down.</summary>
    internal virtual void Paint(in Brush brush)
    {
    }
}
