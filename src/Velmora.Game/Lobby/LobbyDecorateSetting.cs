namespace Velmora.Game.Lobby;

/// <summary>The player's choice of character and background for the home screen.</summary>
public sealed class LobbyDecorateSetting
{
    /// <summary>Empty for the item table's first background.</summary>
    public string BGID = "";
    public MainRoleSetting MainRoleSetting = new();

    public ItemStaticData? BGItemStaticData =>
        string.IsNullOrEmpty(BGID)
            ? ItemStaticData.GetItemStaticDataListByType(EItemType.Background).FirstOrDefault()
            : ItemStaticData.GetStaticData(BGID);
    public string? BGTemplate => BGItemStaticData?.ItemFun;
}
