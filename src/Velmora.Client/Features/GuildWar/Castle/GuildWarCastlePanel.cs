/*
 * Shows one castle group of a camp and lets officers rearrange its defenders before the war.
 * SetData loads a camp, draws it and remembers its defenders; a castle click then opens the detail
 * and scrolls to the castle. In the setting mode a candidate is chosen first and then a castle:
 * the change is made in the camp data at once and also recorded in ReplaceCastleDatMap. Saving
 * sends that map and reloads from the answer, while going back restores the camp from
 * OldCastleDatMap. The mode has no flag of its own: it is on while the candidate list is active.
 */
namespace Velmora.Client.Features.GuildWar.Castle;

/// <summary>
/// One castle group of a camp on a scrolling war map. Members open a defended castle's detail; the president and the
/// vice-presidents switch to the setting mode, where they place, exchange and remove their camp's defenders and save.
/// </summary>
public sealed partial class GuildWarCastlePanel : SessionScreen, IDataUpdateListener
{
    public const string Name = "GuildWar/GuildWarCastlePanel";

    private SceneObject MainCastlePanel,
        MidCastlePanel,
        GuildWarLogButton,
        SetTeamButton,
        SaveTeamButton,
        AutoSetButton;
    private GuildWarDataUI GuildWarDataUI;
    private GuildWarCastleDataUI CastleDataUI;
    private GuildWarPlayerInfoListUI GuildWarPlayerInfoListUI;
    private GuildWarCastleButton MainCastleButton;
    private readonly List<GuildWarCastleButton> MidCastleButtonList = [];
    private ScrollView WarAreaScroll;

    private float TargetCastleUIRate = 0.2f;
    private float TargetCastleSpeed = 3;

    public GuildWarCampData? GuildWarCampData { get; private set; }
    public GuildWarPlayerInfo? NowSelectMember { get; private set; }

    /// <summary>The pending changes of the setting mode, castle ID → CUID; 0 empties the castle.</summary>
    public Dictionary<string, int> ReplaceCastleDatMap { get; } = [];

    /// <summary>The order in which castles first entered <see cref="ReplaceCastleDatMap"/>.</summary>
    private readonly List<string> replaceOrder = [];

    /// <summary>The defenders as last loaded, for going back.</summary>
    public Dictionary<string, int> OldCastleDatMap { get; } = [];
    /// <summary>
    /// 0 stands for the main castle, 1 and above for a mid castle with its towers.
    /// </summary>
    public int MidCastleIndex { get; private set; }
    public GuildWarCastleButton? NowTargetCastleButton { get; private set; }
    public UpdateTimer SyncTimer { get; private set; } = UpdateTimer.CreateNotifyTimer(60);
    /// <summary>
    /// Not null while a scroll is running; OnStart uses this to tell whether a castle has just been
    /// opened.
    /// </summary>
    public Routine? LerpButtonToTargetRoutine { get; private set; }

    private AccountManager Accounts => Session.AccountManager;
    private GuildWarManager Wars => Accounts.GuildWarManager;

    public GuildWarCastleData? MainCastleData => GuildWarCampData?.MainCastle;
    public PlayerGuildInfo? PlayerGuildInfo => Accounts.GuildManager.PlayerSelfGuildInfo;
    public GuildWarData? GuildWarData => Wars.GuildWarData;
    public bool IsWarNow => GuildWarData?.ServerInfo.IsWarNow == true;
    /// <summary>
    /// True as soon as the candidate list is shown, thus already while EnterSetting waits for its
    /// query. It turns false when the whole screen is inactive, even if the list itself is left on.
    /// </summary>
    public bool IsSetMode => GuildWarPlayerInfoListUI.SceneObject.IsActiveInHierarchy;

    /// <summary>
    /// The double negation also covers missing guild info: without it the player counts as a plain
    /// member and gets no button for setting defenders.
    /// </summary>
    private bool IsMember => PlayerGuildInfo is not { Authority: not PlayerGuildInfo.MemberAuthority };

    public static void ShowSelfMainCastlePanel(GuildWarData inWar, SceneObject? inParent) =>
        Show(inParent, inWar.MyCampData, 0);

    public static void ShowSelfMidCastlePanel(GuildWarData inWar, int inMid, SceneObject? inParent) =>
        Show(inParent, inWar.MyCampData, inMid);

    public static void ShowEnemyMainCastlePanel(GuildWarCampData inCamp, SceneObject? inParent) =>
        Show(inParent, inCamp, 0);

    public static void ShowEnemyMidCastlePanel(GuildWarCampData inCamp, int inMid, SceneObject? inParent) =>
        Show(inParent, inCamp, inMid);

    /// <summary>Opens the own camp's group and selects the castle in it, or the main castle when it is not there.</summary>
    public static void DirectShowSelfMidCastlePanel(
        GuildWarData inWar,
        int inMid,
        GuildWarCastleData inCastle,
        SceneObject? inParent
    ) =>
        Panels.Push<GuildWarCastlePanel>(
            inParent,
            Name,
            panel =>
            {
                // Must run before the search below, since it gives the buttons the castles whose
                // IDs are compared.
                panel.SetData(inWar.MyCampData, inMid);
                var button =
                    panel.MidCastleButtonList.Find(each => each.GuildWarCastleData?.CastleID == inCastle.CastleID)
                    ?? panel.MainCastleButton;
                // Goes through the ordinary click, so a castle without a defender is shown on the
                // map but its detail stays closed.
                panel.OnBastleButtonClick(button);
            }
        );

    private static void Show(SceneObject? inParent, GuildWarCampData inCamp, int inMid) =>
        Panels.Push<GuildWarCastlePanel>(inParent, Name, panel => panel.SetData(inCamp, inMid));

    /// <summary>
    /// Discards whatever is pending and takes the camp's present defenders as the state to go back
    /// to. Edits change the camp data in place, so a call in the middle of a setting would make
    /// unsaved placements the new baseline.
    /// </summary>
    public void SetData(GuildWarCampData inCamp, int inMid)
    {
        (GuildWarCampData, MidCastleIndex) = (inCamp, inMid);
        ReplaceCastleDatMap.Clear();
        replaceOrder.Clear();
        RefreshUI();
        InitCastleButton();
        OldCastleDatMap.Clear();
        // Covers all castles that the camp returns, not just the group on screen, because
        // OnAutoSet works on the whole camp.
        foreach (var castle in inCamp.GetAllCastleData())
            OldCastleDatMap[castle.CastleID] = castle.DefenderCUID;
    }

    /// <summary>
    /// Hides both groups, fills the one that MidCastleIndex selects and shows only that. Without a
    /// camp both stay hidden. It draws from the camp data, so defenders placed but not yet saved
    /// appear too.
    /// </summary>
    public void RefreshUI()
    {
        MainCastlePanel.SetActive(false);
        MidCastlePanel.SetActive(false);
        SetTeamButton.SetActive(!IsMember && !IsWarNow);
        GuildWarDataUI.SceneObject.SetActive(GuildWarData?.IsWarNow == true);
        GuildWarDataUI.Init(GuildWarData);
        if (IsWarNow)
            LobbyToolBarUIControl.Instance?.CurrencyUIList.SetData([ItemStaticData.GuildWarEnterItemID]);
        if (GuildWarCampData is not { } camp)
            return;
        // Only the visible group gets data. The mid buttons are paired with the castles by
        // position, and the pairing stops at the shorter of the two.
        if (MidCastleIndex == 0)
            MainCastleButton.SetData(camp.MainCastle);
        else
            foreach (var (button, castle) in MidCastleButtonList.Zip(camp.GetMidCastleAndTowerList(MidCastleIndex)))
                button.SetData(castle);
        MainCastlePanel.SetActive(MidCastleIndex == 0);
        MidCastlePanel.SetActive(MidCastleIndex >= 1);
    }

    public void InitCastleButton()
    {
        foreach (var button in AllButtons)
            button.InitButton(OnExchangeDefender, OnRemoveDefender, OnBastleButtonClick);
    }

    public void OnShowTeam() => EnterSetting(isPlacing: false);

    /// <summary>
    /// First half of a placement: remembers the candidate and passes it to the visible castles. The
    /// second half is OnExchangeDefender, called from a castle button.
    /// </summary>
    public void ChooseDefender(GuildWarPlayerInfoUI inRow)
    {
        NowSelectMember = inRow.GuildWarPlayerInfo;
        OfferChoices();
    }

    /// <summary>
    /// Second half of a placement; without a chosen member nothing happens. The change is recorded
    /// for the save and made in the local camp so that it can be seen, but nothing is sent yet.
    /// </summary>
    public void OnExchangeDefender(GuildWarCastleButton inButton)
    {
        if (
            NowSelectMember is not { } member
            || GuildWarCampData is not { } camp
            || inButton.GuildWarCastleData is not { } castle
        )
            return;
        Record(castle.CastleID, member.CUID);
        camp.ReplaceDefender(castle.CastleID, member);
        RefreshUI();
        // Cleared before the mode is entered again, since the query's callback passes this value
        // on to the castle buttons.
        NowSelectMember = null;
        // Loads the candidates again, so the list is rebuilt with the member just placed at its
        // head.
        EnterSetting(isPlacing: true);
    }

    public void OnRemoveDefender(GuildWarCastleButton inButton)
    {
        if (inButton.GuildWarCastleData is not { } castle)
            return;
        // An explicit 0 is recorded instead of dropping the entry, so the save carries the
        // removal.
        Record(castle.CastleID, 0);
        castle.SetDefender(null);
        inButton.RefreshUI();
        inButton.OnPlayerInfoSelected(null);
    }

    /// <summary>
    /// Sends a copy of the pending changes, so clearing or editing the map later cannot alter what
    /// the request holds.
    /// </summary>
    public void SaveGuildWarCastleDataList() =>
        Wars.SaveCastleInfoList(
            new Dictionary<string, int>(ReplaceCastleDatMap),
            (error, camp) =>
            {
                // Nothing on a refusal: the screen stays in the setting mode with what is pending.
                if (error is not null || camp is null || !SceneObject.IsAlive)
                    return;
                // The returned camp replaces the edited one, which also empties the pending
                // changes and sets a new baseline.
                SetData(camp, MidCastleIndex);
                // The back action has to go with the mode; left behind, a later step back would
                // run RecoverSetting.
                LobbyToolBarUIControl.Instance?.RemoveBackActionPanelInToolbar(GuildWarPlayerInfoListUI.SceneObject);
                OnSettingMode(false);
                MessageBox.ShowMessage(LocalizationText.GetText("UI_Guild_SaveTeamTips"));
            }
        );

    /// <summary>Back in the setting mode: the castles return to the defenders of the last load, and nothing is pending.</summary>
    public void RecoverSetting()
    {
        if (GuildWarCampData is not { } camp)
            return;
        // Needed because placements and removals were made directly in the camp data; clearing the
        // pending map alone would leave them on screen.
        foreach (var (castleID, cuid) in OldCastleDatMap)
            camp.ReplaceDefender(castleID, camp.FindPlayerInfoByCUID(cuid));
        ReplaceCastleDatMap.Clear();
        replaceOrder.Clear();
        NowSelectMember = null;
        RefreshUI();
        OnSettingMode(false);
    }

    /// <summary>In the setting mode: fills the camp's empty castles with the strongest ready members who guard nothing.</summary>
    public void OnAutoSet()
    {
        if (GuildWarCampData is not { } camp)
            return;
        // Assigned members are recorded like manual placements, so the same save sends them.
        foreach (var (castleID, cuid) in GuildWarAutoAssign.Assign(camp))
            Record(castleID, cuid);
        RefreshUI();
        // Drops a choice made before the assignment, and OfferChoices then passes null to the
        // visible castles.
        NowSelectMember = null;
        OfferChoices();
    }

    /// <summary>
    /// Switches buttons and candidate list together. Turning it off ends before the toolbar part,
    /// so a caller that leaves other than by the back action removes that action itself, as the
    /// save does.
    /// </summary>
    public void OnSettingMode(bool isOn)
    {
        GuildWarLogButton.SetActive(!isOn);
        SetTeamButton.SetActive(!isOn && !IsMember && !IsWarNow);
        SaveTeamButton.SetActive(isOn);
        AutoSetButton.SetActive(isOn);
        GuildWarPlayerInfoListUI.SceneObject.SetActive(isOn);
        if (!isOn)
            return;
        CastleDataUI.SceneObject.SetActive(false);
        var toolbar = LobbyToolBarUIControl.Instance;
        // Removed before it is added, because the mode is entered again after each placement and
        // in OnEnable; otherwise the back actions would pile up.
        toolbar?.RemoveBackActionPanelInToolbar(GuildWarPlayerInfoListUI.SceneObject);
        toolbar?.SetNoShowHideBackActionPanelInToolbar(GuildWarPlayerInfoListUI.SceneObject, RecoverSetting);
    }

    public void OnBastleButtonClick(GuildWarCastleButton inButton)
    {
        // In the setting mode a click must not open the detail. The pattern also rejects a castle
        // without CastleInfo as well as one without a defender.
        if (IsSetMode || inButton.GuildWarCastleData?.CastleInfo is not { NoDefender: false })
            return;
        CastleDataUI.SceneObject.SetActive(true);
        // HideCastleData is handed on to the battle panel as the callback for an attack started
        // from the detail.
        CastleDataUI.SetDataWithQueryLog(inButton.GuildWarCastleData, HideCastleData);
        NowTargetCastleButton = inButton;
        ScrollTo(inButton, TargetCastleUIRate);
    }

    public void OnCloseCastleInfoUI()
    {
        // Scrolls to the castle last opened, with a rate of 0.4 instead of the 0.2 used on
        // opening.
        if (NowTargetCastleButton is { } button)
            ScrollTo(button, 0.4f);
    }

    /// <summary>The player's own castle, wherever it stands.</summary>
    public void OnShowOwnCastle()
    {
        if (GuildWarData is { } war && war.MyCampData.SelfGuildWarCastleData is { } own)
            GotoCastleUI(own);
    }

    public void OnShowGuildWarMemberPanel() => GuildWarMemberPanel.ShowPanel();

    /// <summary>
    /// Closes the member panel first, so that it does not cover the castle, then pushes a new
    /// castle panel for the own camp. The castle's ID decides which group is opened.
    /// </summary>
    public void GotoCastleUI(GuildWarCastleData inCastle)
    {
        GuildWarMemberPanel.HidePanel();
        if (GuildWarData is { } war)
            DirectShowSelfMidCastlePanel(
                war,
                GuildWarCastleInfo.GetMidIndexByCastleID(inCastle.CastleID),
                inCastle,
                LobbyStageControl.LobbyUIRoot
            );
    }

    // A mail claimed or an item used from the toolbar meanwhile redraws too: in the setting mode that would throw
    // away the pending changes, and the save would then send none and still say that the defenders are placed.
    public void OnDataUpdateEvent(object? inData)
    {
        if (!IsSetMode && GuildWarCampData is { } camp)
            SetData(camp, MidCastleIndex);
    }

    /// <summary>
    /// Called on every update, so the timer decides when a query is really sent. Without an enemy
    /// camp there is none, and the null callback means that the answer is not handled here.
    /// </summary>
    public void SyncCastleInfo()
    {
        if (!SyncTimer.CanUpdate())
            return;
        if (GuildWarData is { EnemyCampData: not null })
            Wars.QueryGuildWarCastleInfoListForSync(null);
    }

    protected override void OnCreate()
    {
        GuildWarPlayerInfoListUI.ChooseAction = ChooseDefender;
        CastleDataUI.CloseAction = OnCloseCastleInfoUI;
    }

    protected override void OnStart()
    {
        // A fresh timer, so the interval counts from the start of the screen and not from its
        // construction.
        SyncTimer = UpdateTimer.CreateNotifyTimer(60);
        GuildWarPlayerInfoListUI.SceneObject.SetActive(false);
        // DirectShowSelfMidCastlePanel may have opened a castle before this runs. Its scroll is
        // then still under way, and the detail stays open; in any other case the screen starts
        // with it closed.
        if (LerpButtonToTargetRoutine is not { IsDone: false })
            CastleDataUI.SceneObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        // Applies the current mode again when the screen returns, which in the setting mode also
        // puts the back action back in the toolbar. Before the first SetData there is nothing to
        // apply.
        if (GuildWarCampData is not null)
            OnSettingMode(IsSetMode);
    }

    protected override void OnUpdate() => SyncCastleInfo();

    private IEnumerable<GuildWarCastleButton> AllButtons => [MainCastleButton, .. MidCastleButtonList];

    /// <summary>
    /// Keeps one entry per castle: the last CUID wins, but the position is that of the first
    /// change. Recording A, B and A again leaves the order A, B with the newer value for A.
    /// </summary>
    private void Record(string inCastleID, int inCUID)
    {
        if (!ReplaceCastleDatMap.ContainsKey(inCastleID))
            replaceOrder.Add(inCastleID);
        ReplaceCastleDatMap[inCastleID] = inCUID;
    }

    private void HideCastleData() => CastleDataUI.SceneObject.SetActive(false);

    /// <summary>After a placement a failed query keeps the mode and the list as they were; on entering it stays out.</summary>
    private void EnterSetting(bool isPlacing)
    {
        // Shown before the answer arrives, which already makes IsSetMode true. Castle clicks and
        // redraws from OnDataUpdateEvent are therefore held off while the query runs.
        GuildWarPlayerInfoListUI.SceneObject.SetActive(true);
        Wars.QueryGuildWarPlayerInfoList(
            (error, container) =>
            {
                if (!SceneObject.IsAlive)
                    return;
                // Without a word: the list of candidates is what a refusal changes.
                if (error is not null || container is null)
                {
                    if (!isPlacing)
                        GuildWarPlayerInfoListUI.SceneObject.SetActive(false);
                    else
                        OfferChoices();
                    return;
                }
                GuildWarPlayerInfoListUI.SetData(OrderCandidates(container.PlayerInfos));
                OnSettingMode(true);
                // Comes after the list is filled. After a placement the choice is null, so the
                // castles are told that no one is selected.
                OfferChoices();
            }
        );
    }

    /// <summary>The ready members, with those placed in this setting first: the last placed leads.</summary>
    private List<GuildWarPlayerInfo> OrderCandidates(List<GuildWarPlayerInfo> inPlayers)
    {
        // FindAll returns a new list, so the reordering below leaves the container's own list
        // untouched.
        var candidates = inPlayers.FindAll(player => player.IsReadyWar);
        // Goes from the oldest change to the newest and moves each member to the front, so the
        // newest ends up first. With candidates 5, 7, 9 and placements of 7 and then 9, the list
        // becomes 7, 5, 9 and then 9, 7, 5.
        foreach (var castleID in replaceOrder)
        {
            var cuid = ReplaceCastleDatMap[castleID];
            // A CUID that matches no ready member is skipped, which is how the 0 of an emptied
            // castle drops out.
            if (candidates.Find(player => player.CUID == cuid) is not { } placed)
                continue;
            candidates.Remove(placed);
            candidates.Insert(0, placed);
        }
        return candidates;
    }

    /// <summary>
    /// Tells only the castles of the visible group which member is chosen, or null for none.
    /// </summary>
    private void OfferChoices()
    {
        if (MainCastleButton.SceneObject.IsActiveInHierarchy)
            MainCastleButton.OnPlayerInfoSelected(NowSelectMember);
        else
            MidCastleButtonList.ForEach(button => button.OnPlayerInfoSelected(NowSelectMember));
    }

    private void ScrollTo(GuildWarCastleButton inButton, float inRate)
    {
        // Two running scrolls would pull the same view towards different castles, so the earlier
        // one is stopped first.
        LerpButtonToTargetRoutine?.Stop();
        LerpButtonToTargetRoutine = StartRoutine(LerpButtonToTarget(inButton, inRate));
    }

    /// <summary>
    /// Moves a little closer each frame until the unscaled clock has advanced by 1, so a changed
    /// time scale does not affect it. The step is the frame time multiplied by 3, for example 0.06
    /// for a frame of 0.02.
    /// </summary>
    private IEnumerator LerpButtonToTarget(GuildWarCastleButton inButton, float inRate)
    {
        var end = Time.Unscaled + 1;
        while (Time.Unscaled < end)
        {
            EngineHelper.LerpScrolRatePositionToUI(
                WarAreaScroll,
                inButton.SceneObject,
                inRate,
                Time.UnscaledDelta * TargetCastleSpeed
            );
            yield return null;
        }
        // Such steps only approach the target, so the exact position is set at the end.
        EngineHelper.SetScrolRatePositionToUI(WarAreaScroll, inButton.SceneObject, inRate);
        // Marks the scroll as finished for OnStart and for the next ScrollTo.
        LerpButtonToTargetRoutine = null;
    }
}
