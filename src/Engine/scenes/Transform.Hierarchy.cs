namespace Sixfold.Engine;

// Parents and children.
public sealed partial class Transform
{
    private readonly List<Transform> children = [];

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    /// <summary>Moves the object under another, or to the top of the scene; a dormant object wakes under a live one.</summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent)
        {
            return;
        }

        if (parent is not null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Object.Name} cannot be placed under itself.");
        }

        var wasInScene = Object.IsInScene;
        var (position, rotation, scale) = keepWorld ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        Invalidate();
        if (keepWorld)
        {
            var parentScale = parent?.WorldScale ?? Vector3.One;
            Position = position;
            Rotation = rotation;
            LocalScale = parentScale.X * parentScale.Y * parentScale.Z == 0 ? scale : scale / parentScale;
        }

        if (parent is null && wasInScene)
        {
            Stage.Add(Object);
        }

        Object.RefreshActivity();
    }

    /// <summary>The first object of that name below this one, at any depth, active or not.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in children)
        {
            if ((child.Object.Name == name ? child : child.Find(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>True for the ancestor itself and everything below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    internal void Detach()
    {
        if (Parent is null)
        {
            Stage.RemoveRoot(Object);
        }

        Parent?.children.Remove(this);
        Parent = null;
    }

    /// <summary>A fresh copy still names its original's parent, which does not know of it.</summary>
    internal void ForgetParent() => Parent = null;
}
