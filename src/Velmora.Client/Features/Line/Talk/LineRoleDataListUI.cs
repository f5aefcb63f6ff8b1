/*
 * Fills one row per contact from a hidden template, contacts with chats first and unmet ones
 * after, and tracks which row is chosen. A tap reaches OnRoleSelect, which moves the selection
 * frame and passes the contact to the action given to WhenChosen. ClearSelection forgets the
 * choice, and a refill marks rows by the choice still held.
 */
namespace Velmora.Client.Features.Line.Talk;

/// <summary>The messenger's contacts: those with chats, then the Wardens not met yet.</summary>
public sealed class LineRoleDataListUI : Component
{
    private Action<LineRoleData>? OnLineRoleChangeAction;

    private LineRoleDataUI LineRoleUITemplate;
    private TextLabel Titile;
    private ScrollView Scroll;
    /// <summary>
    /// Kept between fills, so that a new sort order can pass null and still show the same unmet
    /// contacts.
    /// </summary>
    private List<LineRoleData> UnGetLineRoleDatas = [];
    private List<LineRoleDataUI> LineRoleUIList = [];

    public List<LineRoleData> LineRoleDatas { get; private set; } = [];
    public LineRoleDataUI? NowLineRoleInfoUI { get; private set; }
    /// <summary>
    /// Read through the chosen row, so it gives whatever contact that row holds now.
    /// </summary>
    public LineRoleData? NowLineRoleData => NowLineRoleInfoUI?.LineRoleData;

    public void WhenChosen(Action<LineRoleData> inAction) => OnLineRoleChangeAction = inAction;

    public void SetData(List<LineRoleData> inContacts, List<LineRoleData>? inStrangers)
    {
        UnGetLineRoleDatas = inStrangers ?? UnGetLineRoleDatas;
        LineRoleDatas = [.. inContacts, .. UnGetLineRoleDatas];
        LineRoleUIList = LineRoleUITemplate.Fill(LineRoleDatas, OnItemDisplay);
        // The title sums the waiting chats over the whole list: contacts with 2, 0 and 1 give 3.
        Titile.Text = LocalizationText.GetFormat(
            "UI_LoveTalk_UnreadTitle",
            LineRoleDatas.Sum(contact => contact.DramaNotFinishCount)
        );
    }

    /// <summary>Scrolls the list to a contact, for the tutorial.</summary>
    public void SetSelectLineRole(LineRoleData inContact)
    {
        // A contact without a row leaves the scroll position alone.
        if (LineRoleUIList.FirstOrDefault(view => view.LineRoleData == inContact) is { } view)
            Scroll.Reveal(view.SceneObject);
    }

    public void ClearSelection()
    {
        NowLineRoleInfoUI = null;
        foreach (var view in LineRoleUIList)
            view.OnOtherSelect(null);
    }

    private void OnItemDisplay(LineRoleDataUI inView, LineRoleData inContact)
    {
        inView.WhenSelected(OnRoleSelect);
        // An empty record id marks a contact that the server has not given the player; it gets the
        // unmet look.
        if (inContact.Info._id is "")
            inView.SetUnGetData(inContact);
        else
            inView.SetData(inContact);
        // Set on each fill, because a reused row may still show the frame of its former contact.
        inView.OnOtherSelect(NowLineRoleData);
    }

    private void OnRoleSelect(LineRoleDataUI inView)
    {
        if (inView.LineRoleData is not { } contact)
            return;
        // An unmet contact only adds this message: the row is still selected and the action still
        // runs.
        if (contact.Info._id is "")
            ButtomPopupMessage.ShowText("UI_LoveTalk_UnGetRole");
        NowLineRoleInfoUI = inView;
        foreach (var view in LineRoleUIList)
            view.OnOtherSelect(contact);
        OnLineRoleChangeAction?.Invoke(contact);
    }

    [Template("Line/LineRoleDataListUI")]
    static Node Build(LineRoleDataListUI ui) =>
        Column(
                Label(Style.Caption).As(out ui.Titile),
                ScrollList(
                        Use<LineRoleDataUI>()
                            .Guide(
                                "LineRoleDataUI.Contact",
                                ETutorialUIDataType.LineRoleDataUI,
                                ETutorialUIDataType.LineRoleDataUI
                            )
                            .As(out ui.LineRoleUITemplate)
                            .Named("Contact")
                            .Hidden()
                    )
                    .Gap(Space.S)
                    .Grow()
                    .As(out ui.Scroll)
            )
            .Gap(Space.S);
}
