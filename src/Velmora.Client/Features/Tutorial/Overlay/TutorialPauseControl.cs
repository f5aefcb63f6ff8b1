namespace Velmora.Client.Features.Tutorial.Overlay;

/// <summary>Keeps the tutorial's overlay hidden while its screen is open; the step shows again when the last one goes.</summary>
public sealed class TutorialPauseControl : Component
{
    public static int PauseCount { get; private set; }

    protected override void OnEnable() => PauseCount++;

    protected override void OnDisable()
    {
        if (--PauseCount <= 0 && GameControl.Instance?.TutorialGameControl is { } driver)
            driver.ProcessTutorial(false);
    }

    protected override void OnUpdate() => TutorialPanel.SetTutorialPause(true);
}
