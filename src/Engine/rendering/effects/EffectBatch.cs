using System.Runtime.InteropServices;

namespace Sixfold.Engine;

/// <summary>A corner of an effect's quad. Its colour is premultiplied, so glowing and covering shapes share one draw.</summary>
public readonly record struct EffectVertex(Vector3 Position, Vector2 AtlasPoint, Vector4 Color);

/// <summary>Collects the quads of all the effects that one camera sees.</summary>
public sealed class EffectBatch
{
    private readonly List<EffectVertex> vertices = [];

    public Vector3 Eye { get; private set; }

    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    /// <summary>Four corners for each quad.</summary>
    public ReadOnlySpan<EffectVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public static Vector4 Premultiply(Color color, float glow)
    {
        var alpha = Maths.Clamp01(color.A);
        return new Vector4(color.R, color.G, color.B, 1 - glow) * alpha;
    }

    public void Begin(Camera camera)
    {
        vertices.Clear();
        Eye = camera.Transform.Position;
        Right = Vector3.Transform(Vector3.UnitX, camera.Transform.Rotation);
        Up = Vector3.Transform(Vector3.UnitY, camera.Transform.Rotation);
    }

    /// <summary>A shape that reaches from its centre as far as the two axes.</summary>
    public void Shape(ParticleShape shape, Vector3 centre, Vector3 right, Vector3 up, Vector4 color)
    {
        Corner(centre - right - up, shape, new Vector2(0, 0), color);
        Corner(centre - right + up, shape, new Vector2(0, 1), color);
        Corner(centre + right + up, shape, new Vector2(1, 1), color);
        Corner(centre + right - up, shape, new Vector2(1, 0), color);
    }

    /// <summary>One piece of a ribbon, whose cross-section is that of the shape through its middle.</summary>
    public void Ribbon(ParticleShape shape, in RibbonEdge from, in RibbonEdge to)
    {
        Corner(from.Left, shape, new Vector2(0, 0.5f), from.Color);
        Corner(to.Left, shape, new Vector2(0, 0.5f), to.Color);
        Corner(to.Right, shape, new Vector2(1, 0.5f), to.Color);
        Corner(from.Right, shape, new Vector2(1, 0.5f), from.Color);
    }

    /// <summary>The edge of a ribbon that runs through a point and turns its face to the camera.</summary>
    public RibbonEdge Edge(Vector3 point, Vector3 along, float width, Vector4 color)
    {
        var side = Across(point, along) * width / 2;
        return new RibbonEdge(point - side, point + side, color);
    }

    /// <summary>The direction that the camera sees at right angles to a line through a point.</summary>
    public Vector3 Across(Vector3 point, Vector3 along)
    {
        var side = Vector3.Cross(along, point - Eye);
        return side.LengthSquared() < 1e-10f ? Right : Vector3.Normalize(side);
    }

    private void Corner(Vector3 position, ParticleShape shape, Vector2 point, Vector4 color) =>
        vertices.Add(new EffectVertex(position, ParticleAtlas.Locate(shape, point), color));
}

/// <summary>A cut across a ribbon.</summary>
public readonly record struct RibbonEdge(Vector3 Left, Vector3 Right, Vector4 Color);
