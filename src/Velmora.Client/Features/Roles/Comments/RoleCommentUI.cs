/*
 * Shows the author, day, text, likes and fight value of one comment, and reports clicks on its two
 * buttons. The owner calls SetData and sets CallBack and GoodCallBack; a click then goes through
 * Tell, which passes the stored comment to the matching listener. The row does not change the
 * comment itself, so a new like appears only when the owner calls SetData again.
 */
namespace Velmora.Client.Features.Roles.Comments;

/// <summary>One comment, with its likes.</summary>
public sealed class RoleCommentUI : Component
{
    /// <summary>
    /// Sets both the card's height in Build and the row height of the panel's recycling list, which
    /// have to agree for the rows to line up.
    /// </summary>
    public const float Height = 152;
    private const string Blank = "...";

    private TextLabel Name,
        Time,
        Message,
        GoodCount,
        FightValue;
    private SceneObject IsSelectGood,
        IsBest;
    /// <summary>
    /// Public because RoleCommentInfoPanel hides both buttons at once where the comment is only to
    /// be read.
    /// </summary>
    public SceneObject Buttons;
    public Action<PlayerRoleCommentData>? CallBack,
        GoodCallBack;
    private PlayerRoleCommentData? RoleCommentData;

    public void SetData(PlayerRoleCommentData? inComment, bool inIsBest)
    {
        RoleCommentData = inComment;
        var data = inComment?.Data;
        // A row without data gets no ribbon, whatever inIsBest says.
        IsBest.SetActive(data is not null && inIsBest);
        IsSelectGood.SetActive(inComment is { IsGood: true });
        Name.Text = data?.Name ?? Blank;
        Time.Text = data is null ? Blank : TimeHelper.GetDayString(data.LastUpdateTime);
        Message.Text = data?.GetMessage() ?? Blank;
        GoodCount.Text = $"{data?.GoodCount ?? 0}";
        // Without a comment this stays empty, while the likes above fall back to 0.
        FightValue.Text = $"{data?.FightValue}";
    }

    public void OnSelectGood() => Tell(GoodCallBack);

    public void OnCheckRoleData() => Tell(CallBack);

    /// <summary>
    /// A row may have no comment, and a listener may not be set; in both cases the click is dropped
    /// without an error.
    /// </summary>
    private void Tell(Action<PlayerRoleCommentData>? listener)
    {
        if (RoleCommentData is not null)
            listener?.Invoke(RoleCommentData);
    }

    /// <summary>
    /// IsSelectGood is a layer that fills the like button, and SetData turns it on for a comment
    /// that the player has liked.
    /// </summary>
    [Template("Role/RoleCommentUI")]
    static Node Build(RoleCommentUI ui) =>
        Card(height: Height)
            .Pad(Space.L, Space.M)
            .Row(
                Column(
                        Row(
                            Label(Style.Heading).Plain().As(out ui.Name),
                            Ribbon("UI_Recommend_Best", Tone.Primary).As(out ui.IsBest),
                            Spacer(),
                            Icon(EIcon.Sword, 26).Tint(Theme.Gold),
                            Label(Style.Strong.Gold).As(out ui.FightValue),
                            Label(Style.Caption).Width(130).Align(EAlign.End).As(out ui.Time)
                        ),
                        Paragraph().As(out ui.Message).Grow()
                    )
                    .Gap(4)
                    .Grow()
                    .Self(EAlign.Stretch),
                Row(
                        IconButton(EIcon.Eye).On(Surface.Secondary).Named("Build").OnClick(ui.OnCheckRoleData),
                        Box(116, Space.Control)
                            .On(Surface.Secondary)
                            .Named("Like")
                            .OnClick(ui.OnSelectGood)
                            .Over(Box().On(Surface.Danger).Fill().As(out ui.IsSelectGood))
                            .Gap(Space.XS)
                            .Row(Icon(EIcon.Heart, 32), Label(Style.Strong).As(out ui.GoodCount))
                            .Center()
                    )
                    .As(out ui.Buttons)
            );
}
