namespace Velmora.Game.Roles.Voices;

/// <summary>The player's choices of voice language; a character without one gets the default.</summary>
public sealed class RoleSoundDataContainer
{
    public List<RoleSoundData> RoleSoundDataList = [];

    /// <summary>A variant speaks as its prototype does.</summary>
    public RoleSoundData GetRoleSoundData(RoleData inRole) =>
        inRole.StaticData is { } row ? GetRoleSoundData(row.GetPrototypeID()) : new();

    public RoleSoundData GetRoleSoundData(RoleStaticData? inRole) =>
        inRole is null ? new() : GetRoleSoundData(inRole.ID);

    public RoleSoundData GetRoleSoundData(string inStaticID) =>
        RoleSoundDataList.Find(choice => choice.StaticID == inStaticID) ?? new();

    public void Refresh(RoleSoundData inData) => RoleSoundDataList.Upsert(inData, choice => choice._id);
}
