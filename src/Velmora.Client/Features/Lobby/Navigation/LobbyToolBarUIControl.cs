/*
 * Ties the toolbar's look to the panel stack: SetAccountInfoUIVisible reads the number of entries
 * and runs at the start, on data updates and after each push or back. Two separate blocks exist
 * side by side. CloseBtn and OpenBtn grey the backpack and mail buttons and set ButtonClose, while
 * ShowFunctionCover covers the whole group until the next OnBack.
 */
namespace Velmora.Client.Features.Lobby.Navigation;

/// <summary>The strip of controls above every screen, and the stack that decides which screen shows.</summary>
public sealed partial class LobbyToolBarUIControl : Component, IDataUpdateListener
{
    public const string FreeTakeOffActivityID = "EquipActivity";

    private static readonly Color BlockedColor = new(0.5f, 0.5f, 0.5f);
    private static LobbyToolBarUIControl? running;

    public CurrencyUIList CurrencyUIList;
    public SceneObject BackButton;
    private SceneObject HomeButton;
    private SceneObject PlayerInfoUI;
    private Image BackpackBtn;
    private Image MailBtn;
    private SceneObject FreeTip;
    private SceneObject FunctionCover;

    /// <summary>The buttons under the function cover, which look disabled while it is up.</summary>
    private AlphaGroup FunctionButtons;
    private SceneObject GuideButton;

    /// <summary>While it is set, the backpack and mail buttons ignore clicks.</summary>
    public bool ButtonClose { get; private set; }

    /// <summary>
    /// Searches inactive objects too, because a screen may have switched the toolbar off. During
    /// unloading no new search is made, so callers must expect null.
    /// </summary>
    public static LobbyToolBarUIControl? Instance =>
        running ??= Scene.IsUnloading ? null : Scene.Find<LobbyToolBarUIControl>(includeInactive: true);

    public static ActivityDBSettingContainer? ActivityDBSettingContainer =>
        GameControl.AccountData?.ActivityDBSettingContainer;

    public static void CloseBtn() => Instance?.BlockButtons(true);

    public static void OpenBtn() => Instance?.BlockButtons(false);

    public void SetVisible(bool inIsVisible)
    {
        // Hiding goes through in each case, but showing is skipped while the top screen wants no
        // toolbar, so returning to the lobby does not lay the strip over it.
        if (!inIsVisible || LastStackItem is not { IsHideToolbar: true })
            SceneObject.SetActive(inIsVisible);
    }

    public void ShowFunctionCover() => SetFunctionCover(true);

    private void SetFunctionCover(bool isShown)
    {
        FunctionCover.SetActive(isShown);
        FunctionButtons.Interactable = !isShown;
    }

    public void OnDataUpdateEvent(object? inData) => SetAccountInfoUIVisible();

    public void SetAccountInfoUIVisible()
    {
        var isHome = DisplayList.Count == 0;
        PlayerInfoUI.SetActive(isHome);
        BackButton.SetActive(!isHome);
        HomeButton.SetActive(!isHome);
        GuideButton.SetActive(GuideDocumentButton.NowSetting is not null);
        // Without account data the ribbon keeps its last state. Otherwise it needs both a static
        // entry for the activity and an open schedule.
        if (ActivityDBSettingContainer is { } schedule)
            FreeTip.SetActive(
                ActivityStaticData.GetStaticData(FreeTakeOffActivityID) is not null
                    && schedule.IsTypeActivityOpen(FreeTakeOffActivityID, EActivityType.Episode)
            );
    }

    protected override void OnCreate() => running = this;

    protected override void OnStart() => SetAccountInfoUIVisible();

    protected override void OnDestroy() => running = null;

    private void BlockButtons(bool isBlocked)
    {
        ButtonClose = isBlocked;
        BackpackBtn.Color = MailBtn.Color = isBlocked ? BlockedColor : Color.White;
    }
}
