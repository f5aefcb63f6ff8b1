/*
 * Starts a session and ends it. Init keeps the start-up routine in startUp so that the return to
 * the title can stop it, and both ways of logging out meet in OnLoggedOut.
 */
namespace Velmora.Client.Session;

public sealed partial class GameControl
{
    private Routine? startUp;

    /// <summary>Calls back once the player is logged in, which is at once if start-up has been through.</summary>
    public void Init(Action? inCallback)
    {
        if (_IsGameReady)
        {
            inCallback?.Invoke();
            return;
        }

        startUp = StartRoutine(GameInitProcessor.CoInit(inCallback));
    }

    public void Logout()
    {
        Log.Info("Logout start");
        MessageBox.ShowCheckBox(
            LocalizationText.GetText("UI_LogoutCheck"),
            answer =>
            {
                if (answer == MessageBox.EResult.OK)
                    GameAccountControl.Logout(OnLoggedOut);
            }
        );
    }

    public void DirectLogout()
    {
        Log.Info("Direct Logout start");
        GameAccountControl.DirectLogout();
        // Claims success without waiting for the platform, so the clean-up is certain to run.
        OnLoggedOut(true);
    }

    private void OnLoggedOut(bool isDone)
    {
        // A platform logout that failed leaves the session and the preferences as they were.
        if (!isDone)
            return;
        Preferences.DeleteAll();
        BuildinLoginPanel.ForgetPassword();
        WendrixPanel.ForgetPassword();
        ReturnToLoginScene();
    }
}
