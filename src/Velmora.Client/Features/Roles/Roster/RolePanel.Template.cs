/*
 * Builds the role screen: the list on one side, and on the other the sheet of the shown role above
 * its growth buttons. The As calls hand the built nodes to the fields that Show and ShowGrowth
 * write to, so those methods need the tree to be complete. Clicks lead to the handlers of
 * RolePanel, except for the leader flag, which goes to the role view itself.
 */
namespace Velmora.Client.Features.Roles.Roster;

public sealed partial class RolePanel
{
    /// <summary>
    /// The count label is created in the title row but filled by the list. The row has to stay
    /// ahead of Split, because arguments are evaluated in order and the label must exist before it
    /// is handed over.
    /// </summary>
    [Template(Name)]
    static Node Build(RolePanel ui) =>
        Page(
                Row(Label("UI_Lobby_Heroes", Style.Title), Label(Style.Body.Muted).As(out TextLabel count))
                    .Gap(Space.M),
                Split(
                    Collection(ui).Set<RoleListUIControl>(list => list.PackCountText = count).Grow(),
                    Panel(RoleInfoUI.SheetWidth)
                        .Column(Part<RoleInfoUI>(info => Details(ui, info)).As(out ui.NowRoleInfoUI).Grow(), Growth(ui))
                )
            )
            .ShowsCurrencies()
            .OffersHelp("Basics", "1", "1");

    /// <summary>
    /// The cover on the automatic upgrade button is kept in NoAutoUpgradeBtn, and ShowGrowth shows
    /// it while no owned role can be upgraded that way.
    /// </summary>
    static Node Collection(RolePanel ui) =>
        RoleListUIControl
            .Cards(
                RoleIconUI.Tall,
                SmallButton("UI_Hero_AutoUpgrade")
                    .Named("AutoUpgrade")
                    .OnClick(ui.OnAutoRoleUpgradePanel)
                    .Over(Unavailable().As(out ui.NoAutoUpgradeBtn)),
                SmallButton("UI_Hero_Sell").Named("Sell").OnClick(ui.OnOpenRoleSellPanel)
            )
            .As(out ui.RoleListUIControl);

    /// <summary>
    /// Fills the sheet of the role view with the equipment block and a column of tools. The voice
    /// and art parts take Tool as a wrapper around their own button, so that the label is built
    /// inside the part and not beside it.
    /// </summary>
    static Node Details(RolePanel ui, RoleInfoUI info)
    {
        // Set before Sheet is called, so that the flag already holds while the sheet is built.
        info.IsUseDefaultBattleSpine = true;
        return info.Sheet(
            Use(RoleEquipmentSetUI.Block).As(out ui.RoleEquipmentSetUI),
            Tool(
                "UI_Hero_ToolDress",
                IconButton(EIcon.Helmet).On(Surface.Control).Named("EquipSix").OnClick(ui.OnEquipSix)
            ),
            Tool(
                "UI_Hero_ToolLock",
                IconToggle(EIcon.Lock).Named("Lock").As(out ui.LockBtn).Guarded().OnClick(ui.OnLockRole)
            ),
            Tool("UI_Hero_Leader", IconButton(EIcon.Flag).On(Surface.Control).Guarded().OnClick(info.OnSetLeader)),
            Tool(
                "UI_Hero_ToolComments",
                IconButton(EIcon.Chat).On(Surface.Control).Named("Comments").OnClick(ui.OnRoleComment)
            ),
            Tool("UI_Hero_ToolPractice", IconButton(EIcon.Sword).On(Surface.Control).OnClick(ui.OnTestSkill)),
            Part<RoleSoundButton>(voice =>
                    RoleSoundButton.Framed(voice, button => Tool("UI_RoleSound_Title", button.Named("Voice")))
                )
                .As(out ui.RoleSoundButton),
            Part<RoleSpineExchangeButton>(art =>
                    RoleSpineExchangeButton.Framed(art, toggle => Tool("UI_Hero_ToolArt", toggle.Named("Art")))
                )
                .As(out ui.RoleSpineExchangeButton)
        );
    }

    // An icon alone does not say what it does, and the sword starts a battle at once: each has its word beside it. A
    // tool that hides for a Warden hides its word too.
    static Node Tool(string key, Node button) =>
        Row(Label(key, Style.Caption), button).Gap(Space.S).Justify(EAlign.End);

    /// <summary>
    /// Each button carries a cover that ShowGrowth switches on when the step is closed to the role.
    /// The imprint and level buttons get no text here, since theirs depends on the role. The
    /// awakening button is wrapped in a RoleButton only for its badge: the badge becomes that
    /// component's Tip and starts hidden, while the click goes to OnAwaken.
    /// </summary>
    static Node Growth(RolePanel ui) =>
        Row(
            Narrow()
                .Named("Imprint")
                .As(out ui.UpdateMemory)
                .OnClick(ui.OnRoleUpgrade)
                .Over(Unavailable().As(out ui.NoUpgradeBtn), Badge().As(out ui.ImprintTip)),
            Narrow("UI_Hero_Skills")
                .Named("Skills")
                .OnClick(ui.OnUpgradeSkill)
                .Over(Unavailable().As(out ui.NoUpgradeSkillBtn)),
            Part<RoleButton>(button =>
                    Narrow("UI_Hero_Awaken")
                        .Named("Awaken")
                        .Guide("RolePanel.Awaken")
                        .OnClick(ui.OnAwaken)
                        .Over(Unavailable().As(out ui.NoAwakenBtn), Badge().As(out button.Tip).Hidden())
                )
                .As(out ui.AwakenBtnTip),
            PrimaryButton()
                .Grow()
                .Named("LevelUp")
                .As(out ui.UpgradeBtnText)
                .OnClick(ui.OnAddRoleExp)
                .Over(Unavailable().As(out ui.NoAddExpBtn))
        );

    // Clicks go through, so that the button can say why.
    static Node Unavailable() => Dimming().Faded(0.65f);

    /// <summary>
    /// Without a key the button has no text of its own, and the caller must set one later, as
    /// ShowGrowth does for the imprint button.
    /// </summary>
    static Node Narrow(string? key = null) => SmallButton(key).Size(150, Space.Button).Pad(Space.XS, 0);
}
