using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>A named parameter a material shader declares, with its type and location.</summary>
internal readonly record struct ShaderUniform(string Name, ShaderUniformDataType Type, int Location);
