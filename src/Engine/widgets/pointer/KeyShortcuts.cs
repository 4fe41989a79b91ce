namespace Sixfold.Engine;

/// <summary>
/// Hands a pressed key to the frontmost control bound to it that a click at its centre would reach, so that a covered,
/// faded or hidden one never acts. It runs before the frame's updates, and a key so used is seen by nothing else.
/// </summary>
internal static class KeyShortcuts
{
    internal static void Update()
    {
        // Whatever is typed belongs to the text field.
        if (!Input.AnyKeyPressed || TextInput.Focused.Exists())
        {
            return;
        }

        foreach (var key in Input.PressedKeys)
        {
            if (Reachable(key) is { } control)
            {
                Input.Consume(key);
                control.OnClick();
            }
        }
    }

    private static Control? Reachable(Key key)
    {
        var shown = WidgetTree.Collect();
        Control? yielding = null;
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            var target = shown[i].Widget.Object;
            var centre = WidgetRoot.ToScreen(shown[i].Bounds.Centre);
            if (target.Get<Control>() is { Enabled: true, Interactable: true } control && control.ShortcutKeys.Contains(key)
                && !IsChanging(target) && Pointer.Pick(shown, centre, forPress: true) == target)
            {
                if (!control.ShortcutYields)
                {
                    return control;
                }

                yielding ??= control;
            }
        }

        return yielding;
    }

    /// <summary>A control that slides or fades in or out is not yet, or no longer, what the player sees there.</summary>
    private static bool IsChanging(SceneObject target)
    {
        for (var place = target.Transform; place is not null; place = place.Parent)
        {
            if (place.Object.Components.Any(part => part is Tween { Enabled: true, Style: TweenStyle.Once }))
            {
                return true;
            }
        }

        return false;
    }
}
