namespace Velmora.Engine.Drawing;

/// <summary>
/// The values that passes and components set for every material at once, by the property names that shaders read.
/// A matrix keeps the element of row r and column c (counted from 0) in <c>M(r+1)(c+1)</c>, as a shader multiplies a
/// column vector.
/// </summary>
public static class ShaderGlobals
{
    private static readonly Dictionary<string, Matrix4x4> Matrices = [];
    private static readonly Dictionary<string, Vector4> Vectors = [];
    private static readonly Dictionary<string, Sprite> Textures = [];

    public static void SetGlobalMatrix(string name, Matrix4x4 value) => Matrices[name] = value;

    public static Matrix4x4? GetGlobalMatrix(string name) => Matrices.TryGetValue(name, out var value) ? value : null;

    public static void SetGlobalVector(string name, Vector4 value) => Vectors[name] = value;

    public static Vector4? GetGlobalVector(string name) => Vectors.TryGetValue(name, out var value) ? value : null;

    /// <summary>Takes the vector away, so that no shader reads a value that its setter no longer stands behind.</summary>
    public static void ClearGlobalVector(string name) => Vectors.Remove(name);

    /// <summary>None takes the texture away.</summary>
    public static void SetGlobalTexture(string name, Sprite? value)
    {
        if (value is null)
            Textures.Remove(name);
        else
            Textures[name] = value;
    }

    public static Sprite? GetGlobalTexture(string name) => Textures.GetValueOrDefault(name);

    public static void Reset()
    {
        Matrices.Clear();
        Vectors.Clear();
        Textures.Clear();
    }
}
