/*
 * Walks the trees from the live roots down, parent before children, handing placement, clip and
 * tone to each level. Depth orders only siblings, so a widget's whole subtree is listed before its
 * next sibling. Floating subtrees gather in a list of their own, which goes on top at the end. The
 * lists are static and reused: each walk overwrites the result of the last, and two walks must not
 * overlap.
 */
namespace Sixfold.Engine;

/// <summary>A widget that can be seen, as the last walk over the trees found it.</summary>
internal readonly record struct ShownWidget(Widget Widget, Matrix3x2 ToCanvas, Area Clip, Tone Tone)
{
    public Area Bounds => Area.Around(Widget.Size, ToCanvas);
}

/// <summary>
/// Lays out every live tree and lists what can be seen, back to front. Runs only when someone needs the answer.
/// </summary>
internal static class WidgetTree
{
    private const float FaintestAlpha = 0.01f;
    private const float SmallestArea = 1e-5f;

    private static readonly List<ShownWidget> Shown = [];
    private static readonly List<ShownWidget> Floating = [];

    // The siblings of every level of the walk, one level after the other.
    private static readonly List<(Transform Transform, int Depth)> Pending = [];

    public static List<ShownWidget> Collect()
    {
        Shown.Clear();
        Floating.Clear();
        Pending.Clear();
        foreach (var root in WidgetRoot.Live)
        {
            Queue(root.Transform, root.Depth, 0);
        }

        VisitQueued(0, Frame.Canvas, Area.Canvas, Tone.Plain, Shown);
        Shown.AddRange(Floating);
        return Shown;
    }

    /// <summary>
    /// Inserts from the back, past greater depths only, so equal depths keep their queueing order:
    /// 1 put into 0, 1, 2 lands after the first 1. Stopping at `first` keeps the levels above
    /// untouched.
    /// </summary>
    private static void Queue(Transform transform, int depth, int first)
    {
        var index = Pending.Count;
        while (index > first && Pending[index - 1].Depth > depth)
        {
            index--;
        }

        Pending.Insert(index, (transform, depth));
    }

    private static void VisitQueued(int first, in Frame frame, in Area clip, in Tone tone, List<ShownWidget> layer)
    {
        // Taken before the loop, because each visit appends its children behind this level and
        // removes them again before it returns.
        var end = Pending.Count;
        for (var i = first; i < end; i++)
        {
            Visit(Pending[i].Transform, frame, clip, tone, layer);
        }

        Pending.RemoveRange(first, end - first);
    }

    private static void Visit(Transform transform, in Frame parent, Area clip, Tone tone, List<ShownWidget> layer)
    {
        var widget = transform.Object.Get<Widget>();
        tone = tone with { Alpha = tone.Alpha * (widget?.Alpha ?? 1) };
        // Alpha multiplies down the tree, so no descendant could be less faint: 0.1 within 0.05
        // gives 0.005, and the branch is dropped.
        if (tone.Alpha < FaintestAlpha)
        {
            return;
        }

        var frame = Placement.Resolve(transform, parent);
        if (Math.Abs(frame.ToCanvas.GetDeterminant()) < SmallestArea)
        {
            return;
        }

        if (widget is not null)
        {
            // Comes before the Enabled test and the children, so that what a control switches
            // here, such as its glow, already counts in this walk.
            tone = transform.Object.Get<Control>()?.Present(widget, tone) ?? tone;
            if (widget.Floats)
            {
                (layer, clip) = (Floating, Area.Canvas);
            }

            var visible = Area.Around(widget.Size, frame.ToCanvas).Within(clip);
            if (widget.Enabled && !visible.IsEmpty)
            {
                layer.Add(new ShownWidget(widget, frame.ToCanvas, clip, tone));
            }

            // Applies even when the widget itself is disabled and not listed.
            clip = widget.Clips ? visible : clip;
        }

        var first = Pending.Count;
        var children = transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].Object;
            var childWidget = child.Get<Widget>();
            // A nested root is in the live list itself and would otherwise be visited twice.
            if (child.IsActive && childWidget is not WidgetRoot)
            {
                Queue(children[i], childWidget?.Depth ?? 0, first);
            }
        }

        VisitQueued(first, frame, clip, tone, layer);
    }
}
