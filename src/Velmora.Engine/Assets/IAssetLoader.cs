namespace Velmora.Engine.Assets;

/// <summary>Makes one type of asset. Implementing this is all it takes to add a format.</summary>
public interface IAssetLoader
{
    Type AssetType { get; }

    bool Serves(AssetAddress address);

    /// <summary>Assets loaded from within this call stay loaded for as long as its result does.</summary>
    object Load(AssetAddress address);
}
