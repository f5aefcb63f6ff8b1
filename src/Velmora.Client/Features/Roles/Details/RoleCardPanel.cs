/*
 * Opens a dialog with one role's figure, heading, skills and properties. ShowPanel hides the card,
 * sets the awakening flag and calls Prepare, which works on a copy of the role and asks for its
 * figure. The figure's callback then activates the card and fills RoleInfoUI. The icon that was
 * the source decides whether skill levels, the test button and the abilities are shown.
 */
namespace Velmora.Client.Features.Roles.Details;

/// <summary>The card that a role's icon opens.</summary>
public sealed class RoleCardPanel : SessionScreen
{
    public const string Name = "Role/RoleCardPanel";

    private RoleInfoUI RoleInfoUI;
    private RoleModelRenderToPictureUI RoleModelRenderToPictureUI;
    private SceneObject TestSkillBtn,
        FightInfo;
    private RoleData? RoleData;

    public static void ShowPanelWithFullAwakenSkill(
        SceneObject? inParent,
        RoleData? inRole,
        RoleIconUI inSource,
        Action<RoleCardPanel>? inCallback = null
    ) => ShowPanel(inParent, inRole, inSource, inCallback, inIsFullAwaken: true);

    /// <summary>Calls back at once; the card shows when its figure has loaded.</summary>
    public static void ShowPanel(
        SceneObject? inParent,
        RoleData? inRole,
        RoleIconUI inSource,
        Action<RoleCardPanel>? inCallback = null,
        bool inIsFullAwaken = false
    ) =>
        Panels.Open<RoleCardPanel>(
            inParent,
            Name,
            card =>
            {
                // The card stays hidden until the callback in Prepare. With a null role nothing is
                // prepared, so it remains hidden, though inCallback still runs.
                card.SceneObject.SetActive(false);
                // Must be set before RoleInfoUI.SetData, which reads it to choose the skills it
                // shows.
                card.RoleInfoUI.IsFullAwakenSkillInfo = inIsFullAwaken;
                if (inRole is not null)
                    card.Prepare(inRole, inSource);
                inCallback?.Invoke(card);
            }
        );

    public void OnTestSkill()
    {
        // In the fully awakened view the skill list holds its own awakened copy of the role. That
        // copy is tested, so the skills tried match those on the card.
        RolePanel.TestSkill(
            Session,
            RoleInfoUI.IsFullAwakenSkillInfo ? RoleInfoUI.RoleSkillListUI?.RoleData : RoleData
        );
        // Hides every child under the tool bar's parent, the tool bar included. A missing tool bar
        // gives an empty list.
        foreach (var overlay in LobbyToolBarUIControl.Instance?.SceneObject.Parent?.Children.ToList() ?? [])
            overlay.SetActive(false);
    }

    public void OnClose()
    {
        RoleModelRenderToPictureUI.ClearResource();
        VisibleObjectLinkControl.SetLink(LobbyToolBarUIControl.Instance?.GetNowPanel(), null);
        SceneObject.SetActive(false);
    }

    private void Prepare(RoleData role, RoleIconUI source)
    {
        // A clone is used because the next step may set skill levels to 1, which must not reach
        // the role passed in.
        RoleData = role.Clone();
        if (source.IsHideSkillLevel)
            RoleData.Skills.Skills.ForEach(skill => skill.Level = 1);
        RoleModelRenderToPictureUI.SetData(
            nameof(RoleCardPanel),
            role.StaticData,
            () =>
            {
                // Activating comes first because it can run RoleInfoUI's OnEnable, which may swap
                // in the account's own role. SetData afterwards makes sure that the prepared copy
                // is the one shown.
                SceneObject.SetActive(true);
                RoleInfoUI.SetData(RoleData);
            }
        );
        TestSkillBtn.SetActive(!source.IsHideTestSkillBtn);
        FightInfo.SetActive(!source.IsHideRoleCardFightInfo);
    }

    /// <summary>
    /// Figure is not used here, so RoleInfoUI has no model root and loads no figure;
    /// RoleModelRenderToPictureUI draws it. FightInfo is the abilities block, which Prepare can
    /// hide without touching the heading.
    /// </summary>
    [Template(Name)]
    static Node Build(RoleCardPanel ui) =>
        Dialog("UI_Hero_Card", ui.OnClose, width: 1380, height: 900)
            .Add(
                Part<RoleInfoUI>(info =>
                        Split(
                            Overlay(Box(560, 560).With<Image>().As(out info.Glow))
                                .Width(560)
                                .Over(
                                    RoleModelRenderToPictureUI
                                        .Stand(0.85f)
                                        .Fill(Space.L)
                                        .As(out ui.RoleModelRenderToPictureUI)
                                ),
                            Column(
                                    Row(
                                            info.Heading().Grow().Self(EAlign.Stretch),
                                            SmallButton("UI_Hero_TestSkill")
                                                .Self(EAlign.Start)
                                                .OnClick(ui.OnTestSkill)
                                                .As(out ui.TestSkillBtn)
                                        )
                                        .Grow(),
                                    info.Abilities().As(out ui.FightInfo)
                                )
                                .Grow()
                        )
                    )
                    .As(out ui.RoleInfoUI)
            );
}
