/*
 * Blocks input with a single lasting cover in one of three looks, until it is hidden or its time
 * runs out. Each show goes through ShowLoadingUI, which wakes the existing Instance or has
 * LastingCover make it, and then sets the animator key of the look. IsShow records what is wanted,
 * even while the cover is still loading.
 */
namespace Velmora.Client.UI.Covers;

/// <summary>Keeps the player's hands off while something loads. It counts no shows: the first hide lifts it.</summary>
/// <remarks>The keys that its operations take only say who is calling.</remarks>
public sealed partial class LoadingUI : Component
{
    public const string Name = "Loading/LoadingUI";
    public const string LightKey = "Full_Light";
    public const string DarkKey = "Full_Dark";
    public const string SmallKey = "Small";
    public const string ExitKey = "Exit";

    private const float TimeOut = 20;
    private const float FirstTimeOut = 25;

    private Animator CoverMotion;

    public static LoadingUI? Instance { get; private set; }
    public static bool IsShow { get; private set; }

    public float EndShowTime { get; private set; }

    public static void ShowLightLoading(string inKey = "") => ShowLoadingUI(cover => cover.SetKey(LightKey));

    public static void ShowDarkLoading(string inKey = "") => ShowLoadingUI(cover => cover.SetKey(DarkKey));

    public static void ShowSmallLoading(string inKey = "") => ShowLoadingUI(cover => cover.SetKey(SmallKey));

    public static void Hide(string inKey = "")
    {
        // Cleared even when there is no Instance yet, so a cover that arrives later stays
        // inactive. The keys are reset before the object is deactivated.
        IsShow = false;
        Instance?.ResetKey();
        Instance.SetActivity(false);
    }

    protected override void OnUpdate()
    {
        // Unscaled time keeps the time-out running when the game's time is slowed or paused.
        if (EndShowTime < Time.Unscaled)
            Hide();
    }

    private static void ShowLoadingUI(Action<LoadingUI> setLook)
    {
        // Must be set before Wake, which activates the cover only if it is still wanted.
        IsShow = true;
        if (Instance is not null)
        {
            DLogger.Log("LoadingUI ShowLoadingUI");
            Instance.Wake(TimeOut);
            setLook(Instance);
            return;
        }

        LastingCover.Make<LoadingUI>(Name, () => Instance, cover => (Instance = cover).Wake(FirstTimeOut), setLook);
    }

    /// <summary>
    /// Each show starts the time-out afresh: waking at 100 with 20 seconds sets the end to 120,
    /// whatever it was before.
    /// </summary>
    private void Wake(float seconds)
    {
        EndShowTime = Time.Unscaled + seconds;
        SceneObject.SetActive(IsShow);
    }

    private void SetKey(string inKey) => CoverMotion.SetBool(inKey, true);

    private void ResetKey()
    {
        foreach (var key in (ReadOnlySpan<string>)[LightKey, DarkKey, SmallKey])
            CoverMotion.SetBool(key, false);
    }
}
