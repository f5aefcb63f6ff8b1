namespace Velmora.Game.Haven.SteelStore;

/// <summary>The answer to resetting a building of the steel store.</summary>
public sealed class HavenSteelStoreBuildingResetResult : HavenSteelStoreResult;
