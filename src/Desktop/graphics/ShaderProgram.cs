/*
 * Compiles, links and configures a pair of shaders, then passes them their uniforms. The
 * constructor ties the frame block and the texture units to the fixed numbers declared here, which
 * the passes use when binding buffers and textures. The setters write to whichever program is in
 * use, so Use must come before them. Tint and emission are sent only when they differ from the
 * last value sent, which works because OpenGL keeps uniforms with their program.
 */
using Silk.NET.OpenGL;

namespace Sixfold.Desktop;

/// <summary>A linked pair of the embedded shaders, and the per-draw values that they take.</summary>
internal sealed unsafe class ShaderProgram
{
    public const int FrameBinding = 0;
    public const int SourceUnit = 0;
    public const int LightMapUnit = 1;
    public const int ShadowMapUnit = 2;

    private readonly GL gl;
    private readonly uint handle;
    private readonly int modelLocation;
    private readonly int tintLocation;
    private readonly int emissionLocation;
    private readonly int settingsLocation;
    /// <summary>
    /// Starts at zero, as uniforms do after linking, so skipping a first value of zero is correct.
    /// </summary>
    private Vector4 lastTint;
    private Vector4 lastEmission;

    public ShaderProgram(GL gl, string vertexShader, string fragmentShader, params string[] defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // The version line must come first in GLSL, and the defines precede frame.glsl so that it
        // can use them. "SHADOWS 1" becomes "#define SHADOWS 1" on a line of its own.
        var prelude = $"#version 330 core\n{string.Concat(defines.Select(name => $"#define {name}\n"))}{Source("frame.glsl")}";
        Attach(ShaderType.VertexShader, prelude + Source(vertexShader + ".vert"));
        Attach(ShaderType.FragmentShader, prelude + Source(fragmentShader + ".frag"));
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"Shader {fragmentShader} does not link: {gl.GetProgramInfoLog(handle)}");
        }

        // Uniform1 writes to the program in use, so it is bound before the units are set.
        Use();
        // MaxValue is OpenGL's answer for a block that the program lacks or does not use; such a
        // program needs no binding.
        if (gl.GetUniformBlockIndex(handle, "Frame") is not uint.MaxValue and var block)
        {
            gl.UniformBlockBinding(handle, block, FrameBinding);
        }

        gl.Uniform1(Locate("source"), SourceUnit);
        gl.Uniform1(Locate("lightMap"), LightMapUnit);
        gl.Uniform1(Locate("shadowMap"), ShadowMapUnit);
        (modelLocation, tintLocation) = (Locate("model"), Locate("tint"));
        (emissionLocation, settingsLocation) = (Locate("emission"), Locate("settings"));
    }

    public void Use() => gl.UseProgram(handle);

    /// <summary>
    /// Sent untransposed: the rows of a row-vector matrix lie in memory as the columns that GLSL
    /// expects.
    /// </summary>
    public void SetModel(Matrix4x4 model) => gl.UniformMatrix4(modelLocation, 1, false, (float*)&model);

    public void SetTint(Vector4 tint) => SetIfChanged(tintLocation, ref lastTint, tint);

    public void SetEmission(Vector4 emission) => SetIfChanged(emissionLocation, ref lastEmission, emission);

    public void SetSettings(Vector4 settings) => gl.Uniform4(settingsLocation, settings);

    private static string Source(string name)
    {
        // The name must be exactly that of an embedded resource, extension included.
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Gives -1 for a uniform that the program lacks. OpenGL ignores writes to -1, so one
    /// constructor serves different shaders.
    /// </summary>
    private int Locate(string uniform) => gl.GetUniformLocation(handle, uniform);

    private void SetIfChanged(int location, ref Vector4 last, Vector4 value)
    {
        if (last != value)
        {
            last = value;
            gl.Uniform4(location, value);
        }
    }

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(handle, shader);
        // The shader is only marked for deletion here and lives on while it is attached to the
        // program.
        gl.DeleteShader(shader);
    }
}
