using System.Numerics;

namespace Engine;

/// <summary>A shader by name with named parameters ("_Center", "_Slider" ...), read by the backend each draw.</summary>
public sealed class Material
{
    private readonly Dictionary<string, Vector4> parameters = new();

    public Material(string shader) => Shader = shader;

    public string Shader { get; }

    public void SetFloat(string name, float value) => parameters[name] = new Vector4(value, 0, 0, 0);
    public float GetFloat(string name) => parameters.TryGetValue(name, out var v) ? v.X : 0f;
    public void SetVector(string name, Vector4 value) => parameters[name] = value;
    public Vector4 GetVector(string name) => parameters.TryGetValue(name, out var v) ? v : Vector4.Zero;
    public IReadOnlyDictionary<string, Vector4> Parameters => parameters;
}
