namespace Velmora.Game.Equipment;

/// <summary>The player's equipment; a piece that an answer replaces moves to the end.</summary>
public sealed class EquipmentContainer
{
    public List<EquipmentData> Datas = [];

    /// <summary>Where each piece stood when last looked for, so that a large bag is not walked for every card shown.</summary>
    [NonSerialized]
    private Dictionary<string, int>? places;

    /// <summary>The piece in the bag now that has this identifier, if any.</summary>
    public EquipmentData? Find(string inID)
    {
        if (places is not null && places.TryGetValue(inID, out var at) && at < Datas.Count && Datas[at]._id == inID)
            return Datas[at];
        // The list has changed since, or never held the piece: the places are taken again.
        places = new(Datas.Count);
        for (var index = 0; index < Datas.Count; index++)
            places.TryAdd(Datas[index]._id, index);
        return places.TryGetValue(inID, out at) ? Datas[at] : null;
    }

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
