namespace Velmora.Tools.Tour;

/// <summary>The title, from the wait for the login to the question before a logout.</summary>
public sealed class TitleStop : TourStop
{
    protected override void Visit()
    {
        using (Hold(AccountRoutes.Login))
        {
            Start();
            Look("LoggingIn");
        }

        See("TouchText");
        Look("Ready");
        Click("LogoutButton");
        Look("LogoutQuestion");
        Click("MessageBox/Cancel");

        Screen.Resize(1280, 960);
        Look("Narrow");
        Screen.Resize(1920, 1080);

        BuildinLoginPanel.ShowPanel((_, _) => { });
        Type("IDInput", "rook");
        Type("PasswordInput", "lantern");
        Look("PasswordForm");
    }
}
