/*
 * Lays out the side panel for a scene and captures its parts in the fields that SetData and its
 * helpers fill. The star lines and the no-stars label share one well, since ProcessStars shows one
 * and hides the other. Build leaves CostEnergyItemUI and ButtonLock unset: a screen gets them by
 * placing StartButton of the same instance, and must do so before SetData if that call is to fill
 * them. The hidden team analysis button is bound to OnDataChangedEvent, which SetData raises last,
 * when the other parts are up to date.
 */
namespace Velmora.Client.Features.Adventure.Stages;

public sealed partial class SceneDataInfoUI
{
    /// <summary>The gold button of a screen that leads into this scene, with its price and its lock.</summary>
    public Node StartButton(string inKey) =>
        PayButton(inKey, PriceTag().As(out CostEnergyItemUI))
            .Size(420, 96)
            .Gap(Space.M)
            .Over(Mark(EIcon.Lock, Theme.Text, 48).As(out ButtonLock).At(EAnchor.TopLeft, -Space.S, -Space.S));

    [Template("Scene/SceneDataInfoUI")]
    static Node Build(SceneDataInfoUI ui) =>
        Panel(TeamPanel.SideWidth)
            .Gap(Space.S)
            .Column(
                CardHeading(
                    SceneUIItem.Face(TileSide, out ui.Icon),
                    Pieces.Row(
                        Label(Style.Strong.Gold).As(out ui.SceneSceneNum),
                        Label(Style.Body.Muted).As(out ui.SceneChapterName).Grow()
                    ),
                    Label(Style.Title).As(out ui.SceneMainName)
                ),
                Spacer(),
                Well(height: 190)
                    .Over(
                        Column(Repeat(4, index => SceneStarInfoUI.Line(index).Into(ui.SceneStarInfoUIList)))
                            .Gap(4)
                            .Justify(EAlign.Center)
                            .As(out ui.StarListRoot)
                            .Fill(new(Space.M, Space.XS)),
                        Label("UI_Adventure_NoStars", Style.Body.Muted).As(out ui.NoConditionTip)
                    ),
                Spacer(),
                Label("UI_Adventure_Enemies", Style.Strong.Muted),
                RecyclingRow(TileSide, TileSide, Use(RoleIconUI.Small)).As(out ui.MonsterRecycleScrollRect),
                Spacer(),
                Label("UI_Adventure_Rewards", Style.Strong.Muted),
                Use(DropItemResultListUI.Strip).As(out ui.ShortRewardItemListUI)
            )
            .Over(
                Use<RoleTeamAnalysisButton>()
                    .Set<RoleTeamAnalysisButton>(button => ui.OnDataChangedEvent.Bind(button.OnSceneDataChange))
                    .At(EAnchor.TopRight, Space.S, Space.S)
                    .Hidden()
            );
}
