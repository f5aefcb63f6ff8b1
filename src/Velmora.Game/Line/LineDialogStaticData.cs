/*
 * Holds one row of the conversation graph: who speaks, what is shown and which lines may follow.
 * Followers are stored as a text of IDs and resolved to rows on each read, and the flags below are
 * worked out from them and from the type. LineDramaStaticData groups these rows into
 * conversations, while LineDialogPath walks from row to row.
 */
namespace Velmora.Game.Line;

/// <summary>One line of a messenger conversation, with the lines that may follow it.</summary>
public sealed class LineDialogStaticData : KeyedRow<LineDialogStaticData>
{
    public string DramaID = "";
    public ELineDialogType Type;
    public string Speaker = DialogStaticData.PlayerKey;
    public string SpeakerText = "";
    public string SpeakerIcon = "";
    public string Dialog = "";
    public string NextDialogIDs = "";
    /// <summary>
    /// For a reply, any value but 0 means that LineDialogPath lets it follow only once its ID is
    /// among the unlocked ones.
    /// </summary>
    public int Energy;
    public string DialogImageTemplate = "";
    public string DialogDramaImage = "";
    public string DialogDramaID = "";
    public bool IsSafeMode;

    public static IReadOnlyDictionary<string, LineDialogStaticData> StaticDataMap => Map;

    public string SpeakerString => SpeakerText is "" ? Speaker : SpeakerText;
    public string SpeakerName => SpeakerRole?.CharacterName ?? LocalizationText.GetText(SpeakerString);
    public string DialogText => LocalizationText.GetText(Dialog);
    public List<string> NextDialogIDList => StaticDataHelper.GetListStrings(NextDialogIDs);
    /// <summary>
    /// IDs that name no row are dropped, so this list can be shorter than NextDialogIDList.
    /// </summary>
    public List<LineDialogStaticData> NextDialogDataList =>
        [.. NextDialogIDList.Select(GetStaticData).OfType<LineDialogStaticData>()];
    public bool IsNeedEnergy => Energy > 0;
    /// <summary>
    /// Counts the IDs as written, resolved or not, whereas IsFinalDialog looks at the rows found: a
    /// line that names two missing IDs is both a branch and an end.
    /// </summary>
    public bool IsMultiChooseNext => NextDialogIDList.Count > 1;
    public bool IsFinalDialog => NextDialogDataList is [];
    public bool IsRoleDialog => SpeakerString != DialogStaticData.PlayerKey;
    public bool IsRewardDialog => Type == ELineDialogType.Reward;
    public bool IsSystemText => Type == ELineDialogType.SystemText;
    public bool IsOption => Type is ELineDialogType.SingleChoose or ELineDialogType.MultiChoose;
    /// <summary>
    /// Judges by the first follower alone.
    /// </summary>
    public bool IsNextDialogOptions => NextDialogDataList is [{ IsOption: true }, ..];

    protected override bool IsUsable => ID is not "";

    private RoleStaticData? SpeakerRole => RoleStaticData.GetStaticData(SpeakerString);

    public string GetSpeakerIcon() => SpeakerIcon is "" ? SpeakerRole?.HeadS ?? "" : SpeakerIcon;
}
