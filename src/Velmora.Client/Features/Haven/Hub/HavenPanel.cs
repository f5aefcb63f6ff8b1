namespace Velmora.Client.Features.Haven.Hub;

/// <summary>The Haven: one door to each facility, each with its lock and its mark.</summary>
public sealed partial class HavenPanel : SessionScreen, IDataUpdateListener
{
    public const string Name = "Haven/HavenPanel";

    private HavenStarForceLabButton HavenStarForceLabButton;
    private HavenHighCommandButton HavenHighCommandButton;
    private HavenScienceParkButton HavenScienceParkButton;
    private HavenSteelButton HavenSteelButton;

    /// <summary>Opens nothing, and calls nothing back, while the Haven itself is locked.</summary>
    public static void ShowPanel(SceneObject? inParent, Action<HavenPanel>? inCallback = null)
    {
        if (!GamePassStageControlUI.MainHavenScenePass)
            return;
        Panels.Push<HavenPanel>(
            inParent,
            Name,
            panel =>
            {
                panel.Init();
                inCallback?.Invoke(panel);
            }
        );
    }

    /// <summary>For a box that offers the Haven as the place to get more: its OK opens it under the lobby.</summary>
    public static void OpenOnOK(CostBox.EResult inAnswer)
    {
        if (inAnswer == CostBox.EResult.OK)
            ShowPanel(LobbyStageControl.LobbyUIRoot);
    }

    public void Init()
    {
        HavenStarForceLabButton.Init();
        HavenHighCommandButton.Init();
        HavenScienceParkButton.Init();
        HavenSteelButton.Init();
    }

    // The buttons redraw their own marks.
    public void OnDataUpdateEvent(object? inData) { }

    /// <summary>The picture of a facility's main building at its level.</summary>
    /// <remarks>The levels follow the account's, so they are brought up to it first.</remarks>
    public static string MainBuildingArt(HavenFacilityData inFacility, AccountData inAccount)
    {
        inFacility.RefreshBuildingLV(inAccount.Info.LV);
        return DoorArt(inFacility.BuildingList[0]);
    }

    /// <summary>
    /// A door shows its own facility's main building, so the five doors differ at any level, where the building cards
    /// share the three sets of pictures of the building table.
    /// </summary>
    public static string DoorArt(HavenBuildingData inMain) =>
        inMain.LV < 1 ? HavenBuildItemUI.EmptyLotArt : $"UI/Image/UI_haven[{inMain.Building}{inMain.LV}]";
}
