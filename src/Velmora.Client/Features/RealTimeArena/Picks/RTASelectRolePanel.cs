namespace Velmora.Client.Features.RealTimeArena.Picks;

/// <summary>
/// The picks and bans of a match: both fighters' five slots, their pre-bans, the player's roles to pick from, whose turn it
/// is and the time left. It sends nothing itself: a pick or a ban goes to the match through its action, and the screen
/// redraws from what the room server has accepted.
/// </summary>
public sealed partial class RTASelectRolePanel : SessionScreen
{
    public const string Name = "RTA/RTASelectRolePanel";

    public RTAData? RTAData { get; private set; }
    private RTASelectRoleUIItem AllyRoleUITemplate;
    private List<RTASelectRoleUIItem> AllySelectRoleUIList = [];
    private PlayerInfoUI? AllyPlayerInfoUI;
    private RTASelectRoleUIItem EnemyRoleUITemplate;
    private List<RTASelectRoleUIItem> EnemySelectRoleUIList = [];
    private PlayerInfoUI? EnemyPlayerInfoUI;
    private RoleIconUI AllyPreBanRoleUITemplate;
    private List<RoleIconUI> AllyPreBanRoleUIList = [];
    private RoleIconUI EnemyPreBanRoleUITemplate;
    private List<RoleIconUI> EnemyPreBanRoleUIList = [];
    public RoleListUIControl RoleListUIControl;
    public Action<RoleData>? SelectRoleAction;
    public Action<RoleData>? BanRoleAction;
    private CountDownUI CountDownUI;
    private CampTurnInfoUI? CampTurnInfoUI;
    private TextLabel NowInfoText;
    private string AllySelectRoleInfoTextKey = "UI_RTA_SelectAllyRole";
    private string EnemySelectRoleInfoTextKey = "UI_RTA_SelectEnemyRole";
    private string AllyBanRoleInfoTextKey = "UI_RTA_AllyBanRole";
    private string WaitEnemyBanRoleInfoTextKey = "UI_RTA_WaitEnemyBanRole";
    private string FinishSelectRoleProcessTextKey = "UI_RTA_FinishSelectRoleProcess";

    private long MyCUID => Session.Account.Info.CUID;

    public static void ShowPanel(SceneObject? inParent, Action<RTASelectRolePanel>? inCallback) =>
        Panels.Push<RTASelectRolePanel>(
            inParent,
            Name,
            panel =>
            {
                panel.Init();
                inCallback?.Invoke(panel);
            },
            inHidesToolbar: true,
            inIsDarkCover: true
        );

    public void ClosePanel() => RTAStackedPanel.Close(SceneObject);

    /// <summary>Five empty slots a side.</summary>
    public void Init()
    {
        AllySelectRoleUIList = AllyRoleUITemplate.Fill(
            Enumerable.Range(0, RTAData.SelectRoleCount),
            (slot, _) => slot.ResetUI()
        );
        EnemySelectRoleUIList = EnemyRoleUITemplate.Fill(
            Enumerable.Range(0, RTAData.SelectRoleCount),
            (slot, _) => slot.ResetUI()
        );
        AllyPreBanRoleUIList = AllyPreBanRoleUITemplate.Fill(Array.Empty<string>(), (_, _) => { });
        EnemyPreBanRoleUIList = EnemyPreBanRoleUITemplate.Fill(Array.Empty<string>(), (_, _) => { });
    }

    public void SetData(RTAData inRTAData)
    {
        RTAData = inRTAData;
        Refresh();
        DLogger.Log($"RTASelectRolePanel SetData  NowNeedSelectCUID:{inRTAData.NextSelectRoleCUID}  My CUID:{MyCUID}");
    }

    public void Refresh()
    {
        if (RTAData?.RTAInfo is not { } info)
            return;
        int own = info.GetCamp(MyCUID);
        int other = BattleData.GetOtherCamp(own);

        AllyPlayerInfoUI?.SetData(info.GetPlayerInfoByCamp(own));
        EnemyPlayerInfoUI?.SetData(info.GetPlayerInfoByCamp(other));
        RefreshSelectRoleUIList(AllySelectRoleUIList, RTAData.GetRoleDatasByCamp(own), isOtherSide: false);
        RefreshSelectRoleUIList(EnemySelectRoleUIList, RTAData.GetRoleDatasByCamp(other), isOtherSide: true);

        bool isMyPick = RTAData.IsAccountCUIDNextSelectRole(MyCUID);
        RoleListUIControl.IsAddButtonMode = isMyPick;
        RoleListUIControl.DisplayRoleDatas(OfferedRoles(info), OnSelectRole);

        ShowTurn(own);
        ShowPreBans(own);
        if (!RTAData.IsSelectRolesFinish)
            return;
        if (RTAData.IsBanRoleFinish)
        {
            ShowLine(FinishSelectRoleProcessTextKey, floats: true);
            return;
        }
        bool hasBanned = RTAData.BanCampRoleIDMap.ContainsKey(other);
        ShowLine(hasBanned ? WaitEnemyBanRoleInfoTextKey : AllyBanRoleInfoTextKey, floats: !hasBanned);
        CampTurnInfoUI?.SetIsMyTurn(!hasBanned);
    }

    public void StartCountDown()
    {
        if (RTAData is null || RTAData.IsSelectRolesFinish && RTAData.IsBanRoleFinish)
            return;
        if (RTAData.IsSelectRolesFinish)
        {
            CountDownUI.OnCountDownFinished = null;
            CountDownUI.StartCountDown(PublicVariableStaticData.RTABanRoleCountDown);
            return;
        }
        CountDownUI.StartCountDown(PublicVariableStaticData.RTASelectRoleCountDown);
        CountDownUI.OnCountDownFinished = PickHighlighted;
    }

    public void OnSelectRole(RoleData? inRole)
    {
        if (inRole is null || RTAData is null)
            return;
        if (!RTAData.IsAccountCUIDNextSelectRole(MyCUID) || RTAData.HasDuplicateRole(inRole))
            return;
        SelectRoleAction?.Invoke(inRole);
    }

    /// <summary>An opponent's pick that may be banned asks first; an empty slot or the protected pick does nothing.</summary>
    public void OnBanRole(RTASelectRoleUIItem inSlot)
    {
        // Before the bans open, and after the one ban is sent, the question is asked and its yes does nothing.
        if (RTAData?.RTAInfo is not { } info || info.IsObserver(MyCUID))
            return;
        if (inSlot.RoleData is not { } shown)
            return;
        int target = BattleData.GetOtherCamp(info.GetCamp(MyCUID));
        if (RTAData.BanCampRoleIDMap.ContainsKey(target) || !RTAData.CanBanRole(target, shown._id))
            return;
        if (RTAData.GetRoleDataByCampID(target, shown._id, out _) is not { } role)
            return;
        MessageBox.ShowCheckBox(
            LocalizationText.GetFormat("UI_RTA_BanRoleCheck", role.StaticData?.CharacterName ?? ""),
            answer =>
            {
                if (answer != MessageBox.EResult.OK || BanRoleAction is not { } ban)
                    return;
                BanRoleAction = null;
                ban(role);
            }
        );
    }

    public void RefreshSelectRoleUIList(List<RTASelectRoleUIItem> inSlots, List<RoleData> inPicks, bool isOtherSide)
    {
        var match = RTAData!;
        int otherCamp = BattleData.GetOtherCamp(match.RTAInfo!.GetCamp(MyCUID));
        foreach (var (index, slot) in inSlots.Index())
        {
            if (index >= inPicks.Count)
                continue;
            var pick = inPicks[index];
            slot.ShowPick(pick, match.IsBanedRole(pick._id));
            if (!isOtherSide)
                continue;
            slot.ShowBanChoice(
                inIsProtected: match.IsSelectRolesFinish && index == RTAData.CantBanRoleIndex,
                inIsToBan: match.IsSelectRolesFinish
                    && !match.IsBanRoleFinish
                    && !match.BanCampRoleIDMap.ContainsKey(otherCamp)
            );
        }
    }

    protected override void OnStart()
    {
        RoleListUIControl.IsAddButtonMode = false;
    }

    /// <summary>A fighter's own roles of a character that nobody has picked or pre-banned; nothing for an observer.</summary>
    private List<RoleData> OfferedRoles(RTAInfo info)
    {
        if (info.IsObserver(MyCUID))
            return [];
        var taken = RTAData!.NowSelectRoleStaticIDs.ToHashSet();
        taken.UnionWith(RTAData.PreBanRoleStaticIDSet);
        return Session.Account.RoleDataContainer.Roles.FindAll(role => !taken.Contains(role.StaticID));
    }

    private void ShowTurn(int own)
    {
        foreach (var (slot, camp) in RTAData!.NextNeedSelectIndexCampMap)
        {
            bool isOwn = camp == own;
            var slots = isOwn ? AllySelectRoleUIList : EnemySelectRoleUIList;
            if (slot < slots.Count)
                slots[slot].ShowAwaitingPick();
            ShowLine(isOwn ? AllySelectRoleInfoTextKey : EnemySelectRoleInfoTextKey, floats: false);
            CampTurnInfoUI?.SetIsMyTurn(isOwn);
        }
    }

    /// <summary>Each side's pre-bans are drawn once, when they are first known.</summary>
    private void ShowPreBans(int own)
    {
        foreach (var (camp, staticIDs) in RTAData!.PreBanCampRoleListMap)
        {
            bool isOwn = camp == own;
            if ((isOwn ? AllyPreBanRoleUIList : EnemyPreBanRoleUIList).Count > 0)
                continue;
            var template = isOwn ? AllyPreBanRoleUITemplate : EnemyPreBanRoleUITemplate;
            var icons = template.Fill(staticIDs, (icon, id) => icon.SetData(RoleData.CreateRoleData(id, 1, "")));
            if (isOwn)
                AllyPreBanRoleUIList = icons;
            else
                EnemyPreBanRoleUIList = icons;
        }
    }

    /// <summary>Writes the line that tells what happens now, floating it up where the screen calls for it.</summary>
    private void ShowLine(string key, bool floats)
    {
        NowInfoText.Text = LocalizationText.GetText(key);
        // Each redraw that floats the line floats it again; a line still in the air starts afresh.
        if (floats)
            FloatingUpMessage.ShowMessage(NowInfoText.Text);
    }

    /// <summary>When the time runs out on the player's turn, the highlighted role is picked.</summary>
    private void PickHighlighted()
    {
        if (RTAData is not null && RTAData.IsAccountCUIDNextSelectRole(MyCUID))
            OnSelectRole(RoleListUIControl.GetNowRoleData());
    }
}
