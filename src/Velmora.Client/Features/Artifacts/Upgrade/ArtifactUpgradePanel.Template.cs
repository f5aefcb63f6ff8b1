/*
 * Lays out the upgrade screen: the artifact, its marks, bars, slots and buttons on one side, the
 * list of materials on the other. Build makes the tree and, through As(out ...), fills the fields
 * that the rest of the class reads, so a node taken out here leaves its field unset. Heading, Slot
 * and EnhanceMark supply the larger pieces. No value is worked out here: the preview methods show
 * the rows that start hidden, and clicks go to the panel's handlers.
 */
namespace Velmora.Client.Features.Artifacts.Upgrade;

public sealed partial class ArtifactUpgradePanel
{
    /// <summary>
    /// "Play" is the flag that PreviewEnhance sets and "Glow" the child named in EnhanceMark, so
    /// these names must change together. Each key pairs a time with a value: the glow climbs from
    /// 0.2 to 1 at 0.6 and is back at 0.2 at 1.2, so the loop joins without a jump.
    /// </summary>
    private const string PendingMotion = """
        { States: {
          Rest: { Keys: { "Glow.Alpha": 0 } },
          Pending: { While: "Play", Loop: true, Keys: { "Glow.Alpha": "0:0.2 0.6:1 1.2:0.2" } },
        } }
        """;

    /// <summary>
    /// The new cap, the gained levels and the preview card each need a hidden row of their own,
    /// because the code switches the Parent of the label or card. Put straight into the outer row,
    /// LevelUpText would hide the marks along with itself. The gain bar lies under the experience
    /// bar, which has no background: with 30 held, 50 chosen and a cost of 100, the front fills to
    /// 0.3 and the one behind shows on to 0.8.
    /// </summary>
    [Template(Name)]
    static Node Build(ArtifactUpgradePanel ui) =>
        Page(
                "UI_Equip_Enhance",
                Split(
                    Panel(980)
                        .Column(
                            Heading(ui),
                            Row(
                                Label("UI_Artifact_LevelCap", Style.Strong.Muted),
                                Row(Repeat(ArtifactData.MaxEnhance, _ => EnhanceMark(ui))).Gap(Space.XS),
                                Spacer(),
                                Row(
                                        Label("UI_Artifact_NewLevelCap", Style.Strong.Accent),
                                        Label(Style.Heading.Gold).As(out ui.NewMaxLvText)
                                    )
                                    .Hidden(),
                                Row(Label(Style.Heading.Gold).As(out ui.LevelUpText)).Hidden()
                            ),
                            Overlay(
                                    Bar(Tone.Gain, 24).As(out ui.UpgradeValueBar).Fill(),
                                    Box()
                                        .Fill()
                                        .Over(Box().On(Tone.Primary.Pill).As(out Image held).Fill())
                                        .With<ProgressBar>(bar => (bar.Fill, bar.Value) = (held, 0))
                                        .As(out ui.ExpBar),
                                    Label(Style.Small).As(out ui.ExpValue).At(EAnchor.Right, Space.S)
                                )
                                .Height(24),
                            Grid(9, Slot(ui)).Gap(Space.XS),
                            Row(
                                SmallButton("UI_Artifact_ClearAll")
                                    .Named("ClearAll")
                                    .Height(Space.Button)
                                    .OnClick(ui.OnClearAll),
                                Spacer(),
                                Picture("Icon/Item[1]").Size(44),
                                Label(Style.Heading.Gold).As(out ui.CostMoneyText),
                                PrimaryButton("UI_Equip_Enhance").Named("Upgrade").Guarded().OnClick(ui.OnUpgrade)
                            ),
                            Row(
                                    Label("UI_Artifact_SkillRises", Style.Strong.Accent),
                                    Use(ArtifactInfoUI.Tile).As(out ui.NewArtifactInfo).Size(96)
                                )
                                .Hidden()
                        )
                        .Over(
                            Use("Effect/Growth/Gathering").As(out ui.CostItemEffect).Hidden(),
                            Use("Effect/Growth/Rise").As(out ui.MidItemEffect).Hidden(),
                            Use("Effect/Result/Burst").As(out ui.GreateEffect).Hidden()
                        ),
                    Column(
                            Row(
                                Label("UI_Artifact_Materials", Style.Heading).Grow(),
                                Label(Style.Body.Muted).As(out ui.BackPackCount),
                                Use<ArtifactFilterButton>().As(out ui.ArtifactFilterButton).Named("Filter")
                            ),
                            Use("Item/DropItemListUI").As(out ui.MaterialDropItemListUI).Grow()
                        )
                        .Grow()
                )
            )
            .ShowsCurrencies(ItemStaticData.MoneyItemID);

    /// <summary>
    /// The card made here also carries the screen's state, since Artifact is read back from
    /// NowArtifactInfoUI.
    /// </summary>
    static Node Heading(ArtifactUpgradePanel ui) =>
        Part<ArtifactInfoUI>(card =>
                Row(
                        Box(180, 180)
                            .On(Tone.Dark.Tile with { Line = Theme.Gold })
                            .Over(
                                Picture().As(out card.Icon).Fill(Space.S),
                                StarMarks(card.StarUIList, 26).At(EAnchor.Bottom, y: 6)
                            ),
                        Column(
                                Row(
                                    Label(Style.Title).As(out card.Name1).Grow(),
                                    Row(Label(Style.Heading.Gold).As(out card.LV)),
                                    Label("UI_Artifact_Cap", Style.Body.Muted),
                                    Label(Style.Body).As(out card.MaxLV)
                                ),
                                Use(PropertyListUI.Compact)
                                    .Set<PropertyListUI>(list =>
                                        list.DisplayPropertyList = [
                                            EProperty.AttackValue,
                                            EProperty.HPValue,
                                            EProperty.DefenceValue,
                                        ]
                                    )
                                    .As(out card.PropertyListUI)
                            )
                            .Grow()
                    )
                    .Gap(Space.L)
            )
            .Set<ArtifactInfoUI>(card => card.IsShowTip = false)
            .As(out ui.NowArtifactInfoUI);

    /// <summary>
    /// Stays hidden as the pattern that RefreshAllListUI fills into the row of slots.
    /// </summary>
    static Node Slot(ArtifactUpgradePanel ui) =>
        Use(DropItemUI.Tile).Named("Slot").As(out ui.CostMaterialDropItemUITemplate).Size(96).Hidden();

    /// <summary>
    /// Each call adds one animator to EnhanceAnimatorList, so the order of the calls gives the
    /// index that PreviewEnhance compares with the enhancement. The muted gem remains beneath
    /// "Lit", which is found by name and switched off on marks not yet reached.
    /// </summary>
    static Node EnhanceMark(ArtifactUpgradePanel ui) =>
        Box(36, 36)
            .Over(
                Box().On(Tone.Accent.Glow).Named("Glow").Fill(-8).Faded(0),
                Pieces.Icon(EIcon.Gem, 32).Tint(Theme.Muted).Center(),
                Pieces.Icon(EIcon.Gem, 32).Tint(Theme.Accent).Named("Lit").Center()
            )
            .Animated(PendingMotion)
            .Into(ui.EnhanceAnimatorList);
}
