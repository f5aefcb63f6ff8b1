namespace Velmora.Client.Features.Roles.Awakening;

/// <summary>Fills a role's awakening bar touch by touch, and awakens it a level once the bar is full.</summary>
public sealed partial class RoleAwakenPanel : RaisingView
{
    public const string Name = "Role/RoleAwakenPanel";

    private const float ReportSeconds = 1,
        HoldSeconds = 0.4f,
        EffectSeconds = 1;

    /// <summary>The looks that awakening opens, by the index of the level that opens them.</summary>
    public static readonly IReadOnlyDictionary<int, string> AwakenTipKeyList = new Dictionary<int, string>
    {
        [0] = "UI_Hero_UndressUnlocked",
        [3] = "UI_Hero_NudeUnlock",
        [5] = "UI_Hero_SexUnlock",
    };

    /// <summary>The three skins in the first pose, and the second pose, which roles of more than three stars take.</summary>
    public static readonly IReadOnlyList<CoverRoleSetting> CoverRoleSettingList =
    [
        new() { Skin = "LV1" },
        new() { Skin = "LV2" },
        new() { Skin = "LV3" },
        new() { Skin = "LV1", isSex = true },
    ];

    private const int SecondPoseAboveStar = 3;

    private SceneObject SafeMode,
        RainEffect,
        AwakenBtnArea,
        AwakenCostRoot,
        NoUpgradeBtn,
        DisableMaxAwakenBtn,
        Effect,
        CutInButton,
        CutInRootObject,
        TouchArea;
    public readonly List<SceneObject> Stars = [],
        AwakenStars = [];
    public readonly List<ItemIconUI> AwakenItemList = [];
    public readonly List<TextLabel> AwakenItemValueRateList = [];
    private ItemIconUI EnergyUI,
        AwakenCostItem;
    private ProgressBar AwakenBar;
    private Animator BgHeart;
    private TextLabel BarText,
        AwakenTip;
    private RoleAwakenInfoUI NowRoleAwakenInfoUI;
    private RoleIconUI RoleIconUI;

    public CoverRoleSetting NowCoverRoleSetting { get; private set; } = CoverRoleSettingList[0];
    private ItemData? NowSelectItemData;
    private int NowAwakenStarIndex;
    private List<RoleAwakenStaticData> AllRoleAwakenDatas = [];

    /// <summary>Touches that the server has not yet heard of.</summary>
    public List<ItemData> CostItems { get; private set; } = [];

    /// <summary>Raised on every touch, paid or not.</summary>
    public readonly Signal<RoleAwakenPanel> OnRoleAddAwakenValueEvent = new();

    public SceneObject? CutInObject { get; private set; }
    public bool CanPlayNextCutIn { get; private set; } = true;

    /// <summary>The cut-in plays the matched skill's voice, as in battle, rather than the Warden's cut-in line.</summary>
    private bool IsUseSkillSound = true;

    /// <summary>The colour of the awakening mark of the level that is being looked at.</summary>
    private Color NowSelectStarColor = Theme.Gain;

    /// <summary>The enhanced skill before and after, while a long press holds it open.</summary>
    private SkillCompareTipPanel? SkillCompareTipPanel;

    private float updateTime;
    private bool isStoreTipOpen;
    private Routine? hold;

    public RoleData? RoleData => Role;

    /// <summary>The energy that the screen counts down from, a copy of the player's stack.</summary>
    public ItemData? Energy => EnergyUI.ItemData;

    public static void ShowPanel(SceneObject? inParent, RoleData inRole) =>
        Panels.Push<RoleAwakenPanel>(
            inParent,
            Name,
            panel =>
            {
                panel.SetRole(inRole);
                panel.Init(isFirst: true);
            }
        );

    public static string GetAwakenTipKey(int inIndex) => AwakenTipKeyList.GetValueOrDefault(inIndex, "");

    /// <summary>The skill that a row enhances first, when there is one, and then what the awakening raised.</summary>
    public static void ShowAwakened(RoleData inBefore, RoleData inAfter, RoleAwakenStaticData? inSkillRow, string inTip)
    {
        var rate = inAfter.AwakenStaticData?.GetRateType() ?? EProperty.None;
        var skill = inSkillRow is { EnhanceSkill.Length: > 0 }
            ? inAfter.Skills.GetSkillData(inSkillRow.EnhanceSkill)
            : null;
        if (skill is not null)
            SuccessAwakenMessageBox.ShowMessage(
                skill,
                inAfter,
                _ => SuccessPropertyMessageBox.ShowMessage(inBefore, inAfter, rate, inTip)
            );
        else
            SuccessPropertyMessageBox.ShowMessage(inBefore, inAfter, rate, inTip);
    }

    public void Init(bool isFirst)
    {
        if (Role is not { } role)
            return;
        RoundRobinSoundMap.Clear();
        isStoreTipOpen = false;
        Effect.SetActive(false);
        EmptyImageLoadingUI.Hide();
        CutInButton.SetActive(role.IsMaxAwaken && role.StaticData?.CutInTemplate is { Length: > 0 });
        DisableMaxAwakenBtn.SetActive(
            !role.CanUseAwakenMaxItem || Held.GetItemCount(ItemStaticData.AwakenMaxItemID) < 1
        );
        var items = ItemStaticData.GetAwakenItemList(role.StaticData!.Element) ?? [];
        foreach (var (index, icon) in AwakenItemList.Index())
        {
            if (isFirst)
                icon.SetData(items.Count > index ? CopyOfStack(items[index]) : null);
            icon.SetActivity(icon.ItemData is not null);
        }
        if (isFirst)
            EnergyUI.SetData(CopyOfStack(ItemStaticData.AwakenEnergyItemID));
        if (NowSelectItemData is null || !items.Contains(NowSelectItemData.StaticID))
            ChooseItem(AwakenItemList.LastOrDefault(icon => icon.ItemData is { Count: > 0 }) ?? AwakenItemList[0]);
        NowAwakenStarIndex = role.IsMaxAwaken ? RoleStaticData.MaxStar - 1 : role.AwakenLV;
        ShowBar(role);
        RefreshLevel();
    }

    public void OnSpineClick()
    {
        if (
            Role is not { } role
            || IsInCeremony
            || (!GameSettingPanel.IsSafeModeOrFullSafeMode && BattleRoleSpineControl is null)
        )
            return;
        if (!GameSettingPanel.IsSafeModeOrFullSafeMode)
            Play(NowCoverRoleSetting.GetRoleSound(role, RoundRobinSoundMap, RoleSoundData));
        OnRoleAddAwakenValueEvent.Invoke(this);
        if (role.IsAwakenValueFull)
            return;
        var item = NowSelectItemData;
        if (item is not { Count: >= 1 })
            Tell("UI_Hero_Awaken_InsufficientMaterials2", item?.StaticData?.ItemName);
        else if (Energy is not { Count: >= 1 })
            OfferEnergy();
        else
            Touch(role, item);
    }

    public void OnSpinePointDown()
    {
        if (hold is not { IsDone: false })
            hold = StartRoutine(Holding());
    }

    public void OnSpinePointUp()
    {
        hold?.Stop();
        hold = null;
    }

    public void OnSelectItem(ItemIconUI inIcon)
    {
        if (inIcon.ItemData is not null)
            ChooseItem(inIcon);
    }

    public void OnLevelLeft()
    {
        if (NowAwakenStarIndex > 0)
            NowAwakenStarIndex--;
        RefreshLevel();
    }

    public void OnLevelRight()
    {
        if (NowAwakenStarIndex < RoleStaticData.MaxStar - 1)
            NowAwakenStarIndex++;
        RefreshLevel();
    }

    public void OnBuyEnergy()
    {
        isStoreTipOpen = true;
        if (!SimpleStoreCheckBox.ShowCheckBox(ItemStaticData.AwakenEnergyItemID, OnStoreClosed))
            isStoreTipOpen = false;
    }

    public void OnAwaken()
    {
        if (Role is not { } role || AllRoleAwakenDatas.ElementAtOrDefault(NowAwakenStarIndex) is not { } row)
            return;
        var (level, isFull) = (NowAwakenStarIndex, role.IsAwakenValueFull);
        var need = RoleData.AwakenNeedRoleLvAt(level);
        if (level >= role.Star)
            Tell("UI_Hero_Awaken_InsufficientLevel3", level + 1);
        else if (!isFull && !role.IsRoleLVCanAwakenLVUp)
            Tell("UI_Hero_Awaken_InsufficientLevel1", need);
        else if (!isFull)
            Tell("UI_Arena_Insufficient_awakeningValue");
        else if (!role.IsRoleLVCanAwakenLVUp)
            Tell("UI_Hero_Awaken_InsufficientLevel", need);
        else if (Held.GetNotEnoughItem(row.CostInfo ?? new()) is not null)
            Tell("UI_Hero_Awaken_InsufficientMaterials1");
        else
            Awaken(role, isMaxItem: false);
    }

    public void OnAwakenMaxItem()
    {
        if (Role is not { } role)
            return;
        if (!role.IsMaxStar)
            Tell("UI_Items_Below6Star");
        else if (role.IsMaxAwaken)
            Tell("UI_Items_Awakened");
        else if (Held.GetItemCount(ItemStaticData.AwakenMaxItemID) < 1)
            Tell("UI_Items_NoStarAwaken");
        else
            RoleUpdateTipPanel.ShowAwaken(
                role,
                answer =>
                {
                    if (answer != RoleUpdateTipPanel.EResult.Cancel)
                        Awaken(role, isMaxItem: true);
                }
            );
    }

    public void OnWatchCutIn()
    {
        if (!CanPlayNextCutIn)
            return;
        if (GameSettingPanel.IsSafeModeOrFullSafeMode)
        {
            Tell("UI_SafeMode");
            return;
        }
        if (Role?.StaticData is not { CutInTemplate.Length: > 0 })
            return;
        StartRoutine(WatchingCutIn(Role));
    }

    protected override void Redraw()
    {
        Role = StoredRole;
        Init(isFirst: false);
    }

    protected override void OnEnable()
    {
        LobbyToolBarUIControl.CloseBtn();
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        LobbyToolBarUIControl.OpenBtn();
        if (!CanPlayNextCutIn)
        {
            // A cut-in that the screen's closing cut short gives the toolbar back.
            LobbyToolBarUIControl.Instance?.SceneObject.SetActive(true);
            CanPlayNextCutIn = true;
            RainEffect.SetActive(true);
            ModelAnchor.SetActive(true);
        }
        Report();
        OnSpinePointUp();
        NowSelectItemData = null;
        base.OnDisable();
    }

    /// <summary>A tap beside the skill comparison puts it away.</summary>
    public void OnClickSpace()
    {
        if (SkillCompareTipPanel is { SceneObject.IsActive: true } tip)
            tip.SceneObject.SetActive(false);
    }

    /// <summary>A long press on the enhanced skill compares it before and after this level; a tap does nothing.</summary>
    private void OnSkillHold(TipPanelHelper inPress)
    {
        if (
            Role is not { } role
            || AllRoleAwakenDatas.ElementAtOrDefault(NowAwakenStarIndex) is not { EnhanceSkill.Length: > 0 } row
            || role.Skills.GetSkillData(row.EnhanceSkill) is not { } skill
        )
            return;
        var after = role.Clone();
        after.AwakenLV = row.LV;
        var before = role.Clone();
        before.AwakenLV = row.LV - 1;
        var anchor = NowRoleAwakenInfoUI.SkillInfoUI.SceneObject;
        SkillCompareTipPanel.ShowPanel(
            Session.LobbyTopCanvas,
            skill,
            after,
            before,
            tip =>
            {
                SkillCompareTipPanel = tip;
                inPress.ShowPanel(anchor, tip.SceneObject);
            }
        );
    }

    protected override void OnStart()
    {
        base.OnStart();
        var skill = NowRoleAwakenInfoUI.SkillInfoUI;
        TipPanelHelper.BindTipButton(
            skill.GetInChildren<Button>()?.SceneObject ?? skill.SceneObject,
            OnSkillHold,
            null
        );
    }

    protected override void OnCreate()
    {
        var trigger = TouchArea.GetOrAdd<EventTrigger>();
        trigger.AddListener(EPointerEvent.Down, _ => OnSpinePointDown());
        trigger.AddListener(EPointerEvent.Up, _ => OnSpinePointUp());
        trigger.AddListener(EPointerEvent.Exit, _ => OnSpinePointUp());
    }

    protected override void OnUpdate()
    {
        if (CostItems.Count > 0 && Time.Unscaled >= updateTime)
            Report();
    }

    private void SetRole(RoleData inRole)
    {
        Role = inRole;
        NowCoverRoleSetting = CoverRoleSettingList[inRole.StaticData?.InitStar > SecondPoseAboveStar ? 3 : 0];
        SafeMode.SetActive(GameSettingPanel.IsSafeModeOrFullSafeMode);
        if (GameSettingPanel.IsSafeModeOrFullSafeMode)
            ClearResource();
        else if (inRole.StaticData is { } row)
            ProcessModel(NowCoverRoleSetting.ModelName(row));
        RoleIconUI.SetData(inRole);
        AllRoleAwakenDatas = RoleAwakenStaticData.GetRoleStaticDatas(inRole.StaticID);
    }

    /// <summary>The first pose wears the first skin; the second pose has its own look.</summary>
    protected override void OnModelReady(BattleRoleSpineControl model)
    {
        if (!NowCoverRoleSetting.isSex)
            model.SetSkinByLevelIndex(0);
    }

    private void ChooseItem(ItemIconUI inIcon)
    {
        NowSelectItemData = inIcon.ItemData;
        AwakenItemList.ForEach(icon => icon.Selected.SetActivity(icon == inIcon));
    }

    private void Touch(RoleData role, ItemData item)
    {
        item.Count--;
        Energy!.Count--;
        AwakenItemList.ForEach(icon => icon.RefreshCount());
        EnergyUI.RefreshCount();
        Role = role.Clone();
        Role.AwakenValue += (int)(item.StaticData?.Value ?? 0);
        CostItems.AddUnit(item.StaticID);
        ShowBar(Role);
        RefreshLevel();
        GameUISoundListControl.Play(EControlSound.Coin);
    }

    /// <summary>Tells the server of the touches since the last report, at most once a second.</summary>
    private void Report()
    {
        if (CostItems.Count == 0 || Role is not { } role || !GameControl.IsGameReady)
            return;
        updateTime = Time.Unscaled + ReportSeconds;
        var report = CostItems;
        CostItems = [];
        RoleManager.RoleAwakenTouch(role, report, (error, _) => OnTouchReported(error));
    }

    /// <summary>
    /// A refused report takes back the progress that it showed, from what the server keeps; like every report, it says
    /// nothing.
    /// </summary>
    private void OnTouchReported(WWWError? inError)
    {
        if (inError is null || !SceneObject.IsActiveInHierarchy)
            return;
        CostItems = [];
        Role = StoredRole;
        Init(isFirst: true);
    }

    /// <summary>A hold keeps touching; the click that ends a short press is its only touch.</summary>
    private IEnumerator Holding()
    {
        while (true)
        {
            yield return Wait.Seconds(HoldSeconds);
            OnSpineClick();
        }
    }

    private void OfferEnergy()
    {
        if (isStoreTipOpen)
            return;
        isStoreTipOpen = true;
        SimpleStoreCheckBox.ShowCheckBox(ItemStaticData.AwakenEnergyItemID, OnStoreClosed);
    }

    private void OnStoreClosed(bool isBought)
    {
        if (isBought)
        {
            Report();
            Role = StoredRole;
            Init(isFirst: true);
        }
        isStoreTipOpen = false;
    }

    private void ShowBar(RoleData role)
    {
        var most = RoleAwakenStaticData.GetStaticData(role.StaticID, role.AwakenLV + 1)?.AwakenMaxValue ?? 0;
        var fill = role.IsMaxAwaken || most <= 0 ? 1 : Math.Min(1, (float)role.AwakenValue / most);
        AwakenBar.Value = fill;
        BgHeart.SetFloat("BgHeart", fill);
        BarText.Text = $"{fill * 100:0.00}%";
        foreach (var (label, icon) in AwakenItemValueRateList.Zip(AwakenItemList))
            label.Text =
                role.IsMaxAwaken || most <= 0 || icon.ItemData?.StaticData is not { } row
                    ? ""
                    : $"({(float)row.Value / most * 100:0.00}%)";
    }

    private void RefreshLevel()
    {
        if (Role is not { } role)
            return;
        var index = NowAwakenStarIndex;
        NowRoleAwakenInfoUI.SkillInfoUI.SetActivity(index == 2);
        NowRoleAwakenInfoUI.RatePropertyListUI.SetActivity(index != 2);
        var tip = LocalizationText.GetText(GetAwakenTipKey(index));
        AwakenTip.Text = tip;
        AwakenTip.SceneObject.Parent.SetActivity(tip != "");
        foreach (var (i, (star, awakened)) in Stars.Zip(AwakenStars).Index())
        {
            star.Get<Image>()?.Color = i < role.Star ? Theme.Gold : Theme.Line;
            awakened.SetActive(i < role.AwakenLV || i == index);
            awakened
                .Get<Image>()
                ?.Color = i == index ? NowSelectStarColor : GameSettingControl.Instance.AwakenStarTextColor.ToColor();
        }
        NowRoleAwakenInfoUI.SetData(role, AllRoleAwakenDatas.ElementAtOrDefault(index));
        if (role.IsMaxAwaken || index != role.AwakenLV)
        {
            AwakenBtnArea.SetActive(false);
            return;
        }
        AwakenBtnArea.SetActive(true);
        var cost = AllRoleAwakenDatas.ElementAtOrDefault(index)?.CostInfo;
        var first = cost?.Items.FirstOrDefault();
        AwakenCostRoot.SetActive(first is not null);
        AwakenCostItem.SetData(first);
        AwakenCostItem.Locked.SetActivity(cost is not null && Held.GetNotEnoughItem(cost) is not null);
        NoUpgradeBtn.SetActive(!role.IsAwakenValueFull);
    }

    private IEnumerator WatchingCutIn(RoleData role)
    {
        CanPlayNextCutIn = false;
        RainEffect.SetActive(false);
        ModelAnchor.SetActive(false);
        LobbyToolBarUIControl.Instance?.SceneObject.SetActive(false);
        yield return RoleDebutPanel.PressceCutIn(
            role,
            CutInRootObject,
            CutInObject,
            made => CutInObject = made,
            IsUseSkillSound
        );
        LobbyToolBarUIControl.Instance?.SceneObject.SetActive(true);
        RainEffect.SetActive(true);
        ModelAnchor.SetActive(true);
        CanPlayNextCutIn = true;
    }

    /// <summary>The touches of the bar have gone in their own reports while the effects played.</summary>
    private void Awaken(RoleData role, bool isMaxItem)
    {
        var (old, tip) = (role.Clone(), GetAwakenTipKey(NowAwakenStarIndex));
        var skillRow = isMaxItem
            ? RoleAwakenStaticData.GetStaticData(role.StaticID, 3)
            : AllRoleAwakenDatas.ElementAtOrDefault(NowAwakenStarIndex);
        // A refusal leaves the role as it was and draws the screen again, and the screen says nothing of it.
        var answer = Concluding<RoleAwakenResult>(
            result => Awakened(old, result, skillRow, tip, isMaxItem),
            isTold: false
        );
        BeginCeremony(
            Awakening(),
            () =>
            {
                if (isMaxItem)
                    RoleManager.RoleAwakenUseMaxItem(role, answer);
                else
                    RoleManager.RoleAwaken(role, answer);
            }
        );
    }

    private IEnumerator Awakening()
    {
        BgHeart.SetBool("Out", false);
        Effect.Replay();
        GatherLight();
        GameUISoundListControl.Play(EControlSound.Reward);
        yield return Wait.Seconds(EffectSeconds);
    }

    private void Awakened(
        RoleData old,
        RoleAwakenResult result,
        RoleAwakenStaticData? skillRow,
        string tip,
        bool isMaxItem
    )
    {
        if (result.RoleData is not { } raised)
        {
            Redraw();
            return;
        }
        SetRole(raised);
        BgHeart.SetBool("Out", true);
        var reachedSkill = isMaxItem ? old.AwakenLV < 3 : raised.AwakenLV == 3;
        ShowAwakened(old, raised, reachedSkill ? skillRow : null, tip);
        PlayGiftVoice();
        Init(isFirst: false);
    }
}
