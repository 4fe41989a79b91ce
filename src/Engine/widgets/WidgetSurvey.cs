namespace Sixfold.Engine;

/// <summary>What is on the screen, for tests and automatic players.</summary>
public static class WidgetSurvey
{
    private const float Tolerance = 1.5f;

    /// <summary>Everything that a click at its centre would reach: nothing covered, faded out or clipped away.</summary>
    public static List<Clickable> Clickables()
    {
        var shown = WidgetTree.Collect();
        var found = new List<Clickable>();
        foreach (var each in shown)
        {
            var target = each.Widget.Object;
            var centre = WidgetRoot.ToScreen(each.Bounds.Centre);
            if (target.Components.Any(part => part is PointerTarget { Enabled: true, TakesPresses: true })
                && Pointer.Pick(shown, centre, forPress: true) == target)
            {
                var text = target.GetAllInChildren<Label>().Select(Plain).FirstOrDefault(text => text != "") ?? "";
                found.Add(new Clickable(text, target.Name, centre, target.Get<Control>()?.Interactable ?? true, target));
            }
        }

        return [.. found, .. Gui.Clickables()];
    }

    /// <summary>The labels that can be seen and say something.</summary>
    public static List<Label> Labels() =>
        [.. WidgetTree.Collect().Select(each => each.Widget).OfType<Label>().Where(label => label.Length > 0)];

    /// <summary>Every text that can be seen, back to front, without colour tags.</summary>
    public static List<string> Texts() =>
        Labels().Select(Plain).Concat(Gui.Texts()).Where(text => text != "").ToList();

    /// <summary>The visible labels that do not fit their own box, the screen, or the nearest frame that holds them.</summary>
    public static List<Label> ClippedLabels()
    {
        var shown = WidgetTree.Collect();
        var frames = shown.Where(each => each.Widget.BlocksPointer)
            .ToDictionary(each => each.Widget.Transform, each => each.Bounds);
        var found = new List<Label>();
        foreach (var each in shown)
        {
            if (each.Widget is Label { Length: > 0 } label)
            {
                var room = each.Clip;
                for (var above = label.Transform; above is not null; above = Holder(above))
                {
                    room = frames.TryGetValue(above, out var frame) ? room.Within(frame) : room;
                }

                var text = PrintedArea(label, each.ToCanvas);
                var lost = text.Size - text.Within(room).Size;
                if (label.Overflows || lost.X > Tolerance || lost.Y > Tolerance)
                {
                    found.Add(label);
                }
            }
        }

        return found;
    }

    private static Area PrintedArea(Label label, Matrix3x2 toCanvas)
    {
        var centre = label.Align.Direction() * (label.Size - label.Padding.Total - label.PrintedSize) / 2 + label.Padding.Shift;
        return Area.Around(label.PrintedSize, Matrix3x2.CreateTranslation(centre) * toCanvas);
    }

    private static Transform? Holder(Transform transform) =>
        transform.Get<Widget>() is { Floats: true } ? null : transform.Parent;

    private static string Plain(Label label) => label.ReadsTags ? ColorTags.Strip(label.Text ?? "") : label.Text;
}
