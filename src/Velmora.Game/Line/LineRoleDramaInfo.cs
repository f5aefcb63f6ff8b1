namespace Velmora.Game.Line;

/// <summary>How far the player has come in one messenger conversation.</summary>
public sealed class LineRoleDramaInfo
{
    public const string LoveTalkEnergy = ItemStaticData.LoveTalkEnergyItemID;

    [MongoID]
    public string _id = "";
    public string StaticID = "";
    public OrderedSet<string> UnLockDialogIDs = [];
    public string LastLineDialogID = "";

    public LineDramaStaticData? LineDramaStaticData => LineDramaStaticData.GetStaticData(StaticID);
    public string RoleStaticID => LineDramaStaticData?.RoleID ?? "";
    public string PreconditionID => LineDramaStaticData?.PreconditionID ?? "";
    public bool HasPrecondition => PreconditionID is not "";

    /// <summary>A line has been reached, and as many replies and pictures are unlocked as the conversation holds.</summary>
    public bool IsFinish =>
        LineDialogStaticData.GetStaticData(LastLineDialogID) is not null
        && LineDramaStaticData is { } drama
        && UnlockedCount >= drama.ChooseCount + drama.DialogRewardIDs.Count;

    /// <summary>The conversation's pictures.</summary>
    public int RewardCount => LineDramaStaticData?.LineDialogStaticDatas.Count(line => line.IsRewardDialog) ?? 0;

    /// <summary>The pictures bought so far.</summary>
    public int RewardedCount =>
        LineDramaStaticData?.LineDialogStaticDatas.Count(line =>
            line.IsRewardDialog && UnLockDialogIDs.Contains(line.ID)
        )
        ?? 0;

    /// <summary>The replies chosen so far; an unlocked id that names no line counts for nothing.</summary>
    public int ChoseCount => UnlockedCount - RewardedCount;

    private int UnlockedCount =>
        UnLockDialogIDs.Count(id =>
            LineDialogStaticData.GetStaticData(id) is { IsOption: true } or { IsRewardDialog: true }
        );
}
