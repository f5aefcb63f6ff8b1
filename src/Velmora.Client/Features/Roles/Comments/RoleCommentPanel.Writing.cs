/*
 * Composes the player's own comment from ready phrases, then sends, replaces or removes it.
 * MyCommentTextList holds the chosen phrase IDs, and the buttons change it by handing a new
 * sequence to Compose, which also redraws the text and the count. OnComment and OnRemoveComment
 * send their requests through Manager; the callbacks take the old comment out of CommentList,
 * store the one in the result and refresh the board.
 */
namespace Velmora.Client.Features.Roles.Comments;

public sealed partial class RoleCommentPanel
{
    public const int MaxTextCount = RoleCommentData.MaxTextCount;

    /// <summary>The writing area.</summary>
    private SceneObject CommentPanel;
    private CommentInputUI RectObject;
    private TextLabel CommentBtnText,
        MyCommentText,
        CommentTextCount;
    private List<string> MyCommentTextList = [];

    /// <summary>
    /// Both the request and the preview in Compose use this string, so the player reads what will
    /// be sent.
    /// </summary>
    private string ComposedMessage => RoleCommentData.JoinMessage(MyCommentTextList);

    public void OnOpenCommentPanel()
    {
        if (RoleData is not { } role)
            return;
        // A shortfall is the text that tells why this role cannot be commented on, and it keeps
        // the writing area shut.
        if (RoleCommentData.FindShortfall(role) is { } shortfall)
            ButtomPopupMessage.ShowText(shortfall);
        else
            CommentPanel.SetActive(true);
    }

    public void OnCloseCommentPanel() => CommentPanel.SetActive(false);

    /// <summary>
    /// SkipLast on an empty list gives an empty list, so an undo with nothing left changes nothing.
    /// </summary>
    public void OnRemoveMessage() => Compose(MyCommentTextList.SkipLast(1));

    public void OnClearMessage() => Compose([]);

    public void OnComment()
    {
        if (MyCommentTextList.Count == 0)
            ButtomPopupMessage.ShowText("UI_Recommend_NoBlank");
        else
            Manager.Comment(
                new()
                {
                    RoleID = RoleData?.StaticID,
                    Message = ComposedMessage,
                    RoleOID = RoleData?._id,
                    QueryLimit = NowQueryLimt,
                },
                ReplaceOwnComment
            );
    }

    public void OnRemoveComment()
    {
        // The answer comes later, so the comment is held in a local: the one removed is then the
        // one the player was asked about, even if MyCommentData has changed meanwhile.
        if (MyCommentData is not { } mine)
            return;
        MessageBox.ShowCheckBox(
            LocalizationText.GetText("UI_Recommend_SureDeleteReview"),
            answer =>
            {
                if (answer == MessageBox.EResult.OK)
                    Manager.Remove(
                        new()
                        {
                            RoleID = RoleData?.StaticID,
                            RemoveId = mine.Data._id,
                            QueryLimit = NowQueryLimt,
                        },
                        RemoveOwnComment
                    );
            }
        );
    }

    private void OnPhrase(CommentInputUI phrase)
    {
        // Checked before the phrase is added, so clicks can fill the list up to MaxTextCount but
        // not past it.
        if (MyCommentTextList.Count >= MaxTextCount)
            ButtomPopupMessage.ShowText("UI_Recommend_Most");
        else
            Compose(MyCommentTextList.Append(phrase.PhraseID));
    }

    private void ShowPhrases() =>
        RectObject.Fill(
            RoleCommentStaticData.StaticDataList,
            (button, phrase) =>
            {
                button.PhraseID = phrase.ID;
                button.SetData(phrase.Text);
            }
        );

    private void ReplaceOwnComment(RoleCommentResult result)
    {
        OnCloseCommentPanel();
        // The old entry must go while MyCommentData still holds its _id. Append keeps the entry
        // already listed when two share an _id, so without this step an amended comment with the
        // same _id would go on showing its old text.
        CommentList.RemoveAll(each => each.Data._id == MyCommentData?.Data._id);
        MyCommentData = result.MyComment;
        Append(result);
    }

    private void RemoveOwnComment(RoleCommentResult result)
    {
        OnCloseCommentPanel();
        CommentList.RemoveAll(each => each.Data._id == MyCommentData?.Data._id);
        MyCommentData = result.MyComment;
        // No comments are merged in here, so Append is not needed; the refresh drops the row and
        // hides the remove button once MyCommentData is null.
        RefreshALL();
    }

    private void ShowOwnComment()
    {
        CommentBtnText.Text = LocalizationText.GetText(
            MyCommentData is null ? "UI_Recommend_Assess" : "UI_Recommend_AmendComment"
        );
        // The draft starts again from the stored comment at every refresh, or from nothing when
        // there is none.
        Compose(MyCommentData?.Data.MessageIDList ?? []);
    }

    private void Compose(IEnumerable<string> phraseIDs)
    {
        // SkipLast and Append are lazy and read the old list, so they are run into a new one here.
        // This has to come first, because ComposedMessage below reads the field.
        MyCommentTextList = [.. phraseIDs];
        MyCommentText.Text =
            MyCommentTextList.Count == 0
                ? LocalizationText.GetText("UI_Recommend_Enter")
                : new RoleCommentData { Message = ComposedMessage }.GetMessage();
        CommentTextCount.Text = $"{MyCommentTextList.Count}/{MaxTextCount}";
    }
}
