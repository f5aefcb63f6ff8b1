/*
 * Draws one contact row in one of two looks: SetData for a contact with chats, SetUnGetData for
 * one not met. Both go through Show, which stores the contact and its icon, and both end by
 * raising OnDataChangedEvent. On a data update the row looks its contact up again by role id and
 * picks the look anew.
 */
namespace Velmora.Client.Features.Line.Talk;

/// <summary>One contact of the messenger, with its waiting chats and the opening of the latest.</summary>
public sealed class LineRoleDataUI : Component, IDataUpdateListener
{
    private Action<LineRoleDataUI>? OnRoleSelectAction;

    private RoleIconUI RoleIconUI;
    private SceneObject DramaTip;
    private TextLabel Count;
    private SceneObject SelectedTip;
    private TextLabel DialogText;
    private SceneObject UnGetTip;

    public readonly Signal<LineRoleDataUI> OnDataChangedEvent = new();

    public LineRoleData? LineRoleData { get; private set; }

    public void SetData(LineRoleData inContact)
    {
        Show(inContact);
        DramaTip.SetActive(inContact.DramaNotFinishCount != 0);
        Count.Text = $"{inContact.DramaNotFinishCount}";
        UnGetTip.SetActive(false);
        DialogText.Text = LinePanel.GetTextByReplace(inContact.NewsetDramaDialogString, this.Session.Account);
        OnDataChangedEvent.Invoke(this);
    }

    /// <summary>
    /// The count keeps its old text, which does not show because the badge is hidden.
    /// </summary>
    public void SetUnGetData(LineRoleData inContact)
    {
        Show(inContact);
        DialogText.Text = LocalizationText.GetText("UI_LoveTalk_NotJoinedChat");
        DramaTip.SetActive(false);
        UnGetTip.SetActive(true);
        OnDataChangedEvent.Invoke(this);
    }

    /// <summary>
    /// Without the null test, clearing the selection would light a row that has no contact yet, as
    /// null equals null.
    /// </summary>
    public void OnOtherSelect(LineRoleData? inSelected) =>
        SelectedTip.SetActive(inSelected is not null && inSelected == LineRoleData);

    public void OnClick() => OnRoleSelectAction?.Invoke(this);

    public void WhenSelected(Action<LineRoleDataUI> inAction) => OnRoleSelectAction = inAction;

    public void OnDataUpdateEvent(object? inData)
    {
        if (LineRoleData is null || !GameControl.IsGameReady)
            return;
        // Takes the account's present record rather than the stored one, so a contact met since
        // the last fill changes to the full look.
        if (this.Session.Account.LineRoleDataContainer.GetDataByRoleStaticID(LineRoleData.RoleStaticID) is { } held)
            SetData(held);
        else
            SetUnGetData(LineRoleData);
    }

    private void Show(LineRoleData inContact)
    {
        LineRoleData = inContact;
        // The icon gets a new RoleData with only the role id set, so it shows nothing of the
        // player's own role.
        RoleIconUI.SetData(new RoleData { StaticID = inContact.RoleStaticID });
    }

    /// <summary>
    /// The badge is bound twice: DramaTip hides or shows it, and Count writes its number.
    /// </summary>
    [Template("Line/LineRoleDataUI")]
    static Node Build(LineRoleDataUI ui) =>
        Card(height: 128)
            .OnClick(ui.OnClick)
            .Row(
                Use(RoleIconUI.Small).As(out ui.RoleIconUI).Size(104),
                Label(Style.Caption.Muted).As(out ui.DialogText).Wrap().Plain().Grow()
            )
            .Over(
                CountBadge().As(out ui.DramaTip).As(out ui.Count).Hidden().At(EAnchor.TopRight, -8, -8),
                Ribbon("UI_LoveTalk_NotMet").As(out ui.UnGetTip).Hidden().At(EAnchor.BottomRight, 0, 0),
                SelectionFrame().As(out ui.SelectedTip).Hidden()
            );
}
