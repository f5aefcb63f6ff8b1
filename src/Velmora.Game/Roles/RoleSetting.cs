/*
 * Holds the rows of the seven role tables as plain lists and, in InitStaticDatas, hands each list
 * to the static initialiser of its own row type, which then serves the lookups by key.
 */
namespace Velmora.Game.Roles;

/// <summary>The Warden tables, kept in a setting.</summary>
public sealed class RoleSetting : ITableSetting
{
    public const string Name = "Setting/RoleSetting";

    public List<RoleStaticData> RoleStaticDataList = [];
    public List<RoleLevelUpStaticData> RoleLevelUpStaticDataList = [];
    public List<RoleImprintStaticData> RoleImprintStaticDataList = [];
    public List<RoleAwakenStaticData> RoleAwakenStaticDataList = [];
    public List<RolePropertyStaticData> RolePropertyStaticDataList = [];
    public List<RoleSignatureStaticData> RoleSignatureStaticDataList = [];
    public List<RoleCommentStaticData> RoleCommentStaticDataList = [];

    /// <summary>
    /// Must run before role rows are looked up. A further table needs both a list field above and a
    /// call here, since a list without its call never reaches its row type.
    /// </summary>
    public void InitStaticDatas()
    {
        RoleStaticData.InitStaticDatas(RoleStaticDataList);
        RoleLevelUpStaticData.InitStaticDatas(RoleLevelUpStaticDataList);
        RoleImprintStaticData.InitStaticDatas(RoleImprintStaticDataList);
        RoleAwakenStaticData.InitStaticDatas(RoleAwakenStaticDataList);
        RolePropertyStaticData.InitStaticDatas(RolePropertyStaticDataList);
        RoleSignatureStaticData.InitStaticDatas(RoleSignatureStaticDataList);
        RoleCommentStaticData.InitStaticDatas(RoleCommentStaticDataList);
    }
}
