namespace Velmora.LocalServer.Events;

/// <summary>Pays a battle pass's rewards by rank and sells its ranks. Its upgrades are sold in the store.</summary>
public sealed class BattlePassHandler : RouteHandler
{
    public const string NotRunning = "BattlePassNotRunning";
    public const string RankNotReached = "BattlePassRankNotReached";
    public const string NothingToClaim = "BattlePassNothingToClaim";
    public const string NotBought = "BattlePassNotBought";
    public const string RankOutOfRange = "BattlePassRankOutOfRange";

    /// <summary>As many ranks as are left; the price is the table's, times the ranks.</summary>
    public BattlePassResult BuyRank(BattlePassRequest inRequest)
    {
        var pass = OpenPass(inRequest.ActivityID);
        Require(inRequest.BuyRankCount >= 1 && inRequest.BuyRankCount <= pass.MaxRank - pass.Rank, RankOutOfRange);
        Spend(BattlePassStaticData.BuyRankCostInfo(inRequest.BuyRankCount));
        pass.AddRank(inRequest.BuyRankCount);
        Changed(pass);
        return Answer(new BattlePassResult());
    }

    /// <summary>Both rewards of one reached rank, of those that are the player's and not yet claimed.</summary>
    public BattlePassResult GetRankReward(BattlePassRequest inRequest)
    {
        var pass = OpenPass(inRequest.ActivityID);
        Require(inRequest.Rank >= 1 && inRequest.Rank <= pass.Rank, RankNotReached);
        Require(Claim(pass, inRequest.Rank), NothingToClaim);
        Changed(pass);
        return Answer(new BattlePassResult());
    }

    /// <summary>Every reward of every rank reached. The rank that the game names is only what it saw.</summary>
    public BattlePassResult GetAllNowRankReward(BattlePassRequest inRequest)
    {
        var pass = OpenPass(inRequest.ActivityID);
        var isAny = false;
        for (var rank = 1; rank <= pass.Rank; rank++)
            isAny |= Claim(pass, rank);
        Require(isAny, NothingToClaim);
        Changed(pass);
        return Answer(new BattlePassResult());
    }

    /// <summary>The special upgrade's one reward.</summary>
    public BattlePassResult GetSpecialReward(BattlePassRequest inRequest)
    {
        var pass = OpenPass(inRequest.ActivityID);
        Require(pass.IsBuySpecial, NotBought);
        Require(!pass.SpecialRewarded, NothingToClaim);
        pass.SpecialRewarded = true;
        GrantDrops(pass.SpecialExtraDropID);
        Changed(pass);
        return Answer(new BattlePassResult());
    }

    [DeveloperOnly]
    public BattlePassData GMAddPoint(BattlePassChange inRequest)
    {
        var pass = OpenPass(inRequest.ActivityID);
        pass.ProcessToNextRank(Math.Max(0, inRequest.Point));
        return pass;
    }

    [DeveloperOnly]
    public BattlePassData GMAddRank(BattlePassChange inRequest)
    {
        var pass = OpenPass(inRequest.ActivityID);
        pass.AddRank(Math.Max(0, inRequest.Rank));
        return pass;
    }

    [DeveloperOnly]
    public BattlePassData GMResetBattlePass(BattlePassChange inRequest)
    {
        var pass = OpenPass(inRequest.ActivityID);
        pass.Reset();
        return pass;
    }

    /// <summary>The player's pass of a battle pass activity that runs now.</summary>
    private BattlePassData OpenPass(string? activityID)
    {
        Require(
            Schedule.GetSetting(activityID ?? "")
                is { IsExpired: false, ActivityStaticData.Type: EActivityType.BattlePass },
            NotRunning
        );
        return Account.BattlePassDataContainer.GetBattlePassDataListByActivtyID(activityID!)
            ?? throw new Refusal(NotRunning);
    }

    /// <summary>Pays what is due at a rank and marks it; false when nothing was.</summary>
    private bool Claim(BattlePassData pass, int rank)
    {
        var row = BattlePassStaticData.GetStaticData(pass.ActivityID, rank);
        if (row is null)
            return false;
        var isAny = false;
        if (pass.HasFreeRewardRank(rank))
        {
            pass.FreeRewarded.Add(rank);
            GrantDrops(row.FreeDrop);
            isAny = true;
        }
        if (pass.HasPremiumRewardRank(rank))
        {
            pass.PremiumRewarded.Add(rank);
            GrantDrops(row.PremiumDrop);
            isAny = true;
        }
        return isAny;
    }
}
