namespace Velmora.Client.Features.Haven.Hub;

/// <summary>The lobby's way into the Haven, shown once it is open, with a mark while a facility has something ready.</summary>
public sealed class LobbyHavenButton : Component, IDataUpdateListener
{
    public SceneObject Tip;
    public SceneObject Button;

    private static AccountData Account => GameControl.Account;

    public static bool ScenePass => GamePassStageControlUI.MainHavenScenePass;

    public static bool CanDispatch =>
        Account.HavenHighCommandData.CanDispatch && GamePassStageControlUI.HavenHighCommandScenePass;

    public static bool CanDoAnyInLab =>
        Account.HavenStarForceLabData.CanDoAnyEvent && GamePassStageControlUI.HavenStarForceLabScenePass;

    public static bool ShowCharmTips =>
        GamePassStageControlUI.HavenScienceParkScenePass && HavenScienceParkPanel.ShowCharmTips(Account);

    public static bool ShowTips => CanDispatch || CanDoAnyInLab || Account.HavenReactorData.IsFull || ShowCharmTips;

    public void OnOpenHavenPanel() => HavenPanel.ShowPanel(LobbyStageControl.LobbyUIRoot);

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnEnable()
    {
        if (!GameControl.IsGameReady)
            return;
        Button.SetActive(ScenePass);
        // A locked Haven leaves no empty cell among the lobby's entries.
        SceneObject.IgnoresLayout = !ScenePass;
        Tip.SetActive(ShowTips);
    }
}
