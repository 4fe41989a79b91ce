namespace Sixfold.Engine;

/// <summary>A shape that queries can find, on its object's layer. It follows the object's position, rotation and scale.</summary>
public abstract class Collider : Component
{
    [NotCopied]
    private int? listedLayer;

    [NotCopied]
    private int? boundsVersion;

    private Vector3 worldCentre;
    private float worldRadius;
    private Matrix4x4 toLocal;

    /// <summary>The middle of the shape, in the object's own space.</summary>
    public Vector3 Centre { get; set => Reshape(ref field, value); }

    /// <summary>Half the size of the box around the shape, in the object's own space.</summary>
    private protected abstract Vector3 Extent { get; }

    /// <summary>How far along the ray it enters the shape; a ray that starts inside does not hit.</summary>
    internal bool Raycast(Vector3 origin, Vector3 direction, float length, out float distance)
    {
        UpdateBounds();
        distance = 0;
        var toCentre = worldCentre - origin;
        var along = Math.Clamp(Vector3.Dot(toCentre, direction), 0, length);
        if (Vector3.DistanceSquared(toCentre, direction * along) > worldRadius * worldRadius)
        {
            return false;
        }

        distance = Enter(Vector3.Transform(origin, toLocal) - Centre, Vector3.TransformNormal(direction, toLocal));
        return distance >= 0 && distance <= length;
    }

    internal bool Overlaps(Vector3 centre, float radius)
    {
        UpdateBounds();
        return Vector3.Distance(centre, worldCentre) <= radius + worldRadius
            && Vector3.Distance(centre, NearestInWorld()) <= radius;

        Vector3 NearestInWorld() => Transform.ToWorld(Nearest(Vector3.Transform(centre, toLocal) - Centre) + Centre);
    }

    protected internal override void OnLayerChanged() => List(IsRunning ? Object.Layer : null);

    protected override void OnEnable() => List(Object.Layer);

    protected override void OnDisable() => List(null);

    /// <summary>The multiple of the direction at which a local ray enters, or a negative number.</summary>
    private protected abstract float Enter(Vector3 origin, Vector3 direction);

    /// <summary>The point of the shape that is nearest to a local point.</summary>
    private protected abstract Vector3 Nearest(Vector3 point);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        boundsVersion = null;
    }

    private void List(int? layer)
    {
        if (listedLayer is int old)
        {
            Physics.On(old).Remove(this);
        }

        listedLayer = layer;
        if (layer is int current)
        {
            Physics.On(current).Add(this);
        }
    }

    private void UpdateBounds()
    {
        if (boundsVersion == Transform.Version)
        {
            return;
        }

        boundsVersion = Transform.Version;
        worldCentre = Transform.ToWorld(Centre);
        worldRadius = (Extent * Transform.WorldScale).Length();
        Matrix4x4.Invert(Transform.WorldMatrix, out toLocal);
    }
}
