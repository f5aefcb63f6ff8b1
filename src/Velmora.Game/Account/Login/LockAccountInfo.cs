namespace Velmora.Game.Account.Login;

/// <summary>Why an account is locked, and until when.</summary>
public class LockAccountInfo
{
    [MongoID]
    public string _id = "";
    public bool Forever = true;
    public DateTime EndTime;
    public string Info = "";
    public string Detail = "";
}

/// <summary>Several locks, as a server lists them.</summary>
public class LockAccountInfoList
{
    public List<LockAccountInfo> theDataList = [];
}
