namespace Sixfold.Playtest;

/// <summary>
/// The lit meshes that the stage shows, seen by the same camera under the same lights and air, with a text overlay and no
/// game: what drawing that picture costs this machine. The bench gives its frame figures as multiples of such a frame, which
/// mean the same on a fast machine and a slow one.
/// </summary>
internal sealed class BareScene
{
    public const string Name = "Bare scene";

    private const string Lines = "The same meshes and lights as the battle, drawn with nothing of the game running: no units "
        + "thinking, no effects, no panels, only this text over the picture, so that what a frame of the battle costs "
        + "beyond it is the game's own.";

    private readonly List<(Mesh Mesh, Material Material, Color Tint, bool CastsShadow, int Layer, Matrix4x4 World)> meshes;
    private readonly List<(Light Light, Vector3 Position, Quaternion Rotation)> lights;
    private readonly (Vector3 Position, Quaternion Rotation, float FieldOfView, float Near, float Far, int Mask) view;
    private readonly Atmosphere air;

    /// <summary>Takes what is on the stage now, as it stands.</summary>
    private BareScene(Camera camera)
    {
        meshes =
        [
            .. from renderer in Renderer.All.OfType<MeshRenderer>()
               where renderer.Mesh is { Indices.Length: > 0 } && camera.Sees(renderer.Object.Layer)
               select (renderer.Mesh, renderer.Material, renderer.Tint, renderer.CastsShadow, renderer.Object.Layer,
                   renderer.Transform.WorldMatrix),
        ];
        lights = [.. Light.All.Select(light => (light, light.Transform.Position, light.Transform.Rotation))];
        view = (camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView, camera.Near, camera.Far,
            camera.LayerMask);
        air = Atmosphere.Current;
    }

    public int MeshCount => meshes.Count;

    /// <summary>Registers the bare copy of the stage's picture as the scene <see cref="Name"/>.</summary>
    public static BareScene CopyStage()
    {
        var copy = new BareScene(Camera.Main ?? throw new InvalidOperationException("The stage has no camera to copy."));
        Catalogue.AddScene(Name, copy.Build);
        return copy;
    }

    private void Build()
    {
        Stage.Add("Air", new Atmosphere
        {
            Background = air.Background,
            SkyLight = air.SkyLight,
            GroundLight = air.GroundLight,
            HasFog = air.HasFog,
            FogStart = air.FogStart,
            FogEnd = air.FogEnd,
        });
        var eye = Stage.Add("Camera", new Camera
        {
            FieldOfView = view.FieldOfView,
            Near = view.Near,
            Far = view.Far,
            LayerMask = view.Mask,
        });
        (eye.Transform.Position, eye.Transform.Rotation) = (view.Position, view.Rotation);

        foreach (var (light, position, rotation) in lights)
        {
            var copy = Stage.Add("Light", new Light
            {
                Kind = light.Kind,
                Color = light.Color,
                Intensity = light.Intensity,
                Range = light.Range,
                Flicker = light.Flicker,
                Shadows = light.Shadows,
                ShadowStrength = light.ShadowStrength,
            });
            (copy.Transform.Position, copy.Transform.Rotation) = (position, rotation);
        }

        foreach (var (mesh, material, tint, castsShadow, layer, world) in meshes)
        {
            Matrix4x4.Decompose(world, out var scale, out var rotation, out var position);
            var shown = Stage.Add("Mesh", new MeshRenderer
            {
                Mesh = mesh,
                Material = material,
                Tint = tint,
                CastsShadow = castsShadow,
            });
            shown.Object.Layer = layer;
            (shown.Transform.LocalScale, shown.Transform.Rotation, shown.Transform.Position) = (scale, rotation, position);
        }

        Stage.Add(Theme.Screen().With(
            Theme.Title("Bare scene").At(Anchor.TopLeft, 40, -30),
            Theme.Paragraph(Lines, 560).At(Anchor.TopLeft, 40, -80)));
    }
}
