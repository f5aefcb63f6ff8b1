namespace Velmora.Client.Features.Roles;

/// <summary>
/// Reads and writes a character's comment board; a failed read or like calls back with null, a failed write not at all.
/// The request layer alone tells the player of a refusal.
/// </summary>
public sealed class RoleCommentManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    public void Query(RoleCommentQueryRequest inRequest, Action<RoleCommentResult?>? inCallback) =>
        SendOrNull(RoleCommentRoutes.Query, inRequest, inCallback);

    public void SelectGood(RoleCommentSelectGoodRequest inRequest, Action<RoleCommentResult?>? inCallback) =>
        SendOrNull(RoleCommentRoutes.SelectGood, inRequest, inCallback);

    // A refused write leaves the writing area open, so that the comment can be sent again.
    public void Comment(RoleCommentRequest inRequest, Action<RoleCommentResult>? inCallback) =>
        Call(RoleCommentRoutes.Comment, inRequest).WithLoading().Then(Unheard, inCallback);

    // A refused removal leaves the board as it was.
    public void Remove(RoleCommentRequest inRequest, Action<RoleCommentResult>? inCallback) =>
        Call(RoleCommentRoutes.Remove, inRequest).WithLoading().Then(Unheard, inCallback);

    public void GMAddGood(string inCommentID, int inValue, Action<WWWError?>? inCallback) =>
        Call(RoleCommentRoutes.GMAddGood, new JObject { ["OID"] = inCommentID, ["Value"] = inValue }).Then(inCallback);

    private void SendOrNull<TRequest>(
        Route<TRequest, RoleCommentResult> route,
        TRequest request,
        Action<RoleCommentResult?>? callback
    )
        where TRequest : class =>
        // A refusal comes as no result, and the board stays as it was.
        Call(route, request).WithLoading().Then((_, result) => callback?.Invoke(result));
}
