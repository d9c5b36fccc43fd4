using System.Numerics;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>
/// The one-pass outlined text shader (assets/shaders/TextOutline.fs) and its two parameters. Parameters
/// are set only when they change, as a change must first draw what is already batched.
/// </summary>
internal sealed class OutlineShader
{
    public const string Name = "TextOutline";

    private readonly Shader shader;
    private readonly int colourAt, widthAt;
    private Vector4 colour = new(-1);
    private float width = -1;

    private OutlineShader(Shader shader)
    {
        this.shader = shader;
        colourAt = Raylib.GetShaderLocation(shader, "outlineColor");
        widthAt = Raylib.GetShaderLocation(shader, "outlineWidth");
    }

    public static OutlineShader? From(ShaderLibrary shaders) => shaders.Get(Name) is { } s ? new OutlineShader(s.Shader) : null;

    /// <summary>Starts the shader with an outline of <paramref name="pixels"/> in the colour; a clear colour draws plain text.</summary>
    public unsafe void Begin(Engine.Color outline, float pixels)
    {
        Raylib.BeginShaderMode(shader);
        var c = Vector4.Clamp(new Vector4(outline.R, outline.G, outline.B, outline.A), Vector4.Zero, Vector4.One);
        if (c == colour && pixels == width) return;
        Rlgl.DrawRenderBatchActive();
        (colour, width) = (c, pixels);
        Raylib.SetShaderValue(shader, colourAt, &c, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(shader, widthAt, &pixels, ShaderUniformDataType.Float);
    }

    public static void End() => Raylib.EndShaderMode();
}
