/*
 * Shows the progress of a running download and calls back when it ends. ShowPanel creates the
 * panel only while PatchControl is loading, and Init asks for the faster download and draws the
 * first figures. The end is noticed either by OnProgress, when the two counts meet, or by
 * OnUpdate, when loading has stopped; both lead to ProcessFinish.
 */
namespace Velmora.Client.Features.Account;

/// <summary>Shows what is left of the background download, and hurries it while the player waits.</summary>
public sealed partial class PatchLoadingPanel : Component
{
    public const string Name = "Login/PatchLoadingPanel";

    public Image ProgressBar;
    public TextLabel ProgressText;

    private Action? Callback;
    /// <summary>
    /// Makes OnProgress ignore reports that arrive after the end, when the panel's scene object has
    /// been given up for destruction.
    /// </summary>
    private bool isFinished;

    /// <summary>Calls back when the download is over, and at once if none is running.</summary>
    public static void ShowPanel(SceneObject? inParent, Action? inCallback)
    {
        if (!PatchControl.IsLoading)
        {
            inCallback?.Invoke();
            return;
        }

        LoadingUI.ShowLightLoading();
        GameResourceLoader.Instance.InstanceSceneObjectAsync<PatchLoadingPanel>(
            Name,
            inParent,
            panel =>
            {
                LoadingUI.Hide();
                // If the panel cannot be created, the caller continues at once instead of waiting
                // for a callback that no panel would make.
                if (panel is null)
                    inCallback?.Invoke();
                else
                    panel.Init(inCallback);
            }
        );
    }

    public void Init(Action? inCallback)
    {
        PatchControl.StartSpeedupDownload(OnProgress);
        Callback = inCallback;
        // Draws the present counts without waiting for the next report, and finishes at once if
        // they are already equal.
        OnProgress("", PatchControl.NowLoadCount, PatchControl.AllResourceCount);
    }

    public void OnProgress(string inText, int inNow, int inAll)
    {
        if (isFinished)
            return;

        var rate = MathHelper.GetIntRate(inNow, inAll);
        // The percent sign in the format multiplies by 100, so a rate of 0.25 reads 25.000%, while
        // the bar takes the fraction itself.
        ProgressText.SetTextValue($"{rate:0.000%} ({inNow}/{inAll})");
        ProgressBar.SetImageFillAmount(rate);
        if (inNow == inAll)
            ProcessFinish();
    }

    protected override void OnUpdate()
    {
        if (!PatchControl.IsLoading)
            ProcessFinish();
    }

    private void ProcessFinish()
    {
        isFinished = true;
        SceneObject.SetActive(false);
        SceneObject.Destroy();
        Callback?.Invoke();
    }
}
