namespace Velmora.LocalServer.Account;

/// <summary>Lets a developer move the Captain's level, experience and last login.</summary>
public sealed partial class AccountHandler
{
    [DeveloperOnly]
    public AccountInfo GMAddExp(GMAccountChange inRequest)
    {
        Require(inRequest.GMAddExp > 0, "GMCountNotPositive");
        AddAccountExp(inRequest.GMAddExp);
        return Account.Info;
    }

    /// <summary>Climbs level by level, so that each level's energy and quests come as in play.</summary>
    [DeveloperOnly]
    public AccountInfo GMAddLV(GMAccountChange inRequest)
    {
        Require(inRequest.GMAddLV > 0, "GMCountNotPositive");
        var info = Account.Info;
        var target = Math.Min(AccountLevelStaticData.MaxLV, info.LV + Math.Min(inRequest.GMAddLV, AccountInfo.MaxLv));
        while (info.LV < target && info.AccountLevelStaticData is { } level)
            AddAccountExp(level.ExpToNextLevel - info.Exp);
        return info;
    }

    /// <summary>Puts the Captain at a level, lower ones included, with no experience into it.</summary>
    [DeveloperOnly]
    public AccountInfo GMResetLV(GMAccountChange inRequest)
    {
        var info = Account.Info;
        (info.LV, info.Exp) = (Math.Clamp(inRequest.GMAddLV, 1, AccountLevelStaticData.MaxLV), 0);
        Reach(EQuestCondition.AccountLV, info.LV);
        return info;
    }

    /// <summary>Moves the last login by minutes; back in time, it makes the Captain look long away.</summary>
    [DeveloperOnly]
    public AccountInfo GMAddLoginTime(GMAccountChange inRequest)
    {
        var info = Account.Info;
        Require(Math.Abs(inRequest.GMAddLoginTime) <= MostGMMinutes, "GMCountTooLarge");
        info.LoginTime = info.LoginTime.AddMinutes(inRequest.GMAddLoginTime);
        return info;
    }

    /// <summary>About a hundred years.</summary>
    internal const int MostGMMinutes = 60 * 24 * 366 * 100;
}
