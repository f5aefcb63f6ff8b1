namespace Velmora.Client.Features.Haven.SciencePark;

/// <summary>The menu's way to the science park, with a red point while the charm bench has a recipe left to craft.</summary>
public sealed class HavenScienceParkLobbyButton : Component, IDataUpdateListener
{
    public SceneObject Tip;

    public void OnOpenPanel() => HavenScienceParkPanel.Open();

    public void OnDataUpdateEvent(object? inData) => Refresh();

    protected override void OnEnable() => Refresh();

    private void Refresh() =>
        Tip.SetActive(
            GameControl.IsGameReady
                && GamePassStageControlUI.HavenScienceParkScenePass
                && HavenScienceParkPanel.ShowCharmTips
        );
}
