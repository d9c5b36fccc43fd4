namespace Engine.RaylibBackend;

/// <summary>What every drawer shares: textures, shaders, fonts and the current picture box.</summary>
internal sealed class DrawResources(TextureCache textures, ShaderLibrary shaders, FontSet fonts, TextLayoutCache layouts)
{
    public TextureCache Textures { get; } = textures;
    public ShaderLibrary Shaders { get; } = shaders;
    public FontSet Fonts { get; } = fonts;
    public TextLayoutCache Layouts { get; } = layouts;
    public FrameBox Frame { get; set; }

    /// <summary>Starts a material's shader for the next draws; false when there is none to start.</summary>
    public bool BeginMaterial(Material? material)
    {
        if (material == null || Shaders.Get(material.Shader) is not { } shader) return false;
        Raylib_cs.Raylib.BeginShaderMode(shader.Shader);
        shader.Apply(material, Frame.ShaderBox);
        return true;
    }

    public static void EndMaterial(bool started)
    {
        if (started) Raylib_cs.Raylib.EndShaderMode();
    }
}
