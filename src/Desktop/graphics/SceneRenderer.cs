/*
 * Runs the drawing of a frame: it picks a target, draws each camera into it, then brings the
 * result to the window with any smoothing and bloom. For each camera, DrawView gathers the visible
 * meshes, fills and uploads the frame's uniform block, and runs the shadow, mesh and effect passes
 * in that order. The passes share one OpenGL context and leave state behind, so each stage sets
 * what it depends on. ForgetScene is to be called between scenes, and the next Draw then builds
 * the new scene's meshes.
 */
using Silk.NET.OpenGL;

namespace Sixfold.Desktop;

/// <summary>Draws the 3D scene into the window, camera by camera.</summary>
internal sealed unsafe class SceneRenderer
{
    private const uint Samples = 4;

    /// <summary>
    /// Matched as case-sensitive parts of the renderer name that OpenGL reports.
    /// </summary>
    private static readonly string[] SoftwareDevices = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    private readonly GL gl;
    private readonly DrawList list = new();
    private readonly MeshStore meshes;
    private readonly SceneLighting lighting;
    private readonly ShadowPass shadowPass;
    private readonly MeshPass meshPass;
    private readonly ScreenPasses screenPasses;
    private readonly RenderTarget multisampled;
    private readonly RenderTarget picture;
    private readonly uint frameBuffer;
    private EffectPass? effectPass;
    private bool isSceneNew;

    public SceneRenderer(GL gl)
    {
        this.gl = gl;
        meshes = new MeshStore(gl);
        lighting = new SceneLighting(gl);
        shadowPass = new ShadowPass(gl, meshes);
        meshPass = new MeshPass(gl, meshes);
        screenPasses = new ScreenPasses(gl);
        multisampled = new RenderTarget(gl, hasDepth: true, Samples);
        picture = new RenderTarget(gl, hasDepth: true);
        frameBuffer = gl.GenBuffer();
        Device = gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareDevices.Any(Device.Contains);
    }

    public string Device { get; }

    public bool IsSoftware { get; }

    /// <summary>Lets go of what was made for the scene that has ended.</summary>
    public void ForgetScene()
    {
        meshes.Clear();
        lighting.Invalidate();
        isSceneNew = true;
    }

    public void Draw(Resolution size)
    {
        if (isSceneNew)
        {
            isSceneNew = false;
            // Builds the scene's meshes together before the first view; OfType also drops
            // renderers without a mesh.
            Mesh.BuildAll(Renderer.All.OfType<MeshRenderer>().Select(renderer => renderer.Mesh).OfType<Mesh>());
        }

        var smooths = Quality.Current.SmoothEdges && Camera.All.Count > 0;

        // Multisampling is nearly free on a graphics card, but multiplies the work of a software rasteriser.
        var multisamples = smooths && !IsSoftware;
        var filters = smooths && IsSoftware;
        var bloom = Camera.All.Count > 0 && Camera.Main?.Get<Bloom>() is { Enabled: true } wanted ? wanted : null;
        // Multisampling draws into its own target, which is resolved into picture later. The
        // smoothing filter and bloom read a texture, so they need picture. With none of these, the
        // cameras draw straight into the window.
        var target = multisamples ? multisampled : filters || bloom is not null ? picture : null;

        // This must precede the clear, which obeys the scissor and colour mask.
        UndoOverlayState();
        Bind(target, size);
        var background = Atmosphere.Current.Background;
        gl.ClearColor(background.R, background.G, background.B, 1);
        // Colour is cleared once for the whole frame and depth once for each view, so a later
        // camera draws over the earlier ones.
        gl.Clear(ClearBufferMask.ColorBufferBit);
        for (var i = 0; i < Camera.All.Count; i++)
        {
            DrawView(Camera.All[i], target, size);
        }

        // The screen passes draw one covering triangle, which these tests could reject or blend
        // with what lies beneath.
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        if (multisamples)
        {
            // Bind gives picture the same size first, as resolving samples needs matching
            // rectangles.
            picture.Bind(size);
            gl.CopyPicture(multisampled.Framebuffer, picture.Framebuffer, size);
        }

        if (filters)
        {
            screenPasses.SmoothEdges(picture);
        }
        else if (target is not null)
        {
            gl.CopyPicture(picture.Framebuffer, 0, size);
        }

        if (bloom is not null)
        {
            // Bloom is added to what the window already holds, so the picture must have reached it
            // first.
            screenPasses.AddBloom(picture, bloom);
        }

        // Whichever path was taken, the window is left as the target for what is drawn next.
        gl.DrawInto(0, size);
    }

    private void DrawView(Camera camera, RenderTarget? target, Resolution size)
    {
        // Matrices here act on row vectors, so the view comes before the projection. PixelToCentre
        // scales pixels to a span of 2: at width 1920, pixel 960 gives 1.
        var frame = new FrameUniforms
        {
            ViewProjection = camera.View * camera.Projection,
            EyeAndTime = new Vector4(camera.Transform.Position, Time.Now),
            PixelToCentre = new Vector2(2f / size.Width, 2f / size.Height),
        };
        var frustum = new Frustum(frame.ViewProjection);
        list.Collect(camera, frustum);
        lighting.Describe(ref frame, camera, frustum);
        var hasShadows = ShadowPass.Describe(ref frame, camera);
        // This also binds the buffer to the general uniform target, which is where BufferData then
        // writes. The upload comes after both Describe calls, which complete the frame, and before
        // any pass that reads it.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderProgram.FrameBinding, frameBuffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)sizeof(FrameUniforms), &frame, BufferUsageARB.StreamDraw);

        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        // Clearing depth obeys this mask, and the blended meshes of the previous view may have
        // left it off.
        gl.DepthMask(true);
        if (hasShadows)
        {
            shadowPass.Draw(list.ShadowCasters, frame.ShadowMatrix);
            // The shadow pass leaves its own framebuffer bound, so the depth clear and the meshes
            // would otherwise land there.
            Bind(target, size);
        }

        gl.Clear(ClearBufferMask.DepthBufferBit);
        meshPass.Draw(list, frame, hasShadows);
        effectPass ??= new EffectPass(gl);
        effectPass.Draw(list, camera);
    }

    private void Bind(RenderTarget? target, Resolution size)
    {
        if (target is null)
        {
            gl.DrawInto(0, size);
        }
        else
        {
            target.Bind(size);
        }
    }

    /// <summary>
    /// Resets state that Skia may have changed on the shared context while painting the widgets.
    /// </summary>
    private void UndoOverlayState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Dither);
        gl.Enable(EnableCap.Multisample);
        gl.ColorMask(true, true, true, true);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.DepthFunc(DepthFunction.Lequal);
    }
}
