/*
 * Dulls and slows the display once OnRepeatBattle has not been called for five seconds. Each call
 * restores the display and, if the option is on and the panel is active, starts the wait afresh.
 * Saving overrides colour, frame rate and motion blur without changing their saved choices, which
 * is how waking can bring them back.
 */
namespace Velmora.Client.Features.Settings.Display;

/// <summary>The switch that slows the display down while repeated battles run unattended.</summary>
public sealed class SavePowerSettingButton : Component
{
    private const float IdleSeconds = 5;

    private static readonly SavedFlag Saved = new("SavePower");
    private static Routine? pendingWait;

    public ToggleButton ToggleButton;

    public static bool IsSavedSavePower
    {
        get => Saved.IsOn;
        set => Saved.Set(value);
    }

    public static void SetSaveModeEnable(bool isEnable)
    {
        ColorAdjustmentSetting.SetEnable(isEnable);
        FPSSettingToggleGroup.Init(isEnable ? FPSSettingToggleGroup.SavePowerIndex : FPSSettingToggleGroup.ModIndex);
        MotionBlurSettingButton.Init(!isEnable && MotionBlurSettingButton.IsEnable);
    }

    public static void OnRepeatBattle() => OnRepeatBattle(RepeatBattlePanel.Instance);

    /// <summary>Wakes the display, and waits on the panel of the repeated battles for the player to leave it alone again.</summary>
    public static void OnRepeatBattle(Component? inPanel)
    {
        SetSaveModeEnable(false);
        if (!inPanel.IsAlive)
            return;

        // The field is static and holds one wait at a time. An earlier wait has to stop, or it
        // would slow the display before the new five seconds are over.
        pendingWait?.Stop();
        pendingWait =
            IsSavedSavePower && inPanel.SceneObject.IsActiveInHierarchy ? inPanel.StartRoutine(SaveWhenIdle()) : null;
    }

    public void OnUpdateTargetToggle(ToggleButton inToggle)
    {
        IsSavedSavePower = !IsSavedSavePower;
        OnEnable();
        OnRepeatBattle();
    }

    protected override void OnEnable() => ToggleButton.SetSelectNoFireEvent(IsSavedSavePower);

    private static IEnumerator SaveWhenIdle()
    {
        yield return Wait.RealSeconds(IdleSeconds);
        // Read again after the wait, since the option may have changed meanwhile.
        SetSaveModeEnable(IsSavedSavePower);
    }
}
