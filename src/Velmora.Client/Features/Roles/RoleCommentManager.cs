namespace Velmora.Client.Features.Roles;

/// <summary>Reads and writes a character's comment board; a failed read or like calls back with null, a failed write not at all.</summary>
public sealed class RoleCommentManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    public void Query(RoleCommentQueryRequest inRequest, Action<RoleCommentResult?>? inCallback) =>
        SendOrNull("RoleCommentHandler.Query", inRequest, inCallback);

    public void SelectGood(RoleCommentSelectGoodRequest inRequest, Action<RoleCommentResult?>? inCallback) =>
        SendOrNull("RoleCommentHandler.SelectGood", inRequest, inCallback);

    public void Comment(RoleCommentRequest inRequest, Action<RoleCommentResult>? inCallback) =>
        Call("RoleCommentHandler.Comment", inRequest).WithLoading().Then<RoleCommentResult>(Unheard, inCallback);

    public void Remove(RoleCommentRequest inRequest, Action<RoleCommentResult>? inCallback) =>
        Call("RoleCommentHandler.Remove", inRequest).WithLoading().Then<RoleCommentResult>(Unheard, inCallback);

    public void GMAddGood(string inCommentID, int inValue, Action<WWWError?>? inCallback) =>
        Call("RoleCommentHandler.GMAddGood", new JObject { ["OID"] = inCommentID, ["Value"] = inValue })
            .Then<JObject>(inCallback);

    private void SendOrNull(string route, object request, Action<RoleCommentResult?>? callback) =>
        Call(route, request).WithLoading().Then<RoleCommentResult>((_, result) => callback?.Invoke(result));
}
