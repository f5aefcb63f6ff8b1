namespace Velmora.LocalServer.Storage;

/// <summary>An account, with what only the server knows of it.</summary>
public sealed class StoredPlayer
{
    public AccountData Account = new();
    public LockAccountInfo? Lock;

    /// <summary>The edition of the last login, which chooses the ban lists.</summary>
    public ELoginType LoginType = ELoginType.DeviceID;

    /// <summary>The day up to which daily things have been reset.</summary>
    public DateTime Day;

    /// <summary>The seed of the battles that the client fights, and the number of the next; accounts stored before numbers
    /// were handed out one at a time may hold numbers reported beyond it.</summary>
    public int BattleSeed;
    public int BattleNumber;
    public List<int> SpentBattleNumbers = [];

    /// <summary>While the account stays in memory: the shared schedule's text that its copy was made from, and that copy.</summary>
    [NonSerialized]
    internal (string Text, ActivityDBSettingContainer Copy)? Schedule;

    public bool IsLocked => Lock is not null && (Lock.Forever || Lock.EndTime > TimeHelper.NowTime);

    internal AccountData Dressed()
    {
        Account.IntegrateData();
        return Account;
    }
}
