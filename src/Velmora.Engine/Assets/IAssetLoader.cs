namespace Velmora.Engine.Assets;

/// <summary>Makes one type of asset. Implementing this is all it takes to add a format.</summary>
public interface IAssetLoader
{
    Type AssetType { get; }

    bool Serves(AssetAddress address);

    /// <summary>Assets loaded from within this call stay loaded for as long as its result does.</summary>
    object Load(AssetAddress address);

    /// <summary>
    /// Starts on other cores whatever part of a load soon to come needs neither the main thread nor other assets. It
    /// returns what finishes that load on the main thread, which must give what <see cref="Load"/> would; or null.
    /// </summary>
    Func<object>? Begin(AssetAddress address) => null;
}
