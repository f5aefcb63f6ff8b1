/*
 * Answers the kit's requests, with sign-in as the only one that takes time. OpenLogin and
 * OpenAccountBindGame both go through SignIn, which runs PublisherStandIn.CoSignIn as a routine
 * and turns its user or problem into a TavoriaUserResult. Token is the only state: SignIn replaces
 * it and OpenLogout empties it.
 */
namespace Velmora.Client.Editions.Tavoria;

/// <summary>Stands in for the Tavoria kit: its users and their coins are the stand-in platform's, on the game server.</summary>
public sealed class TavoriaKitStandIn : ITavoriaKit
{
    public string Token { get; private set; } = "";

    public IEnumerator Initialize(Action<bool> inAnswer, ETavoriaLanguage inLanguage, string inPlatform)
    {
        inAnswer(true);
        yield break;
    }

    public void SetLanguage(ETavoriaLanguage inLanguage) { }

    public void OpenLogin(string inGameID, Action<TavoriaUserResult> inAnswer) => SignIn(isRegistered: false, inAnswer);

    /// <summary>The guest signs up at the platform and stays the same user.</summary>
    public void OpenAccountBindGame(string inGameID, string inAccountID, Action<TavoriaUserResult> inAnswer) =>
        SignIn(isRegistered: true, inAnswer);

    public void PostAccountBindGame(string inGameID, string inAccountID, Action<bool, string> inAnswer) =>
        inAnswer(true, "");

    public void OpenLogout(Action<bool> inAnswer)
    {
        Token = "";
        inAnswer(true);
    }

    public void OpenPayment() => GameControl.OpenURL(GameControl.ResolveLink(GameSettingControl.Instance.TavcoinURL));

    private void SignIn(bool isRegistered, Action<TavoriaUserResult> answer) =>
        GameControl.Instance.StartRoutine(
            PublisherStandIn.CoSignIn(
                ELoginType.Tavoria,
                (user, problem) =>
                {
                    // Set before the answer goes out, so the callback can already read Token. A
                    // failed sign-in leaves it empty, even if an earlier one had filled it.
                    Token = user?.Token ?? "";
                    answer(
                        user is null
                            ? new(false, problem)
                            : new(true, "", user.ID, user.IsGuest ? "" : user.ID, $"{user.Coins}")
                    );
                },
                isRegistered
            )
        );
}
