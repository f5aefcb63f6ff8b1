namespace Velmora.Game.Haven.SteelStore;

/// <summary>The answer to upgrading a building of the steel store.</summary>
public sealed class HavenSteelStoreBuildingUpgradeResult : HavenSteelStoreResult;
