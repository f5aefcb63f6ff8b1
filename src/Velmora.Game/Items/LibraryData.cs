namespace Velmora.Game.Items;

/// <summary>A number of copies of one role or artifact that wait in storage, outside the bags.</summary>
public sealed class LibraryData
{
    public const int MaxTakeOutCount = 20;

    [MongoID]
    public string _id = "";

    [NonSerialized]
    public string TimeID = "";
    public ItemData ItemData = new();

    public string StaticID => ItemData.StaticID;
    public ItemStaticData? ItemStaticData => ItemData.StaticData;
    public RoleStaticData? RoleStaticData => RoleStaticData.GetStaticData(StaticID);
    public ArtifactStaticData? ArtifactStaticData => ArtifactStaticData.GetStaticData(StaticID);
    public bool IsRole => ItemStaticData?.ItemType == EItemType.Role;
    public bool IsArtifact => ItemStaticData?.ItemType == EItemType.Artifact;

    public static LibraryData CreateLibraryData(ItemData inItem, string inID) =>
        new() { _id = inID, ItemData = inItem };

    public static LibraryData CreateLibraryTempData(ItemData inItem) => CreateLibraryData(inItem, "");

    public static LibraryData CreateLibraryTempData(string inStaticID, long inCount) =>
        CreateLibraryTempData(ItemData.CreateTempItemData(inStaticID, inCount));

    /// <summary>Room in the role or artifact bag for copies taken out; worn artifacts take none. Full or over is 0 or less.</summary>
    public static int BagRoom(AccountData inAccount, bool isRole) =>
        isRole
            ? inAccount.AccountSaveData.RolePackMaxCount - inAccount.RoleDataContainer.Roles.Count
            : inAccount.AccountSaveData.ArtifactPackMaxCount - inAccount.Artifacts.GetNoEquipArtifacts().Count;

    /// <summary>A copy that shares the item record.</summary>
    public LibraryData Clone() => (LibraryData)MemberwiseClone();
}
