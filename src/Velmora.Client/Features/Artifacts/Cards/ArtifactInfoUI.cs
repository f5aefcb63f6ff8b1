/*
 * Draws one artifact, or an empty slot, on whichever template the component was built from.
 * SetData stores the record and the role, then runs four Show methods on that record, each of
 * which takes null and blanks its parts. OnStart binds taps and holds, which lead to the large
 * card and to OnClick. The dim, tick and frame marks do not follow from the data; the holding
 * screen switches them itself.
 */
namespace Velmora.Client.Features.Artifacts.Cards;

/// <summary>Shows an artifact wherever one is shown. Each template carries only the parts that it needs.</summary>
public sealed partial class ArtifactInfoUI : Component
{
    public Image? Icon,
        LongIcon;
    private Image? BigImage,
        JobIcon,
        BG;
    public TextLabel? Name1,
        NameDisplay2,
        LV,
        LVDisplay2,
        MaxLV,
        Group;
    private TextLabel? SkillLV,
        MaxSkillLV,
        FunDescription,
        Description,
        JobInfo;
    private SceneObject? LockIcon,
        NewTip;
    public SceneObject? EquipIcon;

    /// <summary>Driven by the screen that holds the card.</summary>
    private SceneObject? Disable;
    private SceneObject? Selected;
    private SceneObject? Select;
    /// <summary>
    /// Marks in display order: ShowFirst shows as many from the start of a list as the artifact
    /// has.
    /// </summary>
    public readonly List<SceneObject> EnhanceLv = [],
        StarUIList = [],
        StarUIListDisplay2 = [];
    public RoleIconUI? RoleIconUI;
    public PropertyListUI? PropertyListUI;
    /// <summary>
    /// False turns OnOpenArtifactPanel into a no-op; it has no say over the large card.
    /// </summary>
    public bool IsShowPanel = true;

    /// <summary>Whether a tap, or a long press, opens the large card.</summary>
    public bool IsShowTip = true,
        IsLongTipShowTips;
    /// <summary>
    /// Passed on by OnOpenArtifactPanel. The small wearer icon does not use it, since ShowState
    /// looks the wearer up from the artifact.
    /// </summary>
    public RoleData? RoleData { get; private set; }
    /// <summary>
    /// Runs on a tap when the slot holds an artifact, after the large card has been asked for if
    /// IsShowTip is set.
    /// </summary>
    public Action<ArtifactInfoUI>? OnClick;
    private TipPanelHelper? TipPanelHelper;

    public ArtifactData? ArtifactData { get; private set; }

    /// <summary>Dims the card that the holding screen cannot take, as one that cannot be sold.</summary>
    public void ShowDisabled(bool inIsShown) => Disable.SetActivity(inIsShown);

    /// <summary>Ticks the card that the holding screen has picked, as for a sale.</summary>
    public void ShowChecked(bool inIsShown) => Selected.SetActivity(inIsShown);

    /// <summary>Frames the card while the screen that holds it has it chosen.</summary>
    public void ShowSelected(bool inIsShown) => Select.SetActivity(inIsShown);

    /// <summary>
    /// Leaving out the role clears the earlier one, so a caller that wants to keep it has to pass
    /// it again.
    /// </summary>
    public void SetData(ArtifactData? inArtifact, RoleData? inRoleData = null)
    {
        (ArtifactData, RoleData) = (inArtifact, inRoleData);
        ShowKind(inArtifact?.StaticData);
        ShowPictures(inArtifact?.StaticData);
        ShowLevels(inArtifact);
        ShowState(inArtifact);
    }

    public void InitTip() => TipPanelHelper = TipPanelHelper.BindTipButton(SceneObject, _ => OnHold(), _ => OnTap());

    public void OnShowTip()
    {
        if (ArtifactData is not null)
            ArtifactCardPanel.ShowPanel(TopLayer.For(this), ArtifactData);
    }

    /// <summary>
    /// A filled slot opens its artifact's panel; an empty slot with a role opens the picker to fill
    /// it; with neither, nothing happens.
    /// </summary>
    public void OnOpenArtifactPanel()
    {
        if (!IsShowPanel)
            return;
        if (ArtifactData is { } shown)
            ArtifactPanel.ShowPanel(this.Session.LobbyTopCanvas, shown, RoleData);
        else if (RoleData is { } role)
            SelectArtifactPanel.ProcessEquip(this.Session.LobbyUIRoot, role, null);
    }

    protected override void OnStart() => InitTip();

    private void OnHold()
    {
        if (IsLongTipShowTips)
            OnShowTip();
    }

    private void OnTap()
    {
        // An empty slot ignores the tap altogether, so OnClick handlers can count on an artifact.
        if (ArtifactData is null)
            return;
        if (IsShowTip)
            OnShowTip();
        OnClick?.Invoke(this);
    }

    private void ShowKind(ArtifactStaticData? row)
    {
        Name1.SetTextValue(row?.Name);
        NameDisplay2.SetTextValue(row?.Name);
        Description.SetTextValue(row?.ArtifactDrscription);
        Group.SetTextValue(row?.ItemStaticData?.GroupName);
        JobIcon.ShowArt(row is null ? null : RoleIconUI.GetJobImagePathName(row.Job));
        // The jobs Other and All hide the label. A null row passes the pattern, as null is neither
        // value, but its text is empty.
        JobInfo?.ShowText(
            row is null ? "" : RoleStaticData.GetJobText(row.Job) + LocalizationText.GetText("UI_Other_Belong"),
            isShown: row?.Job is not (RoleJob.Other or RoleJob.All)
        );
        StarUIList.ShowFirst(row?.Star ?? 0);
        StarUIListDisplay2.ShowFirst(row?.Star ?? 0);
    }

    private void ShowPictures(ArtifactStaticData? row)
    {
        // FrameOf is given the star count less one, so a 3-star artifact asks for frame 2.
        BG.ShowArt(row is null ? null : ItemIconUI.FrameOf(row.Star - 1));
        Icon.ShowArt(row?.ItemStaticData?.Icon);
        LongIcon.ShowArt(row?.LongIcon);
        BigImage?.ShowArt(row is null ? null : BigPictureOf(row));
        // The colour is set on each draw, white included, so a card blackened in safe mode turns
        // normal at its next SetData once the mode is off.
        var tint = GameSettingPanel.IsSafeModeOrFullSafeMode ? Color.Black : Color.White;
        LongIcon.SetImageColor(tint);
        BigImage.SetImageColor(tint);
    }

    /// <summary>
    /// The veiled picture is used only when the switch is on and a png exists at its address; an
    /// artifact without one falls back to its plain picture. The "is var" test matches in every
    /// case and merely names the joined key.
    /// </summary>
    private static string BigPictureOf(ArtifactStaticData row) =>
        row.Image + BattleRoleSpineControl.MosaicSkinKey is var veiled
        && MosaicSettingButton.MosaicOn
        && AssetStore.Exists<Sprite>(GameResourceLoader.GetAssetAddress(veiled, "png"))
            ? veiled
            : row.Image;

    private void ShowLevels(ArtifactData? artifact)
    {
        LV.ShowPlus(artifact?.LV ?? 0);
        LVDisplay2.ShowPlus(artifact?.LV ?? 0);
        // Hidden for an empty slot, where the interpolated null gives an empty text.
        MaxLV.ShowText($"{artifact?.NowMaxLV}", artifact is not null);
        SkillLV.SetTextValue(artifact is null ? "" : $"LV.{artifact.SkillLV}");
        MaxSkillLV.SetTextValue(artifact is null ? "" : $"/{artifact.NowMaxSkillLV}");
        FunDescription?.SetTextValue(artifact?.FunDescription);
        EnhanceLv.ShowFirst(artifact?.Enhance ?? 0);
        // An empty slot passes a new setting rather than skipping the call, which would leave the
        // previous artifact's values standing.
        PropertyListUI?.SetPropertyIncludeSetting(artifact?.PropertySetting ?? new());
    }

    private void ShowState(ArtifactData? artifact)
    {
        // These patterns are false for null, so an empty slot hides its marks without a separate
        // check.
        LockIcon.SetActivity(artifact is { IsLock: true });
        EquipIcon.SetActivity(artifact is { IsEquiped: true });
        NewTip.SetActivity(artifact is { IsNew: true });
        // EquipRole is looked up only while the artifact is worn. With no account, or no role of
        // that ID, the wearer is null and the icon is hidden.
        var wearer = artifact is { IsEquiped: true }
            ? this.Session.AccountData?.RoleDataContainer.GetRoleByID(artifact.EquipRole)
            : null;
        RoleIconUI?.SetData(wearer);
        RoleIconUI.SetActivity(wearer is not null);
    }
}
