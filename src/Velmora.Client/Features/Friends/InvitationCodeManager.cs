namespace Velmora.Client.Features.Friends;

/// <summary>Sends the requests about invitation codes. A callback gets no answer when its request has failed.</summary>
public sealed class InvitationCodeManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    public void Query(Action<InvitationCodeResult?>? inCallback) =>
        Send("InvitationCodeHandler.Query", null, inCallback);

    public void SetInputCode(string inCode, Action<InvitationCodeResult?>? inCallback) =>
        Send("InvitationCodeHandler.SetInputCode", new InvitationCodeRequest { InputCode = inCode }, inCallback);

    public void ResetInputCode(Action<InvitationCodeResult?>? inCallback) =>
        Send("InvitationCodeHandler.ResetInputCode", null, inCallback);

    public void GMBackOneMonth(Action<WWWError?>? inCallback) =>
        Call("InvitationCodeHandler.GMBackOneMonth").Then<JObject>(inCallback);

    private void Send(string inRoute, InvitationCodeRequest? inRequest, Action<InvitationCodeResult?>? inCallback) =>
        Call(inRoute, inRequest).WithLoading().Then<InvitationCodeResult>((_, result) => inCallback?.Invoke(result));
}
