namespace Velmora.Harness;

public partial class HeadlessGame
{
    /// <summary>Off, no tutorial starts, so that a journey about something else is not led elsewhere by the hand.</summary>
    public bool ShowsTutorials { get; set; }

    private void ApplyTutorialSwitch()
    {
        if (GameControl.Instance?.TutorialGameControl is { } driver)
            driver.IsOn = ShowsTutorials;
    }
}
