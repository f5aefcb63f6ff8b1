namespace Velmora.LocalServer.Ledgers;

public partial class Ledger
{
    /// <summary>The pass of the first battle pass activity that runs, which is the one that points go to.</summary>
    public BattlePassData? RunningPass
    {
        get
        {
            RenewBattlePasses();
            return Schedule.GetSettinsgByType(EActivityType.BattlePass).Find(setting => !setting.IsExpired) is { } open
                ? Account.BattlePassDataContainer.GetBattlePassDataListByActivtyID(open.ActivityID)
                : null;
        }
    }

    /// <summary>Sends a pass back with the answer, once however often it changed.</summary>
    public void Changed(BattlePassData inPass) => changes.BattlePassList.Upsert(inPass, pass => pass.ActivityID);

    /// <summary>Points climb the running pass's ranks; none are kept for a pass that is not running.</summary>
    public void AddPassPoints(long inPoints)
    {
        if (inPoints > 0 && RunningPass is { } pass && pass.ProcessToNextRank(int.CreateSaturating(inPoints)))
            Changed(pass);
    }

    /// <summary>
    /// Every battle pass that runs or is yet to come has a record before the game sees the account, since the game
    /// keeps only the passes of its login: one that starts while the game runs is then one that the game holds.
    /// </summary>
    private void OpenBattlePasses()
    {
        var passes = Account.BattlePassDataContainer.BattlePassDataList;
        foreach (var setting in Schedule.GetSettinsgByType(EActivityType.BattlePass))
        {
            var isToCome = setting.IsExpired && setting.ActivityStartTime > TimeHelper.NowTime;
            if ((!setting.IsExpired || isToCome) && passes.Find(pass => pass.ActivityID == setting.ActivityID) is null)
                passes.Add(BattlePassData.CreateData(Database.NewID(), setting));
        }
        RenewBattlePasses();
    }

    /// <summary>
    /// A pass made before its activity's present round began starts that round afresh. Whatever request comes first
    /// in the new round does it and carries the fresh pass to the game, as nothing else tells the game of it.
    /// </summary>
    private void RenewBattlePasses()
    {
        foreach (var setting in Schedule.GetSettinsgByType(EActivityType.BattlePass))
        {
            if (
                setting.IsExpired
                || Account.BattlePassDataContainer.GetBattlePassDataListByActivtyID(setting.ActivityID) is not { } pass
                || pass.CreateTime >= setting.ActivityStartTime
            )
                continue;
            pass.Reset();
            pass.CreateTime = TimeHelper.NowTime;
            Changed(pass);
            // A route may have said which parts it writes; this one it could not know of.
            if (Player is not null)
                Database.NoteAllChanged(Player);
        }
    }

    /// <summary>Spending energy, arena tickets or abyss keys earns points by the pass's table.</summary>
    private void EarnPassPoints(string itemID, long count)
    {
        if (BattlePassStaticData.ItemIDPointMap.TryGetValue(itemID, out var points))
            AddPassPoints(points * count);
    }
}
