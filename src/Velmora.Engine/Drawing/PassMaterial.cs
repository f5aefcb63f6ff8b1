using System.Collections.Frozen;

namespace Velmora.Engine.Drawing;

/// <summary>What a pass hands to a shader: the shader's name and the values of its properties by name.</summary>
public sealed class PassMaterial
{
    /// <summary>The shaders that the engine draws itself.</summary>
    private static readonly FrozenSet<string> Drawn = FrozenSet.Create(
        StringComparer.Ordinal,
        "Kw/UI_Blur",
        "Kw/GaussingBlur",
        "Hidden/Dual Blur",
        "Hidden/Dual Blur2",
        "Hidden/Radial Blur"
    );

    private readonly Dictionary<string, float> floats = [];
    private readonly Dictionary<string, Sprite?> textures = [];

    private PassMaterial(string shader) => Shader = shader;

    public string Shader { get; }

    /// <summary>A material of the shader, or none where the engine has no shader of that name.</summary>
    public static PassMaterial? Find(string shader) => Drawn.Contains(shader) ? new(shader) : null;

    public void SetFloat(string property, float value) => floats[property] = value;

    public float GetFloat(string property) => floats.GetValueOrDefault(property);

    public void SetInt(string property, int value) => floats[property] = value;

    public int GetInt(string property) => (int)floats.GetValueOrDefault(property);

    public void SetTexture(string property, Sprite? value) => textures[property] = value;

    public Sprite? GetTexture(string property) => textures.GetValueOrDefault(property);
}
