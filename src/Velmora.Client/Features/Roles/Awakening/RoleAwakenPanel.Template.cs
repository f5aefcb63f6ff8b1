namespace Velmora.Client.Features.Roles.Awakening;

public sealed partial class RoleAwakenPanel
{
    private const int ItemKinds = 3;

    [Template(Name)]
    static Node Build(RoleAwakenPanel ui) =>
        Page(
                "UI_Hero_Awaken",
                Split(
                    Stage(ui, 1, Heart(ui), Use("Effect/Growth/Rain").At(EAnchor.Top).As(out ui.RainEffect))
                        .Over(
                            TouchArea().Named("Touch").As(out ui.TouchArea).OnClick(ui.OnSpineClick),
                            Part<RoleAwakenSafeButton>(safe =>
                                    Column(
                                            Icon(EIcon.Heart, 120).Tint(Theme.Muted),
                                            Paragraph("UI_Hero_AwakenSafeTouch", Style.Body.Muted).Center()
                                        )
                                        .Gap(Space.M)
                                        .Pad(Space.L)
                                        .On(Surface.Well)
                                        .Named("SafeTouch")
                                        .OnClick(safe.OnClick)
                                )
                                .Set<RoleAwakenSafeButton>(safe => safe.RoleAwakenPanel = ui)
                                .At(EAnchor.Center)
                                .As(out ui.SafeMode)
                                .Hidden(),
                            Use(RoleIconUI.Small).As(out ui.RoleIconUI).At(EAnchor.TopLeft),
                            SmallButton("UI_Hero_AwakenCutIn")
                                .Named("CutIn")
                                .OnClick(ui.OnWatchCutIn)
                                .As(out ui.CutInButton)
                                .At(EAnchor.TopRight)
                                .Hidden(),
                            Bar(Tone.Primary, 28).As(out ui.AwakenBar).Width(720).At(EAnchor.Bottom, 0, Space.L),
                            Label(Style.Heading.Gold).Named("Share").As(out ui.BarText).At(EAnchor.Bottom, 0, 60),
                            Sparkle("Embers").As(out ui.Effect),
                            Box().Fill().Sorted(CanvasOrder.Form).As(out ui.CutInRootObject).Hidden()
                        ),
                    Panel(820)
                        .Named("Space")
                        .OnClick(ui.OnClickSpace)
                        .Column(
                            Levels(ui),
                            Use<RoleAwakenInfoUI>().As(out ui.NowRoleAwakenInfoUI).Grow(),
                            Tip(ui),
                            Gifts(ui),
                            Actions(ui)
                        )
                )
            )
            .ShowsCurrencies(ItemStaticData.AwakenEnergyItemID, ItemStaticData.MoneyItemID);

    /// <summary>A heart of light behind the figure that swells as the bar fills, and bursts when the Warden awakens.</summary>
    static Node Heart(RoleAwakenPanel ui) =>
        Box(720, 720)
            .At(EAnchor.Center, 0, 40)
            .Named("BgHeart")
            .Over(Picture("UI/Icons/Heart.png").Size(720).Tint(Theme.Danger).Named("Heart"))
            .Animated(BgHeartLooks)
            .As(out ui.BgHeart);

    private const string BgHeartLooks = """
        {
          States: {
            Fill: { Loop: true, Scrub: "BgHeart", Keys: { "Heart.Scale": "0:0.7 1:1.05", "Heart.Alpha": "0:0.25 1:0.8" } },
            Out: { On: "Out", Keys: { "Heart.Scale": "0:1.05 out 0.9:1.7", "Heart.Alpha": "0:0.8 0.9:0" } },
          },
        }
        """;

    static Node Levels(RoleAwakenPanel ui) =>
        Row(
                IconButton(EIcon.Back, EControlSound.Tab)
                    .On(Surface.Control)
                    .Named("LevelLeft")
                    .OnClick(ui.OnLevelLeft),
                StarMarks(ui.Stars, 56, ui.AwakenStars).Grow(),
                IconButton(EIcon.Next, EControlSound.Tab)
                    .On(Surface.Control)
                    .Named("LevelRight")
                    .OnClick(ui.OnLevelRight)
            )
            .Gap(Space.M);

    static Node Tip(RoleAwakenPanel ui) =>
        Well().Pad(Space.S).Column(Paragraph(Style.Body.Accent).Center().As(out ui.AwakenTip)).Hidden();

    static Node Gifts(RoleAwakenPanel ui) =>
        Well()
            .Row([
                Label("UI_Hero_AwakenGifts", Style.Body.Muted).Grow(),
                .. Repeat(
                    ItemKinds,
                    index =>
                        Column(
                                ItemChoice()
                                    .Named($"Gift{index}")
                                    .Into(ui.AwakenItemList)
                                    .OnClick(ui.OnSelectItem, ui.AwakenItemList[index]),
                                Label(Style.Small.Accent).Center().Into(ui.AwakenItemValueRateList)
                            )
                            .Gap(4)
                ),
                Column(
                        ItemChoice().Named("Energy").As(out ui.EnergyUI).OnClick(ui.OnBuyEnergy),
                        Label("UI_Hero_AwakenEnergy", Style.Small.Muted).Center()
                    )
                    .Gap(4),
            ])
            .Gap(Space.M);

    static Node Actions(RoleAwakenPanel ui) =>
        Row(
                SecondaryButton("UI_Hero_UseAwakenCore")
                    .Named("AwakenMaxItem")
                    .OnClick(ui.OnAwakenMaxItem)
                    .Over(Dimming().Faded(0.65f).As(out ui.DisableMaxAwakenBtn)),
                Row(
                        Row(Use(ItemIconUI.Inline).As(out ui.AwakenCostItem)).As(out ui.AwakenCostRoot),
                        PrimaryButton("UI_Hero_Awaken")
                            .Grow()
                            .Named("AwakenNow")
                            .OnClick(ui.OnAwaken)
                            .Over(Dimming().Faded(0.65f).As(out ui.NoUpgradeBtn))
                    )
                    .Gap(Space.M)
                    .Grow()
                    .As(out ui.AwakenBtnArea)
            )
            .Gap(Space.M);
}
