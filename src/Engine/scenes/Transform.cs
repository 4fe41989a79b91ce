/*
 * Stores position, rotation and scale relative to the parent and derives world values from them on
 * demand. Setters go through Change, which marks the cached matrix stale here and below through
 * Invalidate; nothing is recomputed until WorldMatrix or Version is read. UpdateWorld then
 * rebuilds the matrix, climbing to the parent first. World setters convert into the parent's space
 * and store a local value.
 */
namespace Sixfold.Engine;

/// <summary>An object's position, rotation and scale, relative to its parent and in the world.</summary>
public sealed partial class Transform : Component
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 world;
    private int version;

    /// <summary>
    /// Starts false, so the first read builds the matrix instead of returning an all-zero one.
    /// </summary>
    [NotCopied]
    private bool worldIsCurrent;

    internal Transform()
    {
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : WorldMatrix.Translation;
        // With a parent at (10, 0, 0) and scale 2, setting (14, 0, 0) stores (2, 0, 0). If the
        // parent's matrix has no inverse, as with a zero scale, ToLocal gives zero and the object
        // lands on the parent's origin.
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        // The parent's inverse goes on the left to cancel the parent's factor in the getter;
        // normalizing stops rounding errors from building up.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value);
    }

    /// <summary>Pitch, yaw and roll in degrees, each in [0, 360).</summary>
    public Vector3 Euler
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.FromEuler(value);
    }

    public Vector3 LocalEuler
    {
        get => Rotations.ToEuler(localRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Local to world, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            UpdateWorld();
            return ref world;
        }
    }

    /// <summary>Changes whenever <see cref="WorldMatrix"/> does, so that what is derived from it can be cached.</summary>
    public int Version
    {
        get
        {
            UpdateWorld();
            return version;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 point)
    {
        if (point != Position)
        {
            Rotation = Rotations.Look(point - Position);
        }
    }

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 offset) => Position += Vector3.Transform(offset, Rotation);

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Rotate(Vector3 euler) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.FromEuler(euler));

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (!part.Equals(value))
        {
            part = value;
            Invalidate();
        }
    }

    /// <summary>
    /// Stopping at a stale transform is sound because rebuilding a child's matrix first makes its
    /// parent's current, so nothing below a stale one is current.
    /// </summary>
    private void Invalidate()
    {
        if (!worldIsCurrent)
        {
            return;
        }

        worldIsCurrent = false;
        foreach (var child in children)
        {
            child.Invalidate();
        }
    }

    private void UpdateWorld()
    {
        if (worldIsCurrent)
        {
            return;
        }

        world = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        // Set after the product, so the object's own scale and rotation do not affect its offset.
        world.Translation = localPosition;
        if (Parent is not null)
        {
            world *= Parent.WorldMatrix;
        }

        worldIsCurrent = true;
        // Counts rebuilds, not changes: three setters between two reads raise it by one.
        version++;
    }
}
