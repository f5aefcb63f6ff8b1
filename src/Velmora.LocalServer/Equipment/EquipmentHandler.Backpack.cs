namespace Velmora.LocalServer.Equipment;

public sealed partial class EquipmentHandler
{
    /// <summary>Clears the new marks of the pieces that the player has seen, and returns them.</summary>
    [Touches(nameof(AccountData.EquipmentContainer))]
    public ServerBaseResult SetNewFalse(EquipRequest inRequest)
    {
        var seen = OwnPieces(inRequest.UpdateNewIDs);
        seen.ForEach(piece => piece.IsNew = false);
        return Answer(new ServerBaseResult { Drop = new() { Items = DropItem.CreateDropItemList(seen) } });
    }
}
