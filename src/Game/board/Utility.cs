namespace Sixfold.Game;

/// <summary>Scene operations shared by the whole game. The recursive ones change a root's descendants, never the root.</summary>
public static partial class Utility
{
    private const float DegreesPerRadian = 57.29578f;

    public static bool IsActive(SceneObject? obj) => obj.Exists() && obj.IsActiveInScene;

    public static bool IsActive(Transform? transform) => IsActive(transform?.Object);

    /// <summary>Shows or hides an object, unless it already counts as shown or hidden.</summary>
    public static void SetActive(SceneObject? obj, bool flag)
    {
        if (obj.Exists() && obj.IsActiveInScene != flag)
        {
            obj.SetActive(flag);
        }
    }

    public static void SetActive(Transform? transform, bool flag) => SetActive(transform?.Object, flag);

    public static void SetLayerRecursively(Transform root, int layer)
    {
        foreach (var child in root.Children)
        {
            child.Object.Layer = layer;
            SetLayerRecursively(child, layer);
        }
    }

    /// <summary>The bearing of a direction in degrees, from +x towards +y, in [0, 360).</summary>
    public static float VectorToAngle(Vector2 dir)
    {
        if (dir.X == 0)
        {
            return dir.Y > 0 ? 90 : dir.Y < 0 ? 270 : 0;
        }

        if (dir.Y == 0)
        {
            return dir.X > 0 ? 0 : 180;
        }

        var angle = MathF.Asin(dir.Y / MathF.Sqrt(dir.X * dir.X + dir.Y * dir.Y)) * DegreesPerRadian;
        if (dir.X < 0)
        {
            return 180 - angle;
        }

        return dir.Y > 0 ? angle : angle + 360;
    }

    /// <summary>The bearing of a direction on the board, from +x towards +z.</summary>
    public static float VectorToAngle(Vector3 dir) => VectorToAngle(new Vector2(dir.X, dir.Z));

    public static Vector3 GetWorldScale(Transform transform) =>
        transform.Parent is { } parent ? transform.LocalScale * GetWorldScale(parent) : transform.LocalScale;

    public static void DestroyColliderRecursively(Transform root)
    {
        foreach (var collider in InDescendants<Collider>(root))
        {
            collider.Remove();
        }
    }

    public static void DisableColliderRecursively(Transform root)
    {
        foreach (var collider in InDescendants<Collider>(root))
        {
            collider.Enabled = false;
        }
    }

    private static IEnumerable<T> InDescendants<T>(Transform root) where T : Component
    {
        foreach (var child in root.Children)
        {
            if (child.Object.Get<T>() is { } component)
            {
                yield return component;
            }

            foreach (var deeper in InDescendants<T>(child))
            {
                yield return deeper;
            }
        }
    }
}
