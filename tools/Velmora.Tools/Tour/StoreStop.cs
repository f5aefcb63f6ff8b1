namespace Velmora.Tools.Tour;

/// <summary>The market from the lobby: the general store, and a store of another currency.</summary>
public sealed class StoreStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(EAccountState.PastPrologue);
        Click("Store");
        Look("General");
        Click("StoreListUI/'Glassworks'");
        Look("Diamond");
        Click("StoreListUI/'Friendship Stall'");
        Look("Friendship");
    }
}
