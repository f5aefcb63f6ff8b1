namespace Velmora.LocalServer.Equipment;

public sealed partial class EquipmentHandler
{
    /// <summary>The most materials that one strengthening takes, as many as the screen has slots.</summary>
    private const float GreatRate = 0.1f;
    private const float GreatExpFactor = 1.5f;

    /// <summary>Feeds charms and spare pieces of the same part to a piece. Only the materials' IDs and counts are read; their worth and price come from the tables.</summary>
    public EquipmentUpgradeResult UpgradeEquipment(EquipUpgradeRequest inRequest)
    {
        var piece = OwnPiece(inRequest.EquipID);
        Require(!piece.IsMaxLv, "EquipmentAtMaxLevel");
        Require(inRequest.Materials is [_, ..] && inRequest.Materials.Count <= EquipUpgradeRequest.MaxMaterials);
        var materials = inRequest.Materials.ConvertAll(entry => Material(piece, entry));
        Require(
            materials.Where(entry => entry.Equipment is not null).DistinctBy(entry => entry.Equipment!._id).Count()
                == materials.Count(entry => entry.Equipment is not null),
            "EquipmentNamedTwice"
        );
        Spend(ItemStaticData.MoneyItemID, materials.Sum(entry => (long)entry.ConvertToStrengthenExpToMoney));
        var result = new EquipmentUpgradeResult { IsGreat = MathHelper.CheckRate(GreatRate) };
        this.UseUpMaterials(materials, result);
        var exp = materials.Sum(entry => (long)entry.ConvertToStrengthenExp);
        var level = piece.LV;
        piece.AddExp(int.CreateSaturating(result.IsGreat ? (long)(exp * GreatExpFactor) : exp));
        Count(EQuestCondition.UpgradeEquip, 1);
        if (piece.LV > level)
            Count(EQuestCondition.EquipLVUP, piece.LV - level);
        return Answer(ChangedPiece(result, piece), EServerEvent.EquipEnhance);
    }

    /// <summary>Sends a changed piece back, with its wearer, whose values it changes.</summary>
    private T ChangedPiece<T>(T result, EquipmentData piece)
        where T : ServerBaseResult
    {
        result.Equip = piece;
        if (Account.RoleDataContainer.GetRoleByID(piece.EquipRole) is { } wearer)
        {
            wearer.IntegrateData(Account);
            Changed(wearer);
        }
        return result;
    }

    /// <summary>The account's own record of a material: a charm of the piece's part, or a spare piece of it.</summary>
    private DropItem Material(EquipmentData piece, DropItem? entry)
    {
        if (entry?.Equipment is { } named)
        {
            var eaten = OwnPiece(named._id);
            Require(eaten._id != piece._id, "EquipmentEatsItself");
            Require(!eaten.IsLock && !eaten.IsEquiped, "EquipmentMaterialInUse");
            Require(eaten.Part == piece.Part, "EquipmentWrongPart");
            return new() { Equipment = eaten };
        }
        var stack = entry?.Item;
        Require(stack is { Count: > 0 and <= EquipUpgradeRequest.MaxMaterials });
        Require(
            ItemStaticData.GetStaticData(stack.StaticID) is { } row && row.IsPartEquipmentMaterial(piece.Part),
            "NotAMaterial"
        );
        return DropItem.CreateTempDropItemByStaticItem(stack.StaticID, stack.Count);
    }
}
