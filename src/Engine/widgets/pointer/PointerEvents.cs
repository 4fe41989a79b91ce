namespace Sixfold.Engine;

/// <summary>Reports what the pointer does to an object that has a widget. Each event names the object first.</summary>
public sealed class PointerEvents : PointerTarget
{
    public event Action<SceneObject>? Clicked;
    public event Action<SceneObject>? RightClicked;

    /// <summary>True when the press begins, false when it ends, wherever the pointer is by then.</summary>
    public event Action<SceneObject, bool>? Pressed;

    /// <summary>True when the pointer enters, false when it leaves.</summary>
    public event Action<SceneObject, bool>? Hovered;

    /// <summary>The pointer moved by so many units while pressing the object.</summary>
    public event Action<SceneObject, Vector2>? Dragged;

    /// <summary>A drag that began on the second object ended on the first.</summary>
    public event Action<SceneObject, SceneObject>? Dropped;

    internal override bool TakesPresses =>
        Clicked is not null || Pressed is not null || Dragged is not null || Dropped is not null;

    private bool IsLocked => Get<Control>() is { Interactable: false };

    /// <summary>The object's events, added if need be.</summary>
    public static PointerEvents On(SceneObject target) => target.Get<PointerEvents>() ?? target.Add<PointerEvents>();

    internal void OnRightClick() => RightClicked?.Invoke(Object);

    internal override void OnHover(bool over) => Hovered?.Invoke(Object, over);

    internal override void OnDrag(Vector2 delta) => Dragged?.Invoke(Object, delta);

    internal override void OnDrop(SceneObject source) => Dropped?.Invoke(Object, source);

    internal override void OnPress(bool down)
    {
        if (!down || !IsLocked)
        {
            Pressed?.Invoke(Object, down);
        }
    }

    internal override void OnClick()
    {
        if (!IsLocked)
        {
            Clicked?.Invoke(Object);
        }
    }
}
