/*
 * Lays out the comment board: the role beside the list of comments, with the writing dialog and a
 * commenter's build as hidden layers over both. Build joins Subject, Board and Writing, and their
 * As calls fill the fields that Init and RefreshALL use later, so a part dropped here leaves its
 * field unset. The buttons lead straight to the panel's own handlers.
 */
namespace Velmora.Client.Features.Roles.Comments;

public sealed partial class RoleCommentPanel
{
    /// <summary>
    /// ShowPanel passes the same constant to Panels.Push, so the template and the call have to go
    /// on sharing it.
    /// </summary>
    [Template(Name)]
    static Node Build(RoleCommentPanel ui) =>
        Page("UI_Recommend_Title", Split(Subject(ui), Board(ui).Grow()))
            .Over(
                Writing(ui).As(out ui.CommentPanel).Hidden(),
                Use<RoleCommentInfoPanel>().As(out ui.RoleCommentInfoPanel).Hidden()
            )
            .ShowsCurrencies();

    /// <summary>
    /// ShowCensus shows CensusDataArea and CensusButton only while there is census data, so the
    /// layout has to work without them.
    /// </summary>
    static Node Subject(RoleCommentPanel ui) =>
        Panel(680)
            .Column(
                Part<RoleInfoUI>(info => Row(info.Heading().Width(260), info.Figure(0.6f).Grow()).Align(EAlign.Stretch))
                    .As(out ui.RoleInfoUI)
                    .Grow(),
                Column(
                        Label("UI_Recommend_MostUsed", Style.Strong.Muted),
                        Use<CensusEquipSetItemUI>().As(out ui.FirstRateEquipSet),
                        Use<CensusArtifactItemUI>().As(out ui.FirstRateArtifact)
                    )
                    .As(out ui.CensusDataArea),
                Actions(
                    SmallButton("UI_Recommend_MyBuild").OnClick(ui.OnShowMyInfo),
                    SmallButton("UI_Recommend_Census")
                        .Named("Census")
                        .OnClick(ui.OnShowCensusData)
                        .As(out ui.CensusButton)
                )
            );

    /// <summary>
    /// The write button gets no text here because ShowOwnComment sets it at each refresh, to one
    /// text for a first comment and another for a change. CommentEmpty lies over the list, and
    /// RefreshALL shows it when CommentList has no entries.
    /// </summary>
    static Node Board(RoleCommentPanel ui) =>
        Column(
                RecyclingList(RoleCommentUI.Height, Use<RoleCommentUI>())
                    .As(out ui.CommentScroll)
                    .Over(EmptyState("UI_Recommend_Empty", EIcon.Chat).As(out ui.CommentEmpty)),
                Row(
                    SecondaryButton("UI_Recommend_More").Guarded().OnClick(ui.OnDisplayMore).As(out ui.DisplayMore),
                    Spacer(),
                    DangerButton("UI_Recommend_Remove").OnClick(ui.OnRemoveComment).Guarded().As(out ui.RemoveButton),
                    PrimaryButton().Named("Write").As(out ui.CommentBtnText).OnClick(ui.OnOpenCommentPanel)
                )
            )
            .Gap(Space.M);

    /// <summary>
    /// The message is put together from phrase buttons alone; the paragraph only displays it. The
    /// one phrase button is a hidden pattern that ShowPhrases uses to make a button for each
    /// phrase, and a click hands its own CommentInputUI to OnPhrase.
    /// </summary>
    static Node Writing(RoleCommentPanel ui) =>
        Dialog("UI_Recommend_Assess", ui.OnCloseCommentPanel, width: 1160)
            .Add(
                Well(height: 170)
                    .Column(
                        Paragraph().As(out ui.MyCommentText).Grow(),
                        Label(Style.Caption).Align(EAlign.End).As(out ui.CommentTextCount)
                    )
                    .Gap(0),
                Grid(
                    3,
                    Part<CommentInputUI>(phrase =>
                            SmallButton().Named("Phrase").As(out phrase.Text).OnClick(ui.OnPhrase, phrase)
                        )
                        .As(out ui.RectObject)
                        .Hidden()
                ),
                Actions(
                    SecondaryButton("UI_Hero_SellClear").OnClick(ui.OnClearMessage),
                    SecondaryButton("UI_Recommend_Undo").OnClick(ui.OnRemoveMessage),
                    PrimaryButton("UI_Recommend_Send").Named("Send").Guarded().OnClick(ui.OnComment)
                )
            );
}
