namespace Velmora.Client.Features.Events;

/// <summary>Claims the next day of the month calendar.</summary>
public sealed class MonthSignInManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    /// <summary>Keeps the lobby from claiming again while a claim is open.</summary>
    public UpdateTimer UpdateTimeControl { get; } = new();

    public void SignIn(Reply<MonthSignInData>? inCallback) => Call(MonthSignInRoutes.SignIn).Then(inCallback, Store);

    public void GMSetDay(int inDay, Reply<MonthSignInData>? inCallback) =>
        Call(MonthSignInRoutes.GMSetDay, new JObject { ["GMSetDay"] = inDay }).Then(inCallback, Store);

    private void Store(MonthSignInData record) => AccountData.MonthSignInData = record;
}
