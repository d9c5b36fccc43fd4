using System.Numerics;
using System.Text.RegularExpressions;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>
/// One fragment shader from assets/shaders with the parameters it declares. Every parameter is set on
/// every draw, from the material or zero, because a shader program keeps the last draw's values and
/// two materials may share it.
/// </summary>
internal sealed partial class MaterialShader
{
    public const string ScreenBoxUniform = "screenBox";

    private readonly ShaderUniform[] parameters;
    private readonly int screenBoxLocation;

    private MaterialShader(Shader shader, ShaderUniform[] parameters, int screenBoxLocation)
    {
        Shader = shader;
        this.parameters = parameters;
        this.screenBoxLocation = screenBoxLocation;
    }

    public Shader Shader { get; }

    /// <summary>Compiles the file; null (and logged) when it does not compile, as raylib would quietly use its default.</summary>
    public static unsafe MaterialShader? Load(string name, string path, DevLog log)
    {
        var source = File.ReadAllText(path);
        var utf8 = System.Text.Encoding.UTF8.GetBytes(source + "\0");
        Shader shader;
        fixed (byte* code = utf8) shader = Raylib.LoadShaderFromMemory((sbyte*)null, (sbyte*)code);
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            log.Error($"Shader {name} ({path}) failed to compile; its materials draw without it.");
            return null;
        }
        var declared = new List<ShaderUniform>();
        foreach (Match m in UniformPattern().Matches(source))
        {
            var uniform = new ShaderUniform(m.Groups[2].Value, TypeOf(m.Groups[1].Value), Raylib.GetShaderLocation(shader, m.Groups[2].Value));
            if (uniform.Location < 0) log.Warning($"Shader {name}: parameter {uniform.Name} is unused by the compiled shader.");
            else if (uniform.Name.StartsWith('_')) declared.Add(uniform);
        }
        return new MaterialShader(shader, declared.ToArray(), Raylib.GetShaderLocation(shader, ScreenBoxUniform));
    }

    private static ShaderUniformDataType TypeOf(string glsl) => glsl switch
    {
        "float" => ShaderUniformDataType.Float,
        "vec2" => ShaderUniformDataType.Vec2,
        "vec3" => ShaderUniformDataType.Vec3,
        _ => ShaderUniformDataType.Vec4,
    };

    /// <summary>Sets the material's parameters and the game picture's box (framebuffer pixels, origin lower-left).</summary>
    public unsafe void Apply(Material material, Vector4 screenBox)
    {
        if (screenBoxLocation >= 0) Raylib.SetShaderValue(Shader, screenBoxLocation, &screenBox, ShaderUniformDataType.Vec4);
        foreach (var p in parameters)
        {
            var v = material.GetVector(p.Name);
            Raylib.SetShaderValue(Shader, p.Location, &v, p.Type);
        }
    }

    [GeneratedRegex(@"uniform\s+(float|vec2|vec3|vec4)\s+(\w+)\s*;")]
    private static partial Regex UniformPattern();
}
