namespace Velmora.Game.Store.Purchases;

/// <summary>The lobby's random store at its new level.</summary>
public sealed class LevelUpRandomStoreResult : ServerBaseResult
{
    public ResetRandomStoreResult? ResetStoreResult;
    public AccountSaveData? AccountSaveData;
}
