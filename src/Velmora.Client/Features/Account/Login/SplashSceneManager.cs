/*
 * Steps through splashList, giving each picture its time from splashTimeList, and then loads
 * nextSceneName. The three lists are matched by position. The index is the place of the current
 * picture; None means that nothing is left to show, whether the list has ended or Skip was called.
 */
namespace Velmora.Client.Features.Account.Login;

/// <summary>Shows a row of pictures, each for its time, and then loads the next scene. Any key or press skips the rest.</summary>
public sealed class SplashSceneManager : Component
{
    /// <summary>
    /// Equals what Array.IndexOf returns when it finds nothing, so Advance needs no test for the
    /// end. It also makes the first search begin at 0.
    /// </summary>
    private const int None = -1;

    public SceneObject[] splashList = [];
    public float[] splashTimeList = [];
    public bool[] splashDisabledList = [];
    public bool isInactiveLastSplash;
    public string nextSceneName = GameBoot.FirstScene;

    private int index = None;

    public void Skip() => index = None;

    protected override void OnStart()
    {
        Advance();
        for (var i = 0; i < splashList.Length; i++)
            splashList[i].SetActive(i == index);
    }

    protected override void OnUpdate()
    {
        if (Input.WasAnyKeyPressed || Input.WasPointerPressed)
            Skip();
        if (index != None)
        {
            RunPicture();
            return;
        }

        // Stops further updates, which would otherwise ask for the scene again while it loads.
        Enabled = false;
        Scene.Load(nextSceneName);
    }

    private void RunPicture()
    {
        splashTimeList[index] = Math.Max(0, splashTimeList[index] - Time.Delta);
        if (splashTimeList[index] > 0)
            return;

        var shown = splashList[index];
        Advance();
        // The last picture stays up while the next scene loads, unless isInactiveLastSplash is
        // set.
        shown.SetActive(index == None && !isInactiveLastSplash);
        EngineHelper.SetActivity(splashList, index, true);
    }

    /// <summary>
    /// With splashDisabledList at false, true, false, the index runs from -1 to 0, then 2, then -1.
    /// </summary>
    private void Advance() => index = Array.IndexOf(splashDisabledList, false, index + 1);
}
