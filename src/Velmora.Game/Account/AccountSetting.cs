/*
 * Carries the rows as lists until InitStaticDatas hands each list to its row type, whose static
 * lookups, such as the level lookup in AccountInfo, work from it.
 */
namespace Velmora.Game.Account;

/// <summary>The account's tables, kept in a setting.</summary>
public sealed class AccountSetting : ITableSetting
{
    public const string Name = "Setting/AccountSetting";

    public List<AccountLevelStaticData> AccountLevelStaticDataList = [];
    public List<ServerStatusStaticData> ServerStatusStaticDataList = [];

    public void InitStaticDatas()
    {
        AccountLevelStaticData.InitStaticDatas(AccountLevelStaticDataList);
        ServerStatusStaticData.InitStaticDatas(ServerStatusStaticDataList);
    }
}
