namespace Velmora.Engine.Assets;

/// <summary>An asset, catalog or bundle is missing or cannot be used. The message names it.</summary>
public sealed class AssetException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>Nothing lies at the address, as opposed to something broken.</summary>
    public bool IsMissing { get; init; }
}
