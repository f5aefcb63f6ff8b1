namespace Velmora.Client.Features.Roles;

/// <summary>Reads and writes a character's comment board; a failed read or like calls back with null, a failed write not at all.</summary>
public sealed class RoleCommentManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    public void Query(
        RoleCommentQueryRequest inRequest,
        Action<RoleCommentResult?>? inCallback,
        Action<WWWError?>? inOnError = null
    ) => SendOrNull("RoleCommentHandler.Query", inRequest, inCallback, inOnError);

    public void SelectGood(
        RoleCommentSelectGoodRequest inRequest,
        Action<RoleCommentResult?>? inCallback,
        Action<WWWError?>? inOnError = null
    ) => SendOrNull("RoleCommentHandler.SelectGood", inRequest, inCallback, inOnError);

    public void Comment(
        RoleCommentRequest inRequest,
        Action<RoleCommentResult>? inCallback,
        Action<WWWError?>? inOnError = null
    ) =>
        Call("RoleCommentHandler.Comment", inRequest)
            .WithLoading()
            .Then<RoleCommentResult>(inOnError ?? Unheard, inCallback);

    public void Remove(
        RoleCommentRequest inRequest,
        Action<RoleCommentResult>? inCallback,
        Action<WWWError?>? inOnError = null
    ) =>
        Call("RoleCommentHandler.Remove", inRequest)
            .WithLoading()
            .Then<RoleCommentResult>(inOnError ?? Unheard, inCallback);

    public void GMAddGood(string inCommentID, int inValue, Action<WWWError?>? inCallback) =>
        Call("RoleCommentHandler.GMAddGood", new JObject { ["OID"] = inCommentID, ["Value"] = inValue })
            .Then<JObject>(inCallback);

    private void SendOrNull(
        string route,
        object request,
        Action<RoleCommentResult?>? callback,
        Action<WWWError?>? onError
    ) =>
        Call(route, request)
            .WithLoading()
            .Then<RoleCommentResult>(
                (error, result) =>
                {
                    if (error is not null)
                        onError?.Invoke(error);
                    callback?.Invoke(result);
                }
            );
}
