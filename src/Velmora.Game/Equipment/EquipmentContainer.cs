namespace Velmora.Game.Equipment;

/// <summary>The player's equipment; a piece that an answer replaces moves to the end.</summary>
public sealed class EquipmentContainer
{
    public List<EquipmentData> Datas = [];

    public List<EquipmentData> GetNoEquipEquipments => Datas.FindAll(piece => !piece.IsEquiped);

    /// <summary>Worn pieces take no room in the bag.</summary>
    public bool IsEquipFull(AccountData inAccountData) =>
        GetNoEquipEquipments.Count >= inAccountData.AccountSaveData.EquipPackMaxCount;

    public List<EquipmentData> GetRoleEquipments(RoleData inRole) =>
        Datas.FindAll(piece => piece.IsEquiped && piece.EquipRole == inRole._id);

    public List<EquipmentData> GetPartEquipments(EEquipmentPart inPart, bool inIncludeEquipped) =>
        Datas.FindAll(piece => piece.Part == inPart && (inIncludeEquipped || !piece.IsEquiped));

    public List<DropItem> GetDropItemByTagSetting(IEnumerable<IEnumerable<string>> inTagSetting) =>
        [
            .. Datas
                .Where(piece => piece.ItemStaticData?.CheckTags(inTagSetting) == true)
                .Select(piece => new DropItem { Equipment = piece.Clone() }),
        ];

    /// <summary>Takes the pieces of an answer and returns the copies that they replace, last first.</summary>
    public List<EquipmentData> RefreshEquipments(IReadOnlyList<EquipmentData> inEquipments) =>
        Datas.ReplaceAtEnd(inEquipments, piece => piece._id);

    public EquipmentData? RefreshEquipment(EquipmentData inEquipment) =>
        RefreshEquipments([inEquipment]).FirstOrDefault();

    public EquipmentData? RemoveEquipment(EquipmentData inEquipment) =>
        Datas.FindAndRemove(piece => piece._id == inEquipment._id);
}
