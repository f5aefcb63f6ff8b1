namespace Velmora.LocalServer.Lobby;

/// <summary>The home screen's decoration.</summary>
public sealed class LobbyDecorateHandler : RouteHandler
{
    private const string Unavailable = "DecorationUnavailable";

    public LobbyDecorateSetting UpdateSetting(LobbyDecorateSetting inSetting)
    {
        Require(inSetting.MainRoleSetting is { Position: [_, _], Scale: > 0 }, Unavailable);
        var place = inSetting.MainRoleSetting;
        Require(place.Position.Append(place.Scale).All(float.IsFinite), Unavailable);
        Require(CanShow(place.MainID) && HasBackground(inSetting), Unavailable);
        return Account.LobbyDecorateSetting = inSetting;
    }

    private bool CanShow(string id) =>
        id == RoleData.FirstRoleID
        || Account.RoleDataContainer.Roles.Exists(role => role.StaticID == id)
        || Account.LineRoleDataContainer.GetDataByRoleStaticID(id) is not null
        || RoleCollectionStaticData.GetStaticData(id)?.CheckPassCondition(Account) == true;

    private bool HasBackground(LobbyDecorateSetting setting) =>
        setting.BGItemStaticData == new LobbyDecorateSetting().BGItemStaticData
        || (
            setting.BGItemStaticData is { ItemType: EItemType.Background }
            && Account.ItemContainer.GetItemDataByStaticID(setting.BGID) is { Count: > 0 }
        );
}
