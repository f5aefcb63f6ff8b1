/*
 * Records one attack between two players. CreateBaseLog opens the log with the start time and both
 * sides; SetBattleEndResult later stores the battles, stamps the end and marks the log finished.
 * The results are not stored but computed from EndDatas as the attacker sees them, then mirrored
 * for the defender. Methods that take a CUID pick the side from it, and the static helpers turn a
 * result into a text key, an icon or a reward.
 */
namespace Velmora.Game.GuildWar.Attacks;

/// <summary>The log of one attack with both its battles.</summary>
public sealed class GuildWarBattleLog : GuildWarAttack
{
    public const string AttackWin = "UI_Guild_SuccessfulAttack";
    public const string AttackLose = "UI_Guild_FailedAttack";
    public const string AttackDraw = "UI_Guild_AttackDraw";
    public const string DefendWin = "UI_Guild_SuccessfulDefense";
    public const string DefendLose = "UI_Guild_FailedDefense";
    public const string DefendDraw = "UI_Guild_DefenseDraw";
    public const string AttackWinIcon = "UI/Image/UI_PVP[UI07_Attack]";
    public const string AttackLoseIcon = "UI/Image/UI_PVP[UI07_RevengeFailure]";
    public const string DrawIcon = "UI/Image/UI_Guild[UI89_icon_draw]";
    public const string DefendWinIcon = "UI/Image/UI_PVP[UI07_Defence]";
    public const string DefendLoseIcon = "UI/Image/UI_PVP[UI07_Defeated]";

    [MongoID]
    public string _id = "";
    public DateTime StartTime;
    /// <summary>
    /// Starts a hundred days in the past, so an open log has an EndTime before its StartTime.
    /// SetBattleEnd alone does not change it; go by IsFinish to tell whether the attack is over.
    /// </summary>
    public DateTime EndTime = TimeHelper.NowTime.AddDays(-100);
    public bool IsFinish;
    public PlayerInfo AttackerPlayerInfo = new();
    public string AttackerGID = "";
    public PlayerInfo DefenderPlayerInfo = new();
    public string DefenderGID = "";
    public string WarID = "";
    public List<BattleEndData> EndDatas = [];

    /// <summary>
    /// One win and one draw make the attack a win, one win and one loss make it a draw. Before any
    /// battle is stored, all three results read as Draw.
    /// </summary>
    public GuildWarBattleResultView AttackerResult =>
        new()
        {
            Battle1Result = BattleResultAt(0),
            Battle2Result = BattleResultAt(1),
            Result = ResultForAttacker,
        };

    public GuildWarBattleResultView DefenderResult => AttackerResult.Mirrored();
    public List<string> AllDeadRoleID => [.. EndDatas.SelectMany(battle => battle.AllDeadList)];

    protected override List<BattleEndData> Battles => EndDatas;

    public static GuildWarBattleLog CreateBaseLog(
        string inID,
        string inWarID,
        PlayerInfo inAttacker,
        PlayerInfo inDefender
    ) =>
        new()
        {
            _id = inID,
            WarID = inWarID,
            StartTime = TimeHelper.NowTime,
            AttackerPlayerInfo = inAttacker,
            AttackerGID = inAttacker.GuildID,
            DefenderPlayerInfo = inDefender,
            DefenderGID = inDefender.GuildID,
        };

    /// <summary>The text key of a side's result.</summary>
    public static string GetResultString(bool inIsAttacker, EBattleResult inResult) =>
        inResult switch
        {
            EBattleResult.Win => inIsAttacker ? AttackWin : DefendWin,
            EBattleResult.Lose => inIsAttacker ? AttackLose : DefendLose,
            _ => inIsAttacker ? AttackDraw : DefendDraw,
        };

    public static string GetResultIcon(EBattleResult inResult, bool inIsAttacker) =>
        inResult switch
        {
            EBattleResult.Win => inIsAttacker ? AttackWinIcon : DefendWinIcon,
            EBattleResult.Lose => inIsAttacker ? AttackLoseIcon : DefendLoseIcon,
            _ => DrawIcon,
        };

    /// <summary>
    /// A loss is paid too: it takes the default arm and gives 10 marks, against 20 for a draw and
    /// 30 for a win.
    /// </summary>
    public static DropResult DropBattleEndReward(EBattleResult inResult)
    {
        var marks = inResult switch
        {
            EBattleResult.Win => 30,
            EBattleResult.Draw => 20,
            _ => 10,
        };
        return new DropResult
        {
            Items = [DropItem.CreateTempDropItemByStaticItem(GuildRecord.MarkofAllianceItemID, marks)],
        };
    }

    /// <summary>The result as the given player sees it; everyone but the attacker takes the defender's view.</summary>
    public EBattleResult Result(int inCUID) => (IsAttacker(inCUID) ? AttackerResult : DefenderResult).Result;

    /// <summary>
    /// One team for each stored battle, in battle order, so the list is empty until the battles are
    /// set. Any CUID but the attacker's gets camp 2.
    /// </summary>
    public List<TeamData> GetTeamDataList(int inCUID) =>
        IsAttacker(inCUID) ? AttackingTeams : EndDatas.ConvertAll(battle => battle.StartBattleInfo.CampData2);

    /// <summary>
    /// The age counts from StartTime, as in the short log, so both show the same figure for one
    /// attack.
    /// </summary>
    public string GetBattleEndTimeAgo() => TimeHelper.GetShortLeftTimeTimeString(TimeHelper.NowTime - StartTime);

    public void SetBattleEnd() => IsFinish = true;

    /// <summary>Closes the log, keeping the teams without their gear.</summary>
    public void SetBattleEndResult(List<BattleEndData> inEndDatas)
    {
        // The list is kept, not copied, so the loop below also changes the caller's battles.
        // Whoever needs the roles' extra info must read it before this call.
        EndDatas = inEndDatas;
        EndTime = TimeHelper.NowTime;
        SetBattleEnd();
        foreach (var start in EndDatas.Select(battle => battle.StartBattleInfo))
        {
            start.CampData1 = start.CampData1.CloneClearRoleExtraInfo();
            start.CampData2 = start.CampData2.CloneClearRoleExtraInfo();
        }
    }

    private bool IsAttacker(int inCUID) => inCUID == AttackerPlayerInfo.CUID;

    /// <summary>
    /// A battle that is missing counts as a draw, which lets the view ask for index 1 when only one
    /// battle was stored.
    /// </summary>
    private EBattleResult BattleResultAt(int inIndex) =>
        EndDatas.ElementAtOrDefault(inIndex)?.Result ?? EBattleResult.Draw;
}
