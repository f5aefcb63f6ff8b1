namespace Velmora.Game.Roles.Comments;

/// <summary>A player's comment on a character, with the role as it was built at the time.</summary>
public sealed class RoleCommentData
{
    public const int PageRecordCount = 10;
    public const int MaxPage = 5;
    public const int MaxAwakenLV = 5;
    public const int MaxEquipmentCount = 6;

    [MongoID]
    public string _id = "";
    public string RoleID = "";
    public string Name = "";
    public DateTime LastUpdateTime = TimeHelper.NowTime;

    /// <summary>The IDs of the phrases, each followed by '~'.</summary>
    public string Message = "";
    public RoleData? RoleData;
    public int FightValue;
    public int GoodCount;

    public List<string> MessageIDList => StaticDataHelper.GetListStrings(Message);

    public string GetMessage() =>
        string.Concat(MessageIDList.Select(id => RoleCommentStaticData.GetStaticData(id)?.Text));
}
