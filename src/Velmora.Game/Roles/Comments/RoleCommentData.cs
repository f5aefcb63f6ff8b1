namespace Velmora.Game.Roles.Comments;

/// <summary>A player's comment on a character, with the role as it was built at the time.</summary>
public sealed class RoleCommentData
{
    public const int PageRecordCount = 10;
    public const int MaxPage = 5;
    public const int MaxAwakenLV = 5;
    public const int MaxEquipmentCount = 6;
    public const int MaxTextCount = 12;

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

    public static string JoinMessage(IEnumerable<string> inPhraseIDs) =>
        string.Concat(inPhraseIDs.Select(id => id + StaticDataHelper.DynamicSplitChar));

    /// <summary>The text key of the first thing that a role lacks before its owner may comment on it.</summary>
    public static string? FindShortfall(RoleData inRole) =>
        inRole.AwakenLV < MaxAwakenLV ? "UI_Recommend_WakeUpLess"
        : inRole.EquipmentMap.Count < MaxEquipmentCount ? "UI_Recommend_EquipLess"
        : inRole.ArtifactData is null ? "UI_Recommend_BondLess"
        : null;

    public string GetMessage() =>
        string.Concat(MessageIDList.Select(id => RoleCommentStaticData.GetStaticData(id)?.Text));
}
