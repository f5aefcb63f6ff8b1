namespace Velmora.Client.Features.Lobby.Navigation;

public sealed partial class LobbyToolBarUIControl
{
    /// <summary>Escape closes the dialog in front, or else goes back a screen, as its button would.</summary>
    protected override void OnUpdate()
    {
        if (
            !Input.WasKeyPressed(EKey.Escape)
            || MessageBox.IsAnyOpen
            || MessageBox.HasAnsweredKeyThisFrame
            || Input.Focus is InputField
            || LoadingUI.IsShow
        )
            return;
        var way = Scene
            .FindAll<Button>()
            .Where(button => button.SceneObject.Name == "Close" && IsReachable(button))
            .Append(BackButton.Get<Button>())
            .FirstOrDefault(button => button is { IsUsable: true } && IsReachable(button));
        way?.Clicked.Invoke();
    }

    /// <summary>What lies in front at its middle is the button itself, not a box or a cover.</summary>
    private static bool IsReachable(Button button) =>
        Renderer.HitAll(button.SceneObject.ScreenRect.Center).FirstOrDefault() is { } front
        && front.SceneObject.IsUnder(button.SceneObject);
}
