/*
 * Lays out the messenger: a header with two tabs and the button for viewing all, and below it the
 * two panels in one shared space. The click handlers and the fields filled here belong to the
 * other half of the class, which decides what is visible once a tab is chosen.
 */
namespace Velmora.Client.Features.Line;

public sealed partial class LinePanel
{
    /// <summary>
    /// Each badge is bound twice, once as the object that is hidden or shown and once as the label
    /// that holds the count. The panels overlay each other, so one must be hidden: the talk panel
    /// starts visible, and LinePanel swaps them later. The two tabs share a parent row, which
    /// SetData uses to reset them together.
    /// </summary>
    [Template(Name)]
    static Node Build(LinePanel ui) =>
        Dialog(
                Row(
                        Label("UI_LoveTalk_Title", Style.Heading),
                        Row(
                                ToggleTab("UI_LoveTalk_Talk")
                                    .Named("Talk")
                                    .As(out ui.TalkToggleButton)
                                    .OnClick(ui.OnTalkToggleClick)
                                    .Over(
                                        CountBadge()
                                            .As(out ui.LineTalkTip)
                                            .As(out ui.LineTalkTipCount)
                                            .Hidden()
                                            .At(EAnchor.TopRight, -8, -8)
                                    ),
                                ToggleTab("UI_LoveTalk_Collection")
                                    .Named("Collection")
                                    .As(out ui.CollctionToggleButton)
                                    .OnClick(ui.OnCollectionToggleCkick)
                                    .Over(
                                        CountBadge()
                                            .As(out ui.LineCollectionTip)
                                            .As(out ui.LineCollectionTipCount)
                                            .Hidden()
                                            .At(EAnchor.TopRight, -8, -8)
                                    )
                            )
                            .Gap(Space.S),
                        Spacer(),
                        SmallButton("UI_Collection_ViewAll").As(out ui.CollectionVeiwAllButton).OnClick(ui.OnViewAllNew)
                    )
                    .Gap(Space.L),
                ui.OnClose,
                width: 1800,
                height: 1000
            )
            .Column(
                Overlay(
                        Use<LineTalkPanel>().As(out ui.LineTalkPanel).Fill(),
                        Use<LineCollectionPanel>().As(out ui.LineCollectionPanel).Fill().Hidden()
                    )
                    .Grow()
            );
}
