/*
 * Shows one castle with its defender, record and logs, and starts an attack on it. SetData binds
 * the castle and switches areas by two questions: whether the castle has a record, and whether it
 * belongs to the enemy. SetDataWithQueryLog does the same and then loads the defender's logs,
 * which SetLogs puts into the list of the castle's side. The filter toggles derive ShownLogs from
 * SubLogs, which stays complete, so each filter starts from the full set. ShowGuildWarBattlePanel
 * checks the refusals before it opens the battle panel and hides this view.
 */
namespace Velmora.Client.Features.GuildWar.Castle;

/// <summary>
/// A castle's detail: its defender, its record, its battle logs with their filter, and the attack with its refusals.
/// Also the row of the member lists, where it shows no logs.
/// </summary>
public sealed partial class GuildWarCastleDataUI : Component
{
    public const string AllType = "All",
        AttackType = "Attack",
        DefenseType = "Defense";

    private GuildWarPlayerInfoUI GuildWarPlayerInfoUI;
    private GuildWarCastleInfoUI GuildWarCastleInfoUI;
    /// <summary>
    /// Objects that make sense only for a castle with a CastleInfo, filled by the template and
    /// switched together in SetData.
    /// </summary>
    private readonly List<SceneObject> CastleInfoArea = [];
    private SceneObject NoBuildingCover,
        AllyCastleCover,
        EnemyCastleCover,
        AllyLogArea,
        EnemyLogArea,
        AllyNoLogCover,
        EnemyNoLogCover,
        FilterArea,
        FilterTool;
    private SceneObject? AlreadyAttackTips;
    private TextLabel NowFilterTypeText;
    private readonly List<SortToggle> SortUIList = [];
    /// <summary>
    /// Null in the row layout, which has no ticket tile; hence the null-conditional call in
    /// SetData.
    /// </summary>
    private ItemIconUI? CostItemUI;
    private GuildWarBattleLogListUI GuildWarLogListUI,
        EnemyGuildWarLogListUI;

    /// <summary>The list of the castle's side: its own guild's or the enemy's.</summary>
    public GuildWarBattleLogListUI? NowLogListUI { get; private set; }

    /// <summary>Set in the template.</summary>
    private bool IsShowLog;

    public GuildWarCastleData? GuildWarCastleData { get; private set; }
    public List<GuildWarBattleSubLog> SubLogs { get; private set; } = [];

    /// <summary>The logs that the filter lets through, newest first.</summary>
    public List<GuildWarBattleSubLog> ShownLogs { get; private set; } = [];
    public string NowSortType { get; private set; } = AllType;
    public Action? EnterBattleCallback { get; private set; }

    /// <summary>Runs when the player closes the detail.</summary>
    public Action? CloseAction { get; set; }

    private GuildWarManager Wars => this.Session.AccountManager.GuildWarManager;
    private GuildWarData? GuildWarData => Wars.GuildWarData;

    /// <summary>
    /// False while no war data is loaded, so the castle is then treated as one of the own camp.
    /// </summary>
    public bool IsEnemy => GuildWarData?.IsEnemy(GuildWarCastleData) == true;
    public GuildWarCastleData? SelfCastleData => GuildWarData?.MyCampData.SelfGuildWarCastleData;

    /// <summary>
    /// Looks for the target's _id among the castles that the player's own castle has attacked. It
    /// is false when either castle has no CastleInfo, so a player without a castle counts as not
    /// having attacked.
    /// </summary>
    public bool AlreadyAttack =>
        SelfCastleData?.CastleInfo is { } own
        && GuildWarCastleData?.CastleInfo is { } target
        && own.AttatkedCastleIDs.Contains(target._id);

    public bool OnCastle => GuildWarCastleData?.CastleInfo is not null;
    public string CastleOwnerGID => GuildWarCastleData?.GID ?? "";
    public bool AlreadySetDefTeam => GuildWarPlayerInfo?.IsReadyWar == true;
    public GuildWarPlayerInfo? GuildWarPlayerInfo => GuildWarCastleData?.PlayerInfo;
    public GuildWarCastleInfo? GuildWarCastleInfo => GuildWarCastleData?.CastleInfo;

    /// <summary>
    /// The castle is stored first because OnCastle, IsEnemy and AlreadyAttack below are all
    /// computed from it. No logs are loaded here, which suits the list rows.
    /// </summary>
    public void SetData(GuildWarCastleData inCastle, Action? inEnterBattleCallback = null)
    {
        (GuildWarCastleData, EnterBattleCallback) = (inCastle, inEnterBattleCallback);
        GuildWarPlayerInfoUI.SetData(inCastle.PlayerInfo);
        // Without a CastleInfo the card keeps its earlier values, but it lies in CastleInfoArea,
        // which is switched off below.
        if (inCastle.CastleInfo is { } info)
            GuildWarCastleInfoUI.SerData(info);
        NoBuildingCover.SetActive(!OnCastle);
        CastleInfoArea.ForEach(area => area.SetActive(OnCastle));
        AllyCastleCover.SetActive(!IsEnemy);
        EnemyCastleCover.SetActive(IsEnemy);
        // At most one of the two log areas is on, and neither in the row, where IsShowLog is
        // false.
        AllyLogArea.SetActive(IsShowLog && !IsEnemy);
        EnemyLogArea.SetActive(IsShowLog && IsEnemy);
        AlreadyAttackTips.SetActivity(AlreadyAttack);
        CostItemUI?.SetData(ItemData.CreateTempItemData(ItemStaticData.GuildWarEnterItemID, 1));
    }

    public void SetDataWithQueryLog(GuildWarCastleData inCastle, Action? inEnterBattleCallback = null)
    {
        SetData(inCastle, inEnterBattleCallback);
        // The answer can arrive after the view is destroyed, so the callback checks IsAlive before
        // it touches any scene object.
        Wars.QueryGuildWarBattleLogListByAccount(
            inCastle.DefenderCUID,
            (error, result) =>
            {
                // The castle is shown without its defender's log, which only looks back.
                if (error is not null || result is null || !SceneObject.IsAlive)
                    return;
                // Ordinal comparison ranks the IDs by character code, whatever the player's
                // language. Newest first therefore holds as long as later logs have higher IDs.
                SubLogs = [.. result.SubLogs.OrderByDescending(log => log._id, StringComparer.Ordinal)];
                SetLogs(SubLogs);
            }
        );
    }

    /// <summary>
    /// Expects the logs in display order, as the "All" filter shows them unsorted. It hides the
    /// parts of both sides first and then turns on only those of the current side, so nothing of
    /// the other camp remains after a switch. An empty list shows the side's cover and leaves the
    /// filter hidden.
    /// </summary>
    public void SetLogs(List<GuildWarBattleSubLog> inLogs)
    {
        if (!IsShowLog)
            return;
        SubLogs = inLogs;
        AllyNoLogCover.SetActive(false);
        EnemyNoLogCover.SetActive(false);
        GuildWarLogListUI.SceneObject.SetActive(false);
        EnemyGuildWarLogListUI.SceneObject.SetActive(false);
        FilterArea.SetActive(false);
        FilterTool.SetActive(false);
        if (inLogs.Count == 0)
        {
            (IsEnemy ? EnemyNoLogCover : AllyNoLogCover).SetActive(true);
            return;
        }
        // Chosen before ShowLogs runs, since that method writes into whichever list is set here.
        NowLogListUI = IsEnemy ? EnemyGuildWarLogListUI : GuildWarLogListUI;
        NowLogListUI.SceneObject.SetActive(true);
        FilterArea.SetActive(true);
        // Each castle's logs start unfiltered, whatever the last castle's filter was.
        NowSortType = AllType;
        // Relies on the "All" entry being first in Filters.
        NowFilterTypeText.Text = LocalizationText.GetText(Filters[0].Key);
        ShowLogs(inLogs);
    }

    public void ShowOffensive() => GuildWarCastleInfoUI.ShowOnlyOffensive();

    public void ShowDefemsive() => GuildWarCastleInfoUI.ShowOnlyDefensive();

    public void ShowGuildWarBattlePanel()
    {
        // A castle already attacked is passed over without a message; the pill from SetData tells
        // the player.
        if (GuildWarData is not { } war || GuildWarCastleData is not { } target || AlreadyAttack)
            return;
        // The first check that fails decides the text. A player with neither a castle nor a ticket
        // reads "UI_Guild_NotAssigned", because the castle is checked before the tickets. The
        // target comes last: its pattern fails both for a missing CastleInfo and for 0 HP.
        var refusal = AttackRefusal(war, target, SelfCastleData?.CastleInfo, Tickets);
        if (refusal is not null)
        {
            ButtomPopupMessage.ShowText(refusal);
            return;
        }
        if (!IsEnemy)
            return;
        // Copied to a local so that the battle panel keeps this castle's callback even if SetData
        // replaces the property in the meantime.
        var afterBattle = EnterBattleCallback;
        GuildWarBattlePanel.ShowPanel(target, LobbyStageControl.LobbyUIRoot, () => afterBattle?.Invoke());
        SceneObject.SetActive(false);
    }

    /// <summary>The text of what forbids an attack on the castle, or none.</summary>
    public static string? AttackRefusal(
        GuildWarData inWar,
        GuildWarCastleData inTarget,
        GuildWarCastleInfo? inOwn,
        long inTickets
    ) =>
        inTarget.CastleID == GuildWarCastleInfo.MainCastleIndex && GuildWarCastleButton.IsProtected(inWar)
            ? "UI_Guild_CannotApplyForBattle"
        : inOwn is null ? "UI_Guild_NotAssigned"
        : inOwn.AttackCount >= GuildWarCastleInfo.AttackCountPerDay ? "UI_Guild_CannotApplyForBattle"
        : inTickets < 1 ? "UI_GuildWarItemNotEnough"
        : inTarget.CastleInfo is not { NowHP: > 0 } ? "UI_Guild_CannotApplyForBattle"
        : null;

    /// <summary>
    /// The message carries the name of GuildWarCastlePanel.GotoCastleUI, which takes a castle as
    /// its argument; rename the two together. Nothing is sent while there is no lobby root.
    /// </summary>
    public void GotoCastle() => LobbyStageControl.LobbyUIRoot?.Broadcast("GotoCastleUI", GuildWarCastleData);

    /// <summary>
    /// Makes the toggles exclusive by comparing type names: the others go off silently, the
    /// matching one goes on, and its filter is run from the switch. A new filter type needs a case
    /// here as well as an entry in Filters.
    /// </summary>
    public void SetSortUIToData(SortToggle inToggle)
    {
        foreach (var toggle in SortUIList)
        {
            if (toggle.TypeName != inToggle.TypeName)
            {
                toggle.Toggle.SetSilently(false);
                continue;
            }
            NowSortType = toggle.TypeName;
            toggle.Toggle.SetSilently(true);
            switch (toggle.TypeName)
            {
                case AllType:
                    OnFilterByAll();
                    break;
                case AttackType:
                    OnFilterByAttackLog();
                    break;
                case DefenseType:
                    OnFilterByDefenseLog();
                    break;
            }
        }
    }

    public void OnFilterByAll() => Filter(SubLogs, "UI_Equip_All");

    public void OnFilterByAttackLog() => Filter(FilterOwnerAttackLog(SubLogs), "UI_Guild_Attack");

    public void OnFilterByDefenseLog() => Filter(FilterOwnerDefenseLog(SubLogs), "UI_Guild_Defense");

    /// <summary>
    /// Compares guilds, not players: a log counts as an attack when its attacker belongs to the
    /// guild that owns the castle. The result is a new list, so SubLogs stays whole for the next
    /// filter.
    /// </summary>
    public List<GuildWarBattleSubLog> FilterOwnerAttackLog(List<GuildWarBattleSubLog> inLogs) =>
        [
            .. inLogs
                .Where(log => log.AttackerPlayerInfo.GuildID == CastleOwnerGID)
                .OrderByDescending(log => log._id, StringComparer.Ordinal),
        ];

    /// <summary>
    /// The mirror of the attack filter, testing the guild of the defender in each log.
    /// </summary>
    public List<GuildWarBattleSubLog> FilterOwnerDefenseLog(List<GuildWarBattleSubLog> inLogs) =>
        [
            .. inLogs
                .Where(log => log.DefenderPlayerInfo.GuildID == CastleOwnerGID)
                .OrderByDescending(log => log._id, StringComparer.Ordinal),
        ];

    public void OnOpenFilter() => FilterTool.SetActive(!FilterTool.IsActive);

    /// <summary>
    /// Hides before it calls back, so CloseAction runs with the detail already inactive.
    /// </summary>
    public void OnClose()
    {
        SceneObject.SetActive(false);
        CloseAction?.Invoke();
    }

    protected override void OnCreate()
    {
        // Pairs by position the toggles collected in the template with their types.
        // SetSortUIToData later compares the TypeName that is set here.
        foreach (var (toggle, (type, key)) in SortUIList.Zip(Filters))
            toggle.SetSortInfo(type, LocalizationText.GetText(key));
    }

    /// <summary>
    /// The order is shared: the template builds toggles for indexes 0 to 2, OnCreate zips against
    /// it, and SetLogs takes entry 0 as the unfiltered state.
    /// </summary>
    private static readonly (string Type, string Key)[] Filters =
    [
        (AllType, "UI_Equip_All"),
        (AttackType, "UI_Guild_Attack"),
        (DefenseType, "UI_Guild_Defense"),
    ];

    private long Tickets => this.Session.Account.ItemContainer.GetItemCount(ItemStaticData.GuildWarEnterItemID);

    /// <summary>
    /// Choosing a filter also closes the row of toggles, and the label then shows what is in force.
    /// </summary>
    private void Filter(List<GuildWarBattleSubLog> inLogs, string inKey)
    {
        NowFilterTypeText.Text = LocalizationText.GetText(inKey);
        ShowLogs(inLogs);
        FilterTool.SetActive(false);
    }

    private void ShowLogs(List<GuildWarBattleSubLog> inLogs)
    {
        ShownLogs = inLogs;
        // NowLogListUI is null until SetLogs has received a list with at least one log.
        NowLogListUI?.SetData(inLogs, CastleOwnerGID);
    }
}
