/*
 * Lists the imprint levels above the one a role starts with and lets the player switch between the
 * team and self kinds. Setting RoleData redraws the panel, so everything shown follows from that
 * one assignment. Both kind buttons lead to OnSetSelfImprint, which switches at once if the self
 * imprint is open and otherwise first asks for the opening item. The reply to the switch assigns
 * RoleData again, and that brings the new kind onto the screen.
 */
namespace Velmora.Client.Features.Roles.Imprints;

/// <summary>Every imprint level of a role in both kinds, and the switch between them.</summary>
public sealed partial class RoleImprintSettingPanel : SessionScreen
{
    public const string Name = "Role/RoleImprintSettingPanel";

    private SceneObject TextNoSkill,
        ButtonGroup,
        OpenSelfBtn,
        SelfTick,
        SelfDisable,
        TeamTick,
        TeamDisable;
    private TextLabel SelfBtnText,
        TeamBtnText;
    private ItemIconUI OpenSelfItemUI;
    private RoleImprintPairUI ImprintUIPairTemplate;
    private List<RoleImprintPairUI> ImprintUIPairList = [];
    private bool IsOnlyShow;

    private RoleData? _RoleData;

    public RoleData? RoleData
    {
        get => _RoleData;
        set
        {
            _RoleData = value;
            // Null is stored but draws nothing, so the panel keeps showing the previous role.
            if (value is not null)
                Draw(value);
        }
    }

    /// <summary>
    /// A temporary stack of one, made at each read. The same amount is checked against the account,
    /// asked for in the box and shown as the price.
    /// </summary>
    private static ItemData OpeningItem => ItemData.CreateTempItemData(ItemStaticData.OpenSelfImprintItemID, 1);

    public static void ShowPanel(RoleData inRoleData, SceneObject? inParent, bool inIsOnlyShow) =>
        Panels.Open<RoleImprintSettingPanel>(
            inParent,
            Name,
            panel =>
            {
                // This has to come before RoleData, whose setter draws at once and reads
                // IsOnlyShow to decide on the buttons.
                panel.IsOnlyShow = inIsOnlyShow;
                panel.RoleData = inRoleData;
            }
        );

    /// <summary>Either button asks for the same switch, whichever kind is in force.</summary>
    public void OnSetSelfImprint(bool isSelf)
    {
        if (RoleData is not { } role)
            return;
        // Once the self imprint is open, the switch goes out without a question or a check of
        // items.
        if (role.IsSelfImprintOpen)
        {
            Switch(role);
            return;
        }
        var held = Session.Account.ItemContainer;
        // A result other than null means the item is lacking; the player is then led to the store
        // and no switch is requested.
        if (held.GetNotEnoughItem(new() { Items = [OpeningItem] }) is not null)
            ItemCostControlHelper.GuideToStore(OpeningItem);
        else
            SingleCostItemCheckBox.ShowCheckBoxWithCostItemData(
                LocalizationText.GetText("UI_Hero_ImprintConcentrationUnlocked"),
                LocalizationText.GetText("UI_Hero_ImprintConcentrationUnlockedTips"),
                LocalizationText.GetText("UI_Equip_Equip"),
                "",
                OpeningItem,
                answer =>
                {
                    // Any other answer leaves the role as it is. The item is not deducted here,
                    // and the request is the same one an opened role sends.
                    if (answer == CostBox.EResult.OK)
                        Switch(role);
                }
            );
    }

    public void OnSelf() => OnSetSelfImprint(true);

    public void OnTeam() => OnSetSelfImprint(false);

    public void OnClose() => SceneObject.SetActive(false);

    private void Switch(RoleData role) =>
        Session.AccountManager.RoleManager.SwitchRoleImprint(
            role,
            // A refused switch changes nothing and says nothing: the panel keeps the imprint it shows.
            (_, result) =>
            {
                // The reply may arrive after the panel is gone, hence the check that it is alive.
                // The role from the reply is drawn, not a locally flipped copy.
                if (result?.RoleData is { } switched && this.IsAlive)
                    RoleData = switched;
            }
        );

    private void Draw(RoleData role)
    {
        var isSelf = role.IsSelfImprint;
        TextNoSkill.SetActive(role.ImprintLV == 0);
        // The buttons need at least level 1 and a panel that is not for viewing only. At level 0
        // the "no imprint" text stands in their place.
        ButtonGroup.SetActive(role.ImprintLV >= 1 && !IsOnlyShow);
        OpenSelfBtn.SetActive(!role.IsSelfImprintOpen);
        SelfTick.SetActive(isSelf);
        SelfDisable.SetActive(!isSelf);
        TeamTick.SetActive(!isSelf);
        // Self is dimmed only by the kind in force, but team is dimmed also when the role has no
        // imprint at all.
        TeamDisable.SetActive(isSelf || !role.HasImprint);
        SelfBtnText.Text = LocalizationText.GetText(
            isSelf ? "UI_Hero_ImprintConcentrationSelected" : "UI_Hero_SelectImprintConcentration"
        );
        TeamBtnText.Text = LocalizationText.GetText(
            isSelf ? "UI_Hero_SelectImprintRelease" : "UI_Hero_SelectImprintReleaseTips"
        );
        OpenSelfItemUI.SetData(OpeningItem);
        // Levels up to the starting one are left out. With InitImprintLV at 2 the rows run from 3
        // to MaxImprintLV; without static data they run from 1.
        var first = role.StaticData?.InitImprintLV ?? 0;
        ImprintUIPairList = ImprintUIPairTemplate.Fill(
            Enumerable.Range(1, RoleImprintStaticData.MaxImprintLV).Where(level => level > first),
            (pair, level) => pair.SetData(role, level)
        );
    }

    /// <summary>
    /// The pair inside the scroll list is a hidden pattern, from which Draw makes one row for each
    /// level.
    /// </summary>
    [Template(Name)]
    static Node Build(RoleImprintSettingPanel ui) =>
        Dialog("UI_Hero_ImprintSetting", ui.OnClose, width: 1200, height: 960)
            .Add(
                Paragraph("UI_Hero_ImprintNone", Style.Body.Muted).Center().As(out ui.TextNoSkill),
                Row(
                        Label("UI_Hero_ImprintTeam", Style.Strong.Muted).Grow(),
                        Label("UI_Hero_ImprintSelf", Style.Strong.Muted).Grow()
                    )
                    .Gap(Space.M),
                ScrollList(Use<RoleImprintPairUI>().As(out ui.ImprintUIPairTemplate).Hidden()).Grow(),
                Row(
                        Kind(ui.OnTeam, "Team", out ui.TeamBtnText, out ui.TeamTick, out ui.TeamDisable),
                        Kind(ui.OnSelf, "Self", out ui.SelfBtnText, out ui.SelfTick, out ui.SelfDisable),
                        Row(
                                Use(ItemIconUI.Inline).As(out ui.OpenSelfItemUI),
                                Label("UI_Hero_ImprintOpenCost", Style.Small.Muted)
                            )
                            .Gap(Space.XS)
                            .As(out ui.OpenSelfBtn)
                    )
                    .Gap(Space.M)
                    .As(out ui.ButtonGroup)
            );

    /// <summary>
    /// The out parameters hand the button's parts to the panel's fields. Tick and dimming start
    /// hidden, and Draw sets both from the role's kind.
    /// </summary>
    static Node Kind(Action onClick, string name, out TextLabel text, out SceneObject tick, out SceneObject disable) =>
        SecondaryButton()
            .Named(name)
            .As(out text)
            .OnClick(onClick)
            .Grow()
            .Over(
                Icon(EIcon.Check, 32).Tint(Theme.Gain).At(EAnchor.Left, Space.M).As(out tick).Hidden(),
                Dimming().Faded(0.5f).As(out disable).Hidden()
            );
}
