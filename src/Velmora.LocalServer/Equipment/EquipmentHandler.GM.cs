namespace Velmora.LocalServer.Equipment;

/// <summary>Lets a developer empty the equipment bag, copy a piece and set a piece's sub-property.</summary>
public sealed partial class EquipmentHandler
{
    /// <summary>Every piece that nobody wears goes.</summary>
    [DeveloperOnly]
    public ServerBaseResult GMDeleteAllEquips()
    {
        var gone = Account.EquipmentContainer.GetNoEquipEquipments;
        gone.ForEach(piece => Account.EquipmentContainer.RemoveEquipment(piece));
        return Answer(new ServerBaseResult { CostItems = DropItem.CreateDropItemList(gone) });
    }

    /// <summary>As many new copies as the list has entries, unworn and unlocked.</summary>
    [DeveloperOnly]
    public ServerBaseResult GMDuplicateEquip(EquipRequest inRequest)
    {
        var original = OwnPiece(inRequest.EquipID);
        var count = inRequest.UpdateNewIDs?.Count ?? 0;
        Require(count is > 0 and <= Items.ItemHandler.MostGMRecords, "GMCountTooLarge");
        List<EquipmentData> copies = [];
        for (var each = 0; each < count; each++)
        {
            var copy = original.Clone();
            (copy._id, copy.EquipRole, copy.IsLock, copy.IsNew) = (Database.NewID(), "", false, true);
            Account.EquipmentContainer.Datas.Add(copy);
            copies.Add(copy);
        }
        return Answer(new ServerBaseResult { Drop = new() { Items = DropItem.CreateDropItemList(copies) } });
    }

    /// <summary>Replaces one sub-property of a piece by another with the given value; its wearer is measured again.</summary>
    [DeveloperOnly]
    public ServerBaseResult GMSetEquipSubProperty(EquipsPropertyRequest inRequest)
    {
        var piece = OwnPiece(inRequest.EquipID);
        var subs = piece.SubProps ?? new();
        Require(subs.Contain(inRequest.OldProperty), "NoProperty");
        Require(inRequest.NewProperty == inRequest.OldProperty || !subs.Contain(inRequest.NewProperty), "NoProperty");
        Require(float.IsFinite(inRequest.Value) && Math.Abs(inRequest.Value) <= MostGMPropertyValue, "GMCountTooLarge");
        subs.RemoveProperty(inRequest.OldProperty);
        subs.AddValue(new PropertyValue(inRequest.NewProperty, inRequest.Value));
        piece.SubProps = subs;
        if (Account.RoleDataContainer.GetRoleByID(piece.EquipRole) is { } wearer)
        {
            wearer.IntegrateData(Account);
            Changed(wearer);
        }
        return Answer(new ServerBaseResult { Drop = new() { Items = DropItem.CreateDropItemList([piece]) } });
    }

    private const float MostGMPropertyValue = 1_000_000;
}
