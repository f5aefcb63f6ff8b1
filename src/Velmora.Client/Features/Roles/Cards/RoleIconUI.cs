/*
 * Draws one RoleData into an icon's labels, images and marks, and opens that role's card on a tap
 * or a hold. SetData does the drawing: it stores the role, runs ShowPortraits, ShowKind, ShowMarks
 * and ShowNumbers in turn, and lets ChooseNumbers pick between level and fight value. SetQuest,
 * SetNewRoleDataToShowDiff and OnDataUpdateEvent all come back through it. IsQuest, IsCaptain and
 * CaptainSprite are read only while drawing, so set them before SetData or the icon keeps its old
 * look until the next call.
 */
namespace Velmora.Client.Features.Roles.Cards;

/// <summary>Draws a role wherever one is shown. Each template carries only the parts that it needs.</summary>
public sealed partial class RoleIconUI : Component, IDataUpdateListener
{
    public TextLabel? Name,
        GroupName,
        RealLV,
        LvTextLv,
        FullLV,
        FullLVOnlyFull,
        Exp,
        FightValue,
        JobText,
        ElementText,
        ConstellationText;
    private TextLabel? LV,
        AllSkillSumLV;
    public Image? Ground,
        Expbar,
        HeadMImage,
        HeadSImage,
        HeadLImage,
        ElementIcon,
        ElementColorIcon,
        ConstellationIcon,
        GroupIcon;
    private Image? HeadBImage,
        JobIcon,
        UpgradeTip;
    private SceneObject? Locked,
        Equip,
        LeaderTip,
        CantCostMask;
    public SceneObject? NoFullEquipTip;

    /// <summary>Marks a role that fell, where a screen gives the icon one; that screen shows and hides it.</summary>
    public SceneObject? IsDeadFrame;

    /// <summary>Driven by the list that holds the icon.</summary>
    public SceneObject? AddButton,
        Marked;
    private SceneObject? Select;
    public readonly List<SceneObject> StarList = [],
        AwakenStarList = [];
    private Color UpgradeCanImprintColor = Theme.Gain;
    public Sprite? CaptainSprite;
    public bool IsQuest,
        IsCaptain;

    /// <summary>Whether a click, or a long press, opens the role's card.</summary>
    public bool IsShowTips,
        IsLongTipShowTips;

    /// <summary>Passed on to the role's card.</summary>
    public bool IsHideTestSkillBtn;
    public bool IsHideRoleCardFightInfo { get; private set; }
    public bool IsHideSkillLevel { get; private set; }
    /// <summary>
    /// Fires at the end of each SetData, redraws included, with the role just as it was passed,
    /// which may be null.
    /// </summary>
    public readonly Signal<RoleData?> OnRoleSelectEvent = new();
    public Action<RoleIconUI>? OnClick;

    public BattleRoleWinUpdateUI? BattleRoleWinUpdateUI;

    /// <summary>The imprint's mark, where a screen gives the icon one.</summary>
    public RoleImprintUI? RoleImprintUI;

    /// <summary>The closeness to the Warden, where a screen gives the icon one and fills it.</summary>
    public IntimacyUI? IntimacyUI;

    private RoleData? _RoleData;

    public RoleData? RoleData => _RoleData;

    /// <summary>Frames the card while the list that holds it has it chosen.</summary>
    public void ShowSelected(bool inIsShown) => Select.SetActivity(inIsShown);

    /// <param name="inUpgradeRoleID">The kind of role that is being raised; its icons are tinted.</param>
    /// <param name="inFilter">Its sort order decides between the level and the fight value.</param>
    public void SetData(RoleData? inRoleData, string? inUpgradeRoleID = "", RoleFilterInfo? inFilter = null)
    {
        _RoleData = inRoleData;
        // A role without its static row is drawn as an empty icon, because the parts below get
        // null. _RoleData still holds it, so OnTap treats the icon as filled.
        var role = inRoleData?.StaticData is null ? null : inRoleData;
        ShowPortraits(role?.StaticData);
        ShowKind(role?.StaticData);
        ShowMarks(role);
        ShowNumbers(role);
        if (role is not null)
            ChooseNumbers(inFilter);
        var isRaised = role is not null && role.StaticID == inUpgradeRoleID;
        UpgradeTip.SetImageColor(isRaised ? UpgradeCanImprintColor : Color.White);
        OnRoleSelectEvent.Invoke(inRoleData);
    }

    /// <summary>Puts a question mark in the place of the small head.</summary>
    public void SetQuest(bool inIsQuest)
    {
        IsQuest = inIsQuest;
        // Runs the whole redraw, with no filter and no raised role, because ShowPortraits reads
        // the flag only then.
        SetData(RoleData);
    }

    public void SetNewRoleDataToShowDiff(RoleData inNewRoleData)
    {
        // The old role has to be read before SetData overwrites it, or both sides of the
        // comparison would be the same.
        BattleRoleWinUpdateUI?.SetData(RoleData, inNewRoleData);
        SetData(inNewRoleData);
    }

    public void ShowTip() => OpenCard(showsFullAwakening: false);

    public void ShowTipWithFullAwkenSkill() => OpenCard(showsFullAwakening: true);

    public void OnDataUpdateEvent(object? inData)
    {
        // Only a RoleData with the _id of the shown role redraws the icon; other updates pass it
        // by.
        if (inData is RoleData role && role._id == RoleData?._id)
            SetData(role);
    }

    protected override void OnStart() => TipPanelHelper.BindTipButton(SceneObject, _ => OnHold(), _ => OnTap());

    private void OnHold()
    {
        if (IsLongTipShowTips)
            ShowTip();
    }

    private void OnTap()
    {
        if (RoleData is null)
            return;
        // The listener runs first and ShowTip reads RoleData afresh, so a listener that changes
        // the role also changes which card opens.
        OnClick?.Invoke(this);
        if (IsShowTips)
            ShowTip();
    }

    private void OpenCard(bool showsFullAwakening)
    {
        if (RoleData is not null)
            RoleCardPanel.ShowPanel(TopLayer.For(this), RoleData, this, inIsFullAwaken: showsFullAwakening);
    }

    private void ShowPortraits(RoleStaticData? row)
    {
        Name.SetTextValue(row?.CharacterName);
        HeadMImage.ShowArt(row?.HeadM);
        HeadBImage.ShowArt(row?.HeadB);
        HeadLImage.ShowArt(row?.HeadL);
        // The question mark needs a row as well as IsQuest, so an empty icon does not get one.
        HeadSImage.ShowArt(row is not null && IsQuest ? GameSettingControl.Instance.QuestionSprite : row?.HeadS);
        // Both tints go back to white on each SetData, so a caller that colours HeadLImage must do
        // it again afterwards.
        HeadBImage.SetImageColor(Color.White);
        HeadLImage.SetImageColor(Color.White);
        Ground?.Shape = row?.Element.ToTone().Tile ?? EmptyGround;
    }

    private void ShowKind(RoleStaticData? row)
    {
        JobText.SetTextValue(row?.JobText);
        ElementText.SetTextValue(row?.ElementText);
        ConstellationText.SetTextValue(row?.ConstellationText);
        GroupName.SetTextValue(row?.ItemStaticData?.GroupName);
        // A captain gets no job art here, because CaptainSprite takes its place at the end of the
        // method.
        JobIcon.ShowArt(row is null || IsCaptain ? null : GetJobImagePathName(row.Job));
        ElementIcon.ShowArt(row is null ? null : GetElementImagePathName(row.Element));
        ConstellationIcon.ShowArt(row is null ? null : GetConstellationImagePathName(row.Constellation));
        // Starts hidden, because an empty icon returns just below and never reaches
        // SetElementImageColor.
        ElementColorIcon.SetActivity(false);
        if (row is null)
            return;
        SetElementImageColor(row.Element, ElementColorIcon);
        LoadGroupImage(row.Group, GroupIcon);
        // Made active whatever ShowArt did with a captain's null, so that CaptainSprite can be
        // seen.
        JobIcon.SetActivity(true);
        if (IsCaptain)
            JobIcon?.Sprite = CaptainSprite;
    }

    private void ShowMarks(RoleData? role)
    {
        // Ownership is decided by finding the _id in the player's own container. A role that is
        // not found there, such as another player's, gets no tip about missing gear.
        var isOwned = role is not null && this.Session.AccountData?.RoleDataContainer.GetRoleByID(role._id) is not null;
        NoFullEquipTip.SetActivity(isOwned && !role!.IsEquipFull);
        Locked.SetActivity(role is { IsLock: true });
        Equip.SetActivity(role is { IsEquip: true });
        LeaderTip.SetActivity(role is { IsLeader: true });
        // The pattern asks for a role whose CanCost is false, so an empty icon, which matches
        // nothing, gets no mask.
        CantCostMask.SetActivity(role is { CanCost: false });
        StarList.ShowFirst(role?.Star ?? 0);
        if (role is not null)
            AwakenStarList.ShowFirst(role.AwakenLV);
        RoleImprintUI?.SceneObject.SetActive(role is not null);
        if (role is not null)
            RoleImprintUI?.SetData(role);
    }

    private void ShowNumbers(RoleData? role)
    {
        // Gives empty text without a role, so that fixed parts such as "Lv." or "/" are not left
        // standing alone. A role at level 5 of 60 makes FullLV read "LV.5/60".
        string Written(Func<RoleData, string> text) => role is null ? "" : text(role);

        RealLV.SetTextValue($"{role?.LV}");
        LV.SetTextValue($"{role?.LV}");
        LvTextLv.SetTextValue(Written(each => $"Lv.{each.LV}"));
        FullLV.SetTextValue(Written(each => $"LV.{each.LV}/{each.MaxLV}"));
        FullLVOnlyFull.SetTextValue(Written(each => $"/{each.MaxLV}"));
        Exp?.SetTextValue(Written(each => $"EXP.{each.Exp}/{each.GetNextEXP()}"));
        FightValue?.SetTextValue($"{role?.FightValue}");
        // Only the part of the sum above RoleShowSkillCount is shown: if that count were 4, a sum
        // of 10 would give 6 and a sum of 4 would give 0.
        AllSkillSumLV.ShowPlus((role?.AllSkillLvSum ?? 0) - SkillStaticData.RoleShowSkillCount);
        Expbar.SetActivity(role is not null);
        // The cast forces a division in float, as two whole numbers would give 0 until the bar is
        // full. With 30 of 120 the bar fills to 0.25.
        if (role is not null)
            Expbar?.SetImageFillAmount((float)role.Exp / role.GetNextEXP());
    }

    private void ChooseNumbers(RoleFilterInfo? filter)
    {
        // There are three outcomes. Without a filter the levels and the fight value both show, a
        // sort by FightValue leaves only the fight value, and another sort leaves only the levels.
        var isByPower = filter?.SortType == ESortType.FightValue;
        foreach (var level in (ReadOnlySpan<TextLabel?>)[RealLV, LV, LvTextLv, FullLV, FullLVOnlyFull])
            level.SetActivity(!isByPower);
        FightValue.SetActivity(filter is null || isByPower);
    }
}
