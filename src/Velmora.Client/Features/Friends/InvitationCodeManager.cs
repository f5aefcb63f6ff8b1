/*
 * Sends the invitation-code requests. Query, SetInputCode and ResetInputCode share the private
 * Send, which adds the loading cover, shows a refusal and then passes the result on.
 * GMBackOneMonth goes around Send, so its callback receives the error itself and nothing is shown
 * here.
 */
namespace Velmora.Client.Features.Friends;

/// <summary>
/// Sends the requests about invitation codes. A refusal is shown to the player here, and its callback gets no answer.
/// </summary>
public sealed class InvitationCodeManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    public void Query(Action<InvitationCodeResult?>? inCallback) => Send(InvitationCodeRoutes.Query, null, inCallback);

    public void SetInputCode(string inCode, Action<InvitationCodeResult?>? inCallback) =>
        Send(InvitationCodeRoutes.SetInputCode, new InvitationCodeRequest { InputCode = inCode }, inCallback);

    public void ResetInputCode(Action<InvitationCodeResult?>? inCallback) =>
        Send(InvitationCodeRoutes.ResetInputCode, null, inCallback);

    public void GMBackOneMonth(Action<WWWError?>? inCallback) =>
        Call(InvitationCodeRoutes.GMBackOneMonth).Then(inCallback);

    private void Send<TRequest>(
        Route<TRequest, InvitationCodeResult> inRoute,
        TRequest? inRequest,
        Action<InvitationCodeResult?>? inCallback
    )
        where TRequest : class =>
        Call(inRoute, inRequest)
            .WithLoading()
            .Then(
                (error, result) =>
                {
                    ErrorNotice.Show(error);
                    // The callback runs after a refusal too, so a caller must be ready for a null
                    // result.
                    inCallback?.Invoke(result);
                }
            );
}
