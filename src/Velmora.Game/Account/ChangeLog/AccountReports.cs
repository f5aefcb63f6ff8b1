namespace Velmora.Game.Account.ChangeLog;

/// <summary>Several accounts, as a server's back office lists them.</summary>
public class AccountInfoList
{
    public List<AccountInfo> theInfoList = [];
}

/// <summary>One line of a tally over accounts.</summary>
public class AccountCounter
{
    public string _id = "";
    public string AID = "";
    public int AIDCount;
    public int ItemCount;
    public int totalAmount;
    public int count;
    public int Diff;
}

/// <summary>A tally over accounts.</summary>
public class AccountCounterList
{
    public List<AccountCounter> theDataList = [];
    public List<string> theStrResult = [];
}

/// <summary>A value of one account.</summary>
public class AccountRecord<T>
{
    public string AID = "";
    public T? Data;
}

/// <summary>A value of each of several accounts.</summary>
public class AccountRecordContainer<T>
{
    public List<AccountRecord<T>> theDataList = [];
    public string StrInfo = "";
}
