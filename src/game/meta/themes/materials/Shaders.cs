namespace Glyphfall.Game;

/// <summary>Makes the game's materials by the name of their shader.</summary>
public static class Shaders
{
    /// <exception cref="ArgumentException">There is no such shader.</exception>
    public static Material Create(string name) => name switch
    {
        GradationMaterial.ShaderName => new GradationMaterial(),
        MoveLightMaterial.ShaderName => new MoveLightMaterial(),
        _ => throw new ArgumentException($"There is no shader '{name}'.", nameof(name)),
    };
}
