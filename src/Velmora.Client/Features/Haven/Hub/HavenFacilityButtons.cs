/*
 * Draws the five facility doors of the Haven and opens the screen behind each. A click on a door
 * that can be locked goes through HavenFacilityDoor.Open, which either explains the lock or raises
 * the loading screen and shows the panel; the reactor has no lock and opens its panel directly.
 * HavenPanel's template fills the public fields first, then HavenPanel.Init calls Init on the four
 * lockable buttons to settle their covers. Apart from the steel button, which draws its picture in
 * Init, the buttons redraw picture and mark in OnEnable, and a data update simply runs OnEnable
 * again.
 */
namespace Velmora.Client.Features.Haven.Hub;

/// <summary>What the facility buttons share: a locked one explains itself, an open one shows its screen under the lobby.</summary>
public static class HavenFacilityDoor
{
    /// <param name="inTitle">The keys of what a locked facility says.</param>
    public static void Open(bool inIsOpen, string inTitle, string inMessage, Action<SceneObject?, Action> inShow)
    {
        // The lock is tested before the loading screen goes up, so the locked path has nothing to
        // take down again.
        if (!inIsOpen)
        {
            TitleMessageBox.ShowTitleMessage(LocalizationText.GetText(inTitle), LocalizationText.GetText(inMessage));
            return;
        }
        // Only the callback handed to inShow hides the loading screen, so inShow must call its
        // second argument once the panel is up, or the loading screen stays.
        LoadingUI.ShowLightLoading();
        inShow(LobbyStageControl.LobbyUIRoot, () => LoadingUI.Hide());
    }
}

public sealed class HavenHighCommandButton : Component, IDataUpdateListener
{
    public SceneObject Cover;
    public SceneObject Tip;
    public Image Art;

    public static bool ScenePass => GamePassStageControlUI.HavenHighCommandScenePass;

    /// <summary>
    /// Sets the cover from the pass as it stands at this call. OnEnable redraws the picture and the
    /// mark but leaves the cover alone.
    /// </summary>
    public void Init() => Cover.SetActive(!ScenePass);

    public void OnOpenHavenHighCommandPanel() =>
        HavenFacilityDoor.Open(
            ScenePass,
            "UI_Haven_Command",
            "UI_Haven_CommandUnlock",
            (parent, done) => HavenHighCommandPanel.ShowPanel(parent, done)
        );

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnEnable()
    {
        // Account data is read only once the game is ready; until then the picture and mark keep
        // their earlier state, and a later enable or data update draws them.
        if (!GameControl.IsGameReady)
            return;
        // MainBuildingArt also brings the facility's building levels up to the account's before it
        // picks the picture. A first building below level 1 gives the empty lot, one at level 3
        // gives a picture name ending in "3]".
        Art.ShowArt(HavenPanel.MainBuildingArt(this.Session.Account.HavenHighCommandData, this.Session.Account));
        // The mark is written only while the facility is open. A locked door relies on the
        // template having created it hidden.
        if (ScenePass)
            Tip.SetActive(this.Session.Account.HavenHighCommandData.CanDispatch);
    }
}

public sealed class HavenReactorButton : Component, IDataUpdateListener
{
    public SceneObject Tip;
    public Image Art;

    public void OnOpenHavenReactorPanel()
    {
        // The same steps as the open path of HavenFacilityDoor.Open, without a lock to test:
        // loading goes up first and the panel's callback takes it down.
        LoadingUI.ShowLightLoading();
        HavenReactorPanel.ShowPanel(LobbyStageControl.LobbyUIRoot, () => LoadingUI.Hide());
    }

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnEnable()
    {
        if (!GameControl.IsGameReady)
            return;
        Art.ShowArt(HavenPanel.MainBuildingArt(this.Session.Account.HavenReactorData, this.Session.Account));
        // The mark follows IsFull, while the panel lets the player collect on CanReceive, so a
        // door without a mark can still lead to a reactor that is ready.
        Tip.SetActive(this.Session.Account.HavenReactorData.IsFull);
    }
}

public sealed class HavenStarForceLabButton : Component, IDataUpdateListener
{
    /// <summary>
    /// An Image here where the other doors hold a SceneObject, so Init has to go through its
    /// SceneObject to switch it.
    /// </summary>
    public Image Cover;
    public SceneObject Tip;
    public Image Art;

    public static bool ScenePass => GamePassStageControlUI.HavenStarForceLabScenePass;

    public void Init() => Cover.SceneObject.SetActive(!ScenePass);

    public void OnOpenHavenStarForceLabPanel() =>
        HavenFacilityDoor.Open(
            ScenePass,
            "UI_Haven_Genetic",
            "UI_Haven_GeneticUnlock",
            (parent, done) => HavenStarForceLabPanel.ShowPanel(parent, done)
        );

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnEnable()
    {
        if (!GameControl.IsGameReady)
            return;
        Art.ShowArt(HavenPanel.MainBuildingArt(this.Session.Account.HavenStarForceLabData, this.Session.Account));
        if (ScenePass)
            Tip.SetActive(this.Session.Account.HavenStarForceLabData.CanDoAnyEvent);
    }
}

public sealed class HavenScienceParkButton : Component, IDataUpdateListener
{
    public SceneObject Cover;
    public SceneObject Tips;
    public Image? Art;

    public static bool ScenePass => GamePassStageControlUI.HavenScienceParkScenePass;

    public void Init() => Cover.SetActive(!ScenePass);

    public void OnOpenHavenScienceParkPanel()
    {
        HavenFacilityDoor.Open(
            ScenePass,
            "UI_Haven_Technology",
            "UI_Haven_TechnologyUnlock",
            (parent, done) => HavenScienceParkPanel.ShowPanel(parent, done)
        );
    }

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnEnable()
    {
        if (GameControl.IsGameReady)
            Art?.ShowArt(HavenPanel.MainBuildingArt(this.Session.Account.HavenScienceParkData, this.Session.Account));
        // The pass is tested first, so the charm recipes are not looked at while the park is
        // locked. SetActive runs in either case, which also turns the mark off when nothing is
        // left.
        Tips.SetActive(ScenePass && HavenScienceParkPanel.ShowCharmTips(this.Session.Account));
    }
}

public sealed class HavenSteelButton : Component
{
    public SceneObject Cover;
    public SceneObject Tip;
    public Image Art;

    public static bool ScenePass => GamePassStageControlUI.HavenSteelStoreScenePass;
    public HavenSteelStoreData HavenSteelStoreData => this.Session.Account.HavenSteelStoreData;

    /// <summary>While locked the cover stays as the template has it.</summary>
    public void Init()
    {
        // This button neither overrides OnEnable nor listens for data updates, so its picture
        // changes only when Init runs again.
        Art.ShowArt(HavenPanel.MainBuildingArt(HavenSteelStoreData, this.Session.Account));
        if (ScenePass)
            Cover.SetActive(false);
    }

    /// <summary>
    /// The steel store's callback takes an argument that the shared door has no use for, so the
    /// lambda drops it and just reports done.
    /// </summary>
    public void OnOpenSteelPanel() =>
        HavenFacilityDoor.Open(
            ScenePass,
            "UI_Haven_Steel",
            "UI_Haven_SteelUnlock",
            (parent, done) => HavenSteelStorePanel.ShowPanel(parent, _ => done())
        );
}
