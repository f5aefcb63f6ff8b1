namespace Velmora.Game.Friends.Support;

/// <summary>The players whose roles an account has already borrowed.</summary>
public sealed class UsedSupportsInfo
{
    [MongoID]
    public string _id = "";
    public List<int> UsedCUIDList = [];
}
