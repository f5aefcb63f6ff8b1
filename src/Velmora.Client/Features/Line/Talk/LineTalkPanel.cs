/*
 * Joins the contact list, the chat list and the open chat into one flow. SetData resets the view
 * and fills the contacts; choosing one fills its chats through OnContactChosen, and choosing a
 * chat opens it through OnDramaChosen. OnCreate connects these steps, and also sorts the contacts
 * again when the filter changes.
 */
namespace Velmora.Client.Features.Line.Talk;

/// <summary>The messenger's chats: the contacts, the chats of the one chosen, and the chat opened.</summary>
public sealed partial class LineTalkPanel : Component
{
    private LineRoleDataListUI LineRoleDataListUI;
    private LineRoleDramaListUI LineDramaListUI;
    private LineDialogListUI LineDialogListUI;
    private SceneObject TipsText;
    private LineRoleFilterButton LineRoleFilterButton;
    private SceneObject DramaPane;

    /// <summary>
    /// One object for the panel's whole life: the filter edits it in place, and
    /// RefreshLineRoleDataList reads it on each fill.
    /// </summary>
    public LineRoleFilterInfo LineRoleFilterInfo { get; } = new();

    private static AccountData Account => GameControl.Account;

    public void SetData()
    {
        // Must come before the refill, which would otherwise mark a row by the old choice.
        LineRoleDataListUI.ClearSelection();
        ShowDramas(false);
        var talking = Account.LineRoleDataContainer.GetHasDramaRoleData();
        // Roles with chats in the static data, less those already talking: with A, B and C in the
        // data and B talking, A and C remain.
        List<LineRoleData> strangers =
        [
            .. LineDramaStaticData
                .AllDramaRoleIDs(Account.ActivityDBSettingContainer)
                .Where(id => !talking.Exists(contact => contact.RoleStaticID == id))
                .Select(LineRoleData.CreateTemp),
        ];
        RefreshLineRoleDataList(strangers);
    }

    public void OnClose()
    {
        ShowDramas(false);
        SceneObject.SetActive(false);
        // The filter panel is opened on the lobby canvas, not inside this one, so hiding this
        // object would leave it standing.
        LineRoleFilterPanel.OnCloseLineRoleFilterPanel?.Invoke();
    }

    protected override void OnCreate()
    {
        LineRoleDataListUI.WhenChosen(OnContactChosen);
        LineDramaListUI.WhenChosen(OnDramaChosen);
        // Null keeps the unmet contacts from the last SetData, as only the order has changed.
        LineRoleFilterButton.SetData(LineRoleFilterInfo, () => RefreshLineRoleDataList(null));
    }

    private void RefreshLineRoleDataList(List<LineRoleData>? inStrangers) =>
        LineRoleDataListUI.SetData(
            LineRoleFilterInfo.FilterList(Account.LineRoleDataContainer.GetHasDramaRoleData()),
            inStrangers
        );

    private void OnContactChosen(LineRoleData inContact)
    {
        LineDramaListUI.SetData(inContact.GetDramaInfoList(Account.ActivityDBSettingContainer));
        DramaPane.SetActive(true);
        LineDramaListUI.SceneObject.SetActive(true);
        // Hides the chat opened for the contact chosen before, until one of the new contact's is
        // picked.
        LineDialogListUI.SceneObject.SetActive(false);
        TipsText.SetActive(false);
    }

    // The list holds the record as it was when filled; answers since have replaced it in the account.
    private void OnDramaChosen(LineRoleDramaInfo inDrama)
    {
        // Falls back to the list's own record when the account holds no such contact or chat.
        var current =
            Account
                .LineRoleDataContainer.GetDataByRoleStaticID(inDrama.RoleStaticID)
                ?.DramaInfoList.Find(held => held._id == inDrama._id)
            ?? inDrama;
        LineDialogListUI.SetData(current);
        LineDialogListUI.SceneObject.SetActive(true);
    }

    private void ShowDramas(bool isShown)
    {
        LineDialogListUI.SceneObject.SetActive(isShown);
        LineDramaListUI.SceneObject.SetActive(isShown);
        DramaPane.SetActive(isShown);
        TipsText.SetActive(!isShown);
    }
}
