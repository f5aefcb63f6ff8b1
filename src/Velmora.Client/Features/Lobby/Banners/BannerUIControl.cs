/*
 * Turns a strip of banners page by page, by timer or by swipe. Enabling and data updates refill
 * the banners and dots and go back to page 0; after that OnUpdate turns the page when the timer is
 * due. TurnBy sets the page and starts the slide, which a drag or a new turn stops first.
 * ShowNearby runs each frame to tell the banners whether they are wanted.
 */
namespace Velmora.Client.Features.Lobby.Banners;

/// <summary>The carousel of running activities, which turns by itself and can be swiped.</summary>
public sealed partial class BannerUIControl : Component, IDataUpdateListener, IDragHandler
{
    private const float MoveSeconds = 0.5f;
    /// <summary>
    /// A share of the page's width: 0.1 of 560 is 56 units.
    /// </summary>
    private const float ShortestSwipe = 0.1f;

    /// <summary>Hidden while there is no picture to show.</summary>
    private SceneObject Frame;
    public BannerListUI BannerListUI;
    private ToggleButton DotUITemplate;
    public List<ToggleButton> DotUIList { get; private set; } = [];
    private UpdateTimer UpdateTimeControl = new(5);

    private Routine? move;

    public int Page { get; private set; }

    /// <summary>Where the strip rests on its page.</summary>
    public Vector2 BeginPos => new(-Page * PageWidth, 0);
    /// <summary>
    /// With three dots the strip may go 1120 to the left; with one or none it cannot move.
    /// </summary>
    public float MaxPosX => PageWidth * Math.Max(0, DotUIList.Count - 1);

    private SceneObject Strip => BannerListUI.SceneObject;

    public void InitBannerUI()
    {
        var activities = this.Session.Account.ActivityDBSettingContainer.GetBannerActivityDBSettingList();
        Frame.SetActive(activities.Count > 0 && this.Session.Account.HasReachedLobby);
        BannerListUI.SetData(activities);
        // One dot per activity, so the number of dots serves as the number of pages.
        EngineHelper.ReFillDatasToUIList(activities, DotUIList, DotUITemplate, (_, dot) => dot.SetActivity(true));
    }

    public void ProcessSwitchBanner()
    {
        if (GameControl.IsGameReady && DotUIList.Count > 0)
            TurnBy(1);
    }

    public void OnDrag(Pointer pointer)
    {
        // Both the timer and a running slide would move the strip against the finger.
        UpdateTimeControl.Stop();
        move?.Stop();
        // From page 1, a drag of 200 to the right puts the strip at -360; the clamp stops it at
        // the first and last page.
        Strip.AnchoredPosition = new(Math.Clamp(BeginPos.X + DragOf(pointer), -MaxPosX, 0), 0);
    }

    public void OnEndDrag(Pointer pointer)
    {
        // Leftward drags are negative, hence the sign change. A drag of -140 gives 0.25 and turns
        // one page on; 30 is too short and slides back. Even a long swipe turns only one page.
        var pages = -DragOf(pointer) / PageWidth;
        TurnBy(Math.Abs(pages) >= ShortestSwipe ? Math.Sign(pages) : 0);
        UpdateTimeControl.ResumeAndReset();
    }

    public IEnumerator SmoothMove(Vector2 inFrom, Vector2 inTo, float inSeconds) =>
        Tween.Run(inSeconds, part => Strip.AnchoredPosition = Vector2.Lerp(inFrom, inTo, part), EEase.Smooth);

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnEnable()
    {
        if (!GameControl.IsGameReady)
            return;

        UpdateTimeControl.ResumeAndReset();
        move?.Stop();
        InitBannerUI();
        SetPage(0);
        // Jumps without a slide, which is why the running one is stopped above.
        Strip.AnchoredPosition = BeginPos;
        ShowNearby();
    }

    protected override void OnUpdate()
    {
        if (UpdateTimeControl.CanUpdate())
            ProcessSwitchBanner();
        ShowNearby();
    }

    /// <summary>Only the banners in sight, and the next to slide in, load and draw their pictures.</summary>
    private void ShowNearby()
    {
        var banners = BannerListUI.BannerUIList;
        var count = Math.Min(banners.Count, DotUIList.Count);
        // The strip's place in pages: x = -840 gives 1.5, so banners 1 and 2 are both in sight.
        var inSight = -Strip.AnchoredPosition.X / PageWidth;
        // With no banners the loop does not run, so the remainder by count never divides by zero.
        for (var index = 0; index < count; index++)
            banners[index].Want(index == Page || index == (Page + 1) % count || Math.Abs(index - inSight) < 1);
    }

    /// <summary>
    /// Both points are converted to local units first, so the drag compares with PageWidth at any
    /// screen scale.
    /// </summary>
    private float DragOf(Pointer pointer) =>
        (SceneObject.ScreenToLocal(pointer.Position) - SceneObject.ScreenToLocal(pointer.PressPosition)).X;

    private void TurnBy(int pages)
    {
        // Adding the count keeps the sum from going negative: one back from page 0 of 3 gives 2.
        // Max avoids dividing by zero without dots.
        SetPage((Page + pages + DotUIList.Count) % Math.Max(1, DotUIList.Count));
        move?.Stop();
        // Starts from where the strip is now, so letting go in mid-drag causes no jump.
        move = StartRoutine(SmoothMove(Strip.AnchoredPosition, BeginPos, MoveSeconds));
    }

    private void SetPage(int page)
    {
        Page = page;
        ToggleButton.SelectOnly(DotUIList, page);
    }
}
