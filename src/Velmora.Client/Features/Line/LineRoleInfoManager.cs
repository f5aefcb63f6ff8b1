/*
 * Sends the messenger's calls to the server and writes the answers into the account's contacts.
 * Answers that carry a chat end in RefreshDramaInfo, which finds the contact by role id:
 * RefreshByLine works that id out from a dialog line, while StoreDrama reads it from the chat. A
 * focus change replaces the contact's Info and then raises the data update event.
 */
namespace Velmora.Client.Features.Line;

/// <summary>Reports the player's moves in the messenger to the server.</summary>
public sealed class LineRoleInfoManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    private LineRoleDataContainer Contacts => AccountData.LineRoleDataContainer;

    /// <summary>
    /// The contact is found through UnLockID here, but through LastLineDialogID in RecordLastLine,
    /// so the request must carry the id that its call reads.
    /// </summary>
    public void ChoseDialog(LineRoleDramaRequest inRequest, Reply<LineRoleDramaResult>? inCallback) =>
        Call(LineRoleInfoRoutes.ChoseDialog, inRequest)
            .Merge(inCallback, before: result => RefreshByLine(inRequest.UnLockID, result));

    public void RecordLastLine(LineRoleDramaRequest inRequest, Reply<LineRoleDramaResult>? inCallback) =>
        Call(LineRoleInfoRoutes.RecordLastLine, inRequest)
            .Then(inCallback, result => RefreshByLine(inRequest.LastLineDialogID, result));

    public void UpdateFocus(LineRoleInfo inInfo, Reply<LineRoleInfo>? inCallback) =>
        Call(LineRoleInfoRoutes.UpdateFocus, inInfo).Then(inCallback, StoreInfo);

    /// <summary>
    /// A role that the account does not hold is passed over without an error.
    /// </summary>
    public void RefreshDramaInfo(string inRoleID, LineRoleDramaInfo inDrama) =>
        Contacts.GetDataByRoleStaticID(inRoleID)?.RefreshDramaInfo(inDrama);

    public void GMResetDialogInfo(string inDramaID, Reply<LineRoleDramaInfo>? inCallback) =>
        Call(LineRoleInfoRoutes.GMResetDialogInfo, new JObject { ["StaticID"] = inDramaID })
            .Then(inCallback, StoreDrama);

    public void GMRemoveChooseDialog(string inDramaID, string inLineID, Reply<LineRoleDramaInfo>? inCallback) =>
        Call(
                LineRoleInfoRoutes.GMRemoveChooseDialog,
                new JObject { ["StaticID"] = inDramaID, ["LastLineDialogID"] = inLineID }
            )
            .Then(inCallback, StoreDrama);

    public void GMSyncLineRoleInfoAndCollectBook(Reply<ServerBaseResult>? inCallback) =>
        Call(LineRoleInfoRoutes.GMSyncLineRoleInfoAndCollectBook).Then(inCallback, AccountManager.FireDataUpdateEvent);

    /// <summary>
    /// The answer is a whole contact, yet only its chats are stored, one at a time.
    /// </summary>
    public void GMOpenLineDrama(string inDramaID, Reply<LineRoleData>? inCallback) =>
        Call(LineRoleInfoRoutes.GMOpenAllLineDrama, new JObject { ["StaticID"] = inDramaID })
            .Then(inCallback, contact => contact.DramaInfoList.ForEach(StoreDrama));

    private void RefreshByLine(string inLineID, LineRoleDramaResult inResult)
    {
        // Goes from line to dialog record to drama record to role; when no drama is found, nothing
        // is refreshed.
        if (LineDramaStaticData.GetStaticData(LineDialogStaticData.GetStaticData(inLineID)?.DramaID) is { } drama)
            RefreshDramaInfo(drama.RoleID, inResult.LineRoleDramaInfo);
    }

    private void StoreDrama(LineRoleDramaInfo inDrama) => RefreshDramaInfo(inDrama.RoleStaticID, inDrama);

    private void StoreInfo(LineRoleInfo inInfo)
    {
        Contacts.GetDataByRoleStaticID(inInfo.StaticID)?.Info = inInfo;
        // Raised even when no contact matched above.
        AccountManager.FireDataUpdateEvent(inInfo);
    }
}
