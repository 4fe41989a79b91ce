/*
 * Gives an object a dark disc as a child, using one mesh and one material shared by all such
 * shadows.
 */
namespace Sixfold.Engine;

/// <summary>The soft dark spot that sets a figure on the ground at every quality level.</summary>
public static class ContactShadow
{
    private const float Darkness = 0.6f;
    /// <summary>
    /// Keeps the disc off the ground's own plane, where the two would flicker.
    /// </summary>
    private const float Lift = 0.03f;
    private const int Sides = 12;

    private static readonly Material Shade = new("Contact shadow") { Shader = Shaders.Translucent, Order = -10 };
    /// <summary>
    /// Alpha falls from 0.6 in the middle to 0.47 at 0.55, then to 0 at the rim. The mesh has
    /// radius 1, so Attach can scale it by the radius.
    /// </summary>
    private static readonly Mesh Spot = new(builder => builder
        .Paint(point => new Color(0, 0, 0.02f, point.Length() > 0.9f ? 0 : Darkness * (1 - point.Length() * 0.4f)))
        .Disc(default, 0.55f, Sides)
        .Band(default, Outline.Regular(Sides, 0.55f), Outline.Regular(Sides, 1)));

    public static MeshRenderer Attach(SceneObject parent, float radius)
    {
        var shadow = MeshRenderer.Attach(parent, "Contact Shadow", Spot, Shade);
        shadow.Transform.LocalPosition = new Vector3(0, Lift, 0);
        shadow.Transform.LocalScale = new Vector3(radius, 1, radius);
        return shadow;
    }
}
