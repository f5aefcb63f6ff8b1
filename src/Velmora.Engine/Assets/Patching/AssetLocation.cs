namespace Velmora.Engine.Assets.Patching;

/// <summary>Where a catalog or a bundle is said to lie, before the game has had its say.</summary>
public readonly record struct AssetLocation(string Key, string Url, bool IsBundle);
