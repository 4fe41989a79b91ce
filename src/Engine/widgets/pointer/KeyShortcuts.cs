namespace Sixfold.Engine;

/// <summary>
/// Hands a pressed key to the frontmost control bound to it that a click would reach, so that a covered, faded or hidden one
/// never acts. It runs before the frame's updates, and a key so used is seen by nothing else. Escape is bound to what closes
/// each open thing, so it closes the topmost of them first, and takes a screen's way back only when nothing is open.
/// </summary>
internal static class KeyShortcuts
{
    /// <summary>How far inside its corners a control is tried, in canvas units.</summary>
    private const float CornerInset = 2;

    /// <summary>The longest that a key waits for its control to come to rest, in real seconds.</summary>
    private const float LongestWait = 1;

    /// <summary>
    /// Keys whose frontmost control was still coming or going, and the real seconds they have waited. Such a key waits
    /// for it, so that Escape pressed as a window opens closes it once it is there, rather than reaching what lies behind.
    /// </summary>
    private static readonly Dictionary<Key, float> Waiting = [];

    internal static void Reset() => Waiting.Clear();

    internal static void Update()
    {
        // Whatever is typed belongs to the text field.
        if (TextInput.Focused.Exists())
        {
            Waiting.Clear();
            return;
        }

        foreach (var key in Waiting.Keys)
        {
            Input.Repress(key);
        }

        if (!Input.AnyKeyPressed)
        {
            return;
        }

        foreach (var key in Input.PressedKeys)
        {
            // Something that keeps coming or going for longer than a key waits no longer holds it back.
            Waiting.TryGetValue(key, out var waited);
            var (control, settling) = Reachable(key, patient: waited < LongestWait);
            if (control is not null || (settling && waited < LongestWait))
            {
                Input.Consume(key);
            }

            if (control is null && settling && waited < LongestWait)
            {
                Waiting[key] = waited + Time.RealDelta;
                continue;
            }

            Waiting.Remove(key);
            control?.OnClick();
        }
    }

    /// <summary>
    /// The control that the key presses; or none, and whether one bound to it is still coming or going. Until that one
    /// has settled, what the key would reach is not yet what the player sees: a window fading in is not yet in front of
    /// the way back, one fading out no longer is.
    /// </summary>
    private static (Control? Control, bool Settling) Reachable(Key key, bool patient)
    {
        if (patient && WidgetRoot.Live.Exists(root => HasChangingControl(root.Object, key, IsChanging(root.Object))))
        {
            return (null, true);
        }

        var shown = WidgetTree.Collect();
        Control? yielding = null;
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            var target = shown[i].Widget.Object;
            if (target.Get<Control>() is { Enabled: true, Interactable: true } control && control.IsBoundTo(key)
                && CanBeClicked(shown, shown[i]))
            {
                if (!control.ShortcutYields)
                {
                    return (control, false);
                }

                yielding ??= control;
            }
        }

        return (yielding, false);
    }

    /// <summary>
    /// A click at its centre would reach it, or one near a corner: a catcher of the clicks that miss a list or a box lies
    /// behind that list or box, and its centre is often covered by it.
    /// </summary>
    private static bool CanBeClicked(List<ShownWidget> shown, ShownWidget each)
    {
        var (bounds, target) = (each.Bounds, each.Widget.Object);
        var inset = Vector2.Min(bounds.Size / 4, new Vector2(CornerInset));
        var (low, high) = (bounds.Min + inset, bounds.Max - inset);
        ReadOnlySpan<Vector2> points = [bounds.Centre, low, high, new(low.X, high.Y), new(high.X, low.Y)];
        foreach (var point in points)
        {
            if (Pointer.Pick(shown, WidgetRoot.ToScreen(point), forPress: true) == target)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// An enabled control bound to the key on this object or an active one below it slides or fades in or out, or lies in
    /// something that does. A key is pressed on screens of thousands of widgets: each is looked at once, on one walk down.
    /// </summary>
    private static bool HasChangingControl(SceneObject target, Key key, bool isChanging)
    {
        isChanging = isChanging || IsTweened(target);
        if (isChanging && target.Get<Control>() is { Enabled: true } control && control.IsBoundTo(key))
        {
            return true;
        }

        var children = target.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Object.IsActive && HasChangingControl(children[i].Object, key, isChanging))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A control that slides or fades in or out is not yet, or no longer, what the player sees there.</summary>
    private static bool IsChanging(SceneObject target)
    {
        for (var place = target.Transform; place is not null; place = place.Parent)
        {
            if (IsTweened(place.Object))
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsTweened(SceneObject target)
    {
        foreach (var part in target.Components)
        {
            if (part is Tween { Enabled: true, Style: TweenStyle.Once })
            {
                return true;
            }
        }

        return false;
    }
}
