/*
 * Shows a menu button that a first touch brings out and a further touch uses to open or close a
 * list of store pages, each opened through the kit held by KestrinControl. OnStart records the
 * home positions that movement is measured from, and Init wires the buttons. OnUpdate eases the
 * button towards TargetPos and tucks it away again, while the Slide coroutine moves the list.
 * IsHide describes the button, IsOpenMenu the list, and status keeps a second slide from starting
 * while one runs.
 */
using System.Numerics;

namespace Velmora.Client.Editions.Kestrin;

/// <summary>The Kestrin edition's side menu, which opens the store's own pages. Its button tucks itself away when unused.</summary>
public sealed class NavigationDrawer : Component
{
    public const string Name = "NavigationDrawer";

    /// <summary>
    /// Slide progress per second: the list opens in 1 / 3.3, or about 0.3 seconds.
    /// </summary>
    private const float SlideRate = 3.3f;
    private const float MenuWidth = 480;
    private const float SecondsBeforeHiding = 3;

    private static NavigationDrawer? instance;

    private Vector3 buttonHome;
    private Vector3 listHome;

    private Button hideButton;
    private Button menuButton;
    private SceneObject menuButtonTransform;

    /// <summary>How far from its home the menu button sits while tucked away, and while shown.</summary>
    private Vector3 HidePos = new(-Space.M, 0, 0);
    private Vector3 DisplayPos = new(0, 0, 0);
    private SceneObject menuList;
    private Button kestrinGameStoreButton;
    private Button chargePointsButton;
    private Button myGamesButton;
    private Button communityButton;
    private Button settingsButton;
    private Button termsOfServiceButton;
    private Button inquiryButton;
    private Button informationButton;
    private Button accountButton;
    private Button updateButton;

    private SlideStatus status = SlideStatus.Ready;
    /// <summary>
    /// Keeps the direction of the last slide after status has gone back to Ready; Toggle reads it
    /// to choose between opening and closing.
    /// </summary>
    private SlideStatus statusPrev = SlideStatus.Ready;
    private bool IsHide = true;
    private bool IsOpenMenu;
    /// <summary>
    /// The Time.Unscaled reading from which the hiding delay is counted, taken when a touch brings
    /// the button out.
    /// </summary>
    private float WaitHideTime;
    private float MoveSpeed = 3;
    private Vector3 TargetPos;

    public enum SlideStatus
    {
        Ready,
        In,
        Out,
    }

    /// <summary>
    /// The cached drawer is used while it is alive; otherwise the scene is searched again, and the
    /// getter throws if no drawer is there.
    /// </summary>
    public static NavigationDrawer Instance =>
        instance is { IsAlive: true }
            ? instance
            : instance =
                Scene.Find<NavigationDrawer>()
                ?? throw new InvalidOperationException("'Navigation Drawer' not found in the scene");

    /// <summary>
    /// May be run repeatedly, as KestrinControl does on a later login. A failure is logged and
    /// reported as false instead of being thrown.
    /// </summary>
    public void Init(Action<bool>? inCallback = null)
    {
        try
        {
            foreach (var toggle in new[] { menuButton, hideButton })
            {
                // Without this a second Init would leave two listeners, and one click would run
                // Toggle twice.
                toggle.Clicked.RemoveAllListeners();
                toggle.Clicked.AddListener(Toggle);
            }
            foreach (var (button, menu) in Menus())
            {
                button.Clicked.RemoveAllListeners();
                button.Clicked.AddListener(() => Open(menu));
            }
            inCallback?.Invoke(true);
        }
        catch (Exception problem)
        {
            Log.Error(problem.Message);
            inCallback?.Invoke(false);
        }
    }

    public void SlideIn()
    {
        // Refused while a slide is running, since two coroutines would then move the same list,
        // and also while the button is tucked away.
        if (status is not SlideStatus.Ready || IsHide)
            return;
        (IsOpenMenu, status, statusPrev) = (true, SlideStatus.In, SlideStatus.In);
        StartRoutine(Slide(isIn: true));
    }

    public void SlideOut()
    {
        if (status is not SlideStatus.Ready)
            return;
        (IsOpenMenu, status, statusPrev) = (false, SlideStatus.Out, SlideStatus.Out);
        StartRoutine(Slide(isIn: false));
    }

    /// <summary>
    /// Picks the target from the old value of IsHide and only then flips it, so the order matters.
    /// The movement itself happens in OnUpdate.
    /// </summary>
    public void OnDisplay()
    {
        TargetPos = At(IsHide ? DisplayPos : HidePos);
        IsHide = !IsHide;
    }

    protected override void OnStart()
    {
        instance = this;
        (buttonHome, listHome) = (menuButtonTransform.LocalPosition, menuList.LocalPosition);
        // The homes are read before this line shifts the list one width to the left; every later
        // position is worked out from them.
        menuList.LocalPosition = listHome with { X = listHome.X - MenuWidth };
        TargetPos = At(HidePos);
    }

    protected override void OnUpdate()
    {
        var button = menuButtonTransform.LocalPosition;
        // Each frame covers a share of the distance left: a delta of 0.02 gives 0.06, or 6
        // percent. The clamp stops a frame longer than a third of a second from overshooting the
        // target.
        menuButtonTransform.LocalPosition = Vector3.Lerp(button, TargetPos, Math.Clamp(Time.Delta * MoveSpeed, 0, 1));
        // An open list holds the button out. The delay counts from when the button came out, not
        // from when the list closed: brought out at 10.0, it tucks after 13.0, or in the first
        // update after a later closing.
        if (!IsOpenMenu && !IsHide && Time.Unscaled - WaitHideTime > SecondsBeforeHiding)
        {
            (IsHide, WaitHideTime) = (true, Time.Unscaled);
            TargetPos = At(HidePos);
        }
    }

    private void Toggle()
    {
        // A tucked button is only a handle: the first touch brings it out.
        if (IsHide)
        {
            OnDisplay();
            WaitHideTime = Time.Unscaled;
            return;
        }
        if (status is not SlideStatus.Ready)
            return;
        // Before the first slide this is Ready, so the first touch on a shown button opens the
        // list.
        if (statusPrev is SlideStatus.In)
        {
            SlideOut();
            // The scrim follows the list: it catches touches only while the list is open and goes
            // as soon as closing begins.
            hideButton.SceneObject.SetActive(false);
        }
        else
        {
            SlideIn();
            hideButton.SceneObject.SetActive(true);
        }
    }

    private IEnumerator Slide(bool isIn)
    {
        // Opening takes t from 0 to 1, closing from 1 down to -1, so closing lasts about twice as
        // long. With a width of 480, t at 0 puts the list 480 left of home, 0.5 puts it 240 left
        // and 1 puts it at home.
        var t = isIn ? 0f : 1f;
        menuList.SetActive(true);
        while (true)
        {
            t = Math.Min(1, t + (isIn ? 1 : -1) * Time.Delta * SlideRate);
            menuList.LocalPosition = listHome with { X = listHome.X + MenuWidth * t - MenuWidth };
            if (t <= -1 || t >= 1)
                break;
            yield return null;
        }
        // A closed list is switched off, and only then does Ready allow the next slide.
        menuList.SetActive(isIn);
        status = SlideStatus.Ready;
    }

    /// <summary>
    /// Only X is measured from home; Y and Z stay as they are. A home X of 20 and an offset of -5
    /// give 15.
    /// </summary>
    private Vector3 At(Vector3 offset) => menuButtonTransform.LocalPosition with { X = buttonHome.X + offset.X };

    private static void Open(EKestrinMenu menu) =>
        KestrinControl.Instance.sdk.OpenMenu(
            menu,
            (isSuccess, error) =>
            {
                Log.Info("isSuccess : " + isSuccess);
                if (menu is not EKestrinMenu.KestrinAccountPage)
                    Log.Info("Error : " + error);
            }
        );

    /// <summary>
    /// Fills the control fields through As, so Init and OnStart depend on it. The menu button is
    /// captured twice, as a Button to listen to and as a SceneObject to move.
    /// </summary>
    [Template(Name)]
    private static Node Build(NavigationDrawer ui) =>
        Box()
            .Over(
                // A touch beside the open menu closes it.
                Scrim().With<Button>().As(out ui.hideButton).Named("HideMenu").Hidden(),
                Column(
                        SecondaryButton("UI_Kestrin_Store").As(out ui.kestrinGameStoreButton),
                        SecondaryButton("UI_Kestrin_ChargePoints").As(out ui.chargePointsButton),
                        SecondaryButton("UI_Kestrin_MyGames").As(out ui.myGamesButton),
                        SecondaryButton("UI_Kestrin_Community").As(out ui.communityButton),
                        SecondaryButton("UI_Kestrin_Settings").As(out ui.settingsButton),
                        SecondaryButton("UI_Kestrin_Terms").As(out ui.termsOfServiceButton),
                        SecondaryButton("UI_Kestrin_Inquiry").As(out ui.inquiryButton),
                        SecondaryButton("UI_Kestrin_Information").As(out ui.informationButton),
                        SecondaryButton("UI_Kestrin_Account").As(out ui.accountButton),
                        SecondaryButton("UI_Kestrin_Update").As(out ui.updateButton)
                    )
                    .On(Surface.Dialog)
                    .Blocking()
                    .Pad(Space.M)
                    .Gap(Space.XS)
                    .Width(MenuWidth)
                    .At(EAnchor.Left)
                    .As(out ui.menuList)
                    .Hidden(),
                SmallButton("UI_Kestrin_Menu")
                    .As(out ui.menuButton)
                    .As(out ui.menuButtonTransform)
                    .Named("Menu")
                    .At(EAnchor.BottomLeft, Space.M, Space.M)
            )
            .Sorted(CanvasOrder.Box);

    /// <summary>
    /// Init wires exactly these pairs, so a new button needs a field, a place in Build and an entry
    /// here, or its click does nothing. The order here does not affect the layout.
    /// </summary>
    private IEnumerable<(Button, EKestrinMenu)> Menus() =>
        [
            (kestrinGameStoreButton, EKestrinMenu.KestrinGamesStore),
            (chargePointsButton, EKestrinMenu.PointCharge),
            (settingsButton, EKestrinMenu.Settings),
            (myGamesButton, EKestrinMenu.MyGame),
            (communityButton, EKestrinMenu.Community),
            (termsOfServiceButton, EKestrinMenu.Terms),
            (inquiryButton, EKestrinMenu.Inquiry),
            (informationButton, EKestrinMenu.Annonucement),
            (accountButton, EKestrinMenu.KestrinAccountPage),
            (updateButton, EKestrinMenu.ApplicationUpdate),
        ];
}
