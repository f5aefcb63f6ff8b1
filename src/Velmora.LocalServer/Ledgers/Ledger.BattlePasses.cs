namespace Velmora.LocalServer.Ledgers;

public partial class Ledger
{
    /// <summary>The pass of the first battle pass activity that runs, which is the one that points go to.</summary>
    public BattlePassData? RunningPass =>
        Schedule.GetSettinsgByType(EActivityType.BattlePass).Find(setting => !setting.IsExpired) is { } open
            ? Account.BattlePassDataContainer.GetBattlePassDataListByActivtyID(open.ActivityID)
            : null;

    /// <summary>Sends a pass back with the answer, once however often it changed.</summary>
    public void Changed(BattlePassData inPass) => changes.BattlePassList.Upsert(inPass, pass => pass.ActivityID);

    /// <summary>Points climb the running pass's ranks; none are kept for a pass that is not running.</summary>
    public void AddPassPoints(long inPoints)
    {
        if (inPoints > 0 && RunningPass is { } pass && pass.ProcessToNextRank(int.CreateSaturating(inPoints)))
            Changed(pass);
    }

    /// <summary>
    /// Every running battle pass has a record before the game sees the account, since the game keeps only the passes
    /// of its login. A pass made before its activity's present round began starts that round afresh.
    /// </summary>
    private void OpenBattlePasses()
    {
        var passes = Account.BattlePassDataContainer.BattlePassDataList;
        foreach (var setting in Schedule.GetSettinsgByType(EActivityType.BattlePass).Where(each => !each.IsExpired))
        {
            if (passes.Find(pass => pass.ActivityID == setting.ActivityID) is not { } pass)
                passes.Add(BattlePassData.CreateData(Database.NewID(), setting));
            else if (pass.CreateTime < setting.ActivityStartTime)
            {
                pass.Reset();
                pass.CreateTime = TimeHelper.NowTime;
            }
        }
    }

    /// <summary>Spending energy, arena tickets or abyss keys earns points by the pass's table.</summary>
    private void EarnPassPoints(string itemID, long count)
    {
        if (BattlePassStaticData.ItemIDPointMap.TryGetValue(itemID, out var points))
            AddPassPoints(points * count);
    }
}
