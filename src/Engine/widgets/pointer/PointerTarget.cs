namespace Sixfold.Engine;

/// <summary>A component that the pointer acts on, within the box of its object's widget.</summary>
public abstract class PointerTarget : Component
{
    /// <summary>False for a target that only watches the hover and lets presses through to what is behind it.</summary>
    internal virtual bool TakesPresses => true;

    internal virtual void OnHover(bool over)
    {
    }

    internal virtual void OnPress(bool down)
    {
    }

    internal virtual void OnClick()
    {
    }

    internal virtual void OnDrag(Vector2 delta)
    {
    }

    internal virtual void OnDrop(SceneObject source)
    {
    }
}
