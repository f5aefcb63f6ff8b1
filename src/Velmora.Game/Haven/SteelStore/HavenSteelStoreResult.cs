namespace Velmora.Game.Haven.SteelStore;

/// <summary>An answer that brings the steel store's new record.</summary>
public abstract class HavenSteelStoreResult : ServerBaseResult
{
    public HavenSteelStoreData HavenSteelStoreData = new();
}
