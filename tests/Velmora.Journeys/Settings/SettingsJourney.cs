/*
 * Drives the settings screens of a headless game by clicking nodes by path, then reads the outcome
 * from App, the mixer, the saved volumes and the scene. Most tests go through StartInLobby, and
 * state that startup must see, such as stored preferences or the drawing mode, is set before that
 * call. Restart is used where a choice must outlive the session. The phone and power tests skip
 * the lobby and call the settings code directly.
 */
namespace Velmora.Journeys.Settings;

public sealed class SettingsJourney : HeadlessGame
{
    private static float MusicDecibels => Mixer.Group("BackgroundMusic").Decibels;

    [Fact]
    public void ChangedSettingsTakeEffectAtOnceAndAgainAfterARestart()
    {
        StartInLobby();
        // Pins the starting values first, so the later check proves that the clicks made the
        // difference. Decibels are rounded because tuple equality is exact.
        Assert.Equal((60, (1920, 1080), -5.65), (App.TargetFrameRate, App.Resolution, Math.Round(MusicDecibels, 2)));
        Click("Settings");
        // MotionBlur and SavePower are toggles, so one click flips each from its starting state.
        // Sound comes last because it leads to the volume slider used next.
        foreach (var choice in (string[])["Borderless", "Medium", "Fps20", "MotionBlur", "SavePower", "Sound"])
            Click($"PlayerSettingPanel/{choice}");
        Click("BackgroundMusic/VolumeSlider");
        AssertChanged();

        // The check before the restart shows the immediate effect; the same check after it shows
        // that the choices were stored and applied again.
        Restart();
        AssertChanged();
        Click("SettingButton");
        Assert.Equal(
            [true, false, false, true],
            ((string[])["Fps20", "Fps60", "MotionBlur", "SavePower"]).Select(name => Find<ToggleButton>(name).IsSelect)
        );

        static void AssertChanged() =>
            Assert.Equal(
                (EWindowMode.FullScreenWindow, (1440, 810), 20, false, -24.08),
                (
                    App.WindowMode,
                    App.Resolution,
                    App.TargetFrameRate,
                    MotionBlurSettingButton.IsEnable,
                    Math.Round(MusicDecibels, 2)
                )
            );
    }

    [Fact]
    public void TheMenuAndTheSettingsOpenWithNoCover()
    {
        StartInLobby();
        // The tab's asset is held back while the click is handled, so a loading cover would have
        // its chance to appear during Pass(1). The hold must end before the next click, which goes
        // through this tab.
        using (HoldAsset(LobbyFunctionTab.Name))
        {
            Click("Menu");
            Pass(1);
            Assert.False(IsShown("LoadingUI"));
        }
        using (HoldAsset(PlayerSettingPanel.Name))
        {
            Click("LobbyFunctionTab/Settings");
            Pass(1);
            Assert.False(IsShown("LoadingUI"));
        }
        // With the hold released the panel must still arrive, so the earlier click was not lost.
        See("PlayerSettingPanel");
    }

    /// <summary>
    /// Outside the two editions that bind a guest, the account page's bind button keeps its own caption and does
    /// nothing, and the page links to the Tavoria site like every other edition.
    /// </summary>
    [Fact]
    public void TheAccountPageBindsNothingOutsideTheGuestEditionsAndLinksTheTavoriaSite()
    {
        StartInLobby();
        Click("Settings");
        Click("Account");
        Click("AccountSettingPanel/Bind");
        Settle();
        See("AccountSettingPanel/Bind/'Link account'");
        Assert.Empty(Device.Opened);

        Click("AccountSettingPanel/'Tavoria site'");
        // Assert.Single also fails if the bind button opened something in the meantime.
        Assert.EndsWith(GameSettingControl.Instance.TavoriaSiteURL, $"{Assert.Single(Device.Opened)}");
    }

    [Fact]
    public void TheDesktopStartsAtSixtyFramesASecondHoweverItDraws()
    {
        App.IsDrawnByProcessor = true;
        StartInLobby();
        Assert.Equal(60, App.TargetFrameRate);
    }

    [Fact]
    public void UnmutingRestoresTheLastVolumeOrElseTheDefault()
    {
        // Both volumes are seeded before startup: one audible and one already at zero, so that a
        // single click on Dialog's button unmutes it.
        Preferences.SetFloat("SaveVolumeBackgroundMusic", 0.1f);
        Preferences.SetFloat("SaveVolumeDialog", 0);
        StartInLobby();
        Click("Settings");
        Click("Sound");
        Click("BackgroundMusic/Mute");
        Assert.Equal(0, SoundValueUI.GetSaveVolume("BackgroundMusic"));

        // Music returns to the 0.1 it had before muting, though the saved value was 0 in between.
        // Dialog has no earlier volume to return to and gets 1.
        Click("BackgroundMusic/Mute");
        Click("Dialog/Mute");
        Assert.Equal((0.1f, 1), (SoundValueUI.GetSaveVolume("BackgroundMusic"), SoundValueUI.GetSaveVolume("Dialog")));
    }

    [Fact]
    public void TheSafeModesExcludeEachOtherAndBothSilenceTheGame()
    {
        StartInLobby();
        Click("Settings");
        Click("General");
        Click("SafeMode");
        Assert.Equal(
            (false, true, 0),
            (
                SafeModeSettingButton.IsNeedInSafeMode(false),
                SafeModeSettingButton.IsNeedInSafeMode(true),
                Mixer.MasterVolume
            )
        );

        // Choosing the full mode deselects the plain one and also turns the skeleton black, while
        // the master volume stays at 0.
        Click("FullSafeMode");
        Assert.Equal(
            (false, Color.Black, 0),
            (Find<ToggleButton>("SafeMode").IsSelect, Find<Skeleton>().Color, Mixer.MasterVolume)
        );
        Restart();
        TouchTitle();
        Assert.Equal(
            (false, Color.Black, 0),
            (SafeModeSettingButton.IsSafeMode, Find<Skeleton>().Color, Mixer.MasterVolume)
        );

        Click("Settings");
        Click("General");
        Click("FullSafeMode");
        // Volume 1 shows that leaving the full mode does not fall back to the plain one, which
        // would keep it at 0.
        Assert.Equal((Color.White, 1), (Find<Skeleton>().Color, Mixer.MasterVolume));
    }

    /// <summary>
    /// The width follows the screen's shape: 2400 × 720 / 1080 = 1600, and 2400 × 420 / 1080 =
    /// 933.3, cut to 933.
    /// </summary>
    [Theory]
    [InlineData(0, 2400, 1080)]
    [InlineData(1, 1600, 720)]
    [InlineData(2, 933, 420)]
    public void APhoneDrawsAtAFixedHeightAndThirtyFrames(int mode, int width, int height)
    {
        (App.Platform, ResolutionSettingToggleGroup.ModIndex) = (EAppPlatform.Android, mode);
        Screen.Resize(2400, 1080);
        GameSettingPanel.InitSetting();
        Assert.Equal(((width, height), 30), (App.Resolution, App.TargetFrameRate));
    }

    [Fact]
    public void PowerIsSavedFiveSecondsAfterTheLastTouch()
    {
        var blur = new SceneObject(MotionBlurSettingButton.BattleVolumeName).Add<PostEffects>();
        SavePowerSettingButton.IsSavedSavePower = true;
        // Each round reports a touch, waits, then checks. The second wait of 4 ends 8 after the
        // first touch yet stays at 60, so a touch restarts the count. Waiting 6 drops the rate to
        // 20 and turns blur off, and the next touch restores both with no wait.
        foreach (var (idle, rate) in ((int, int)[])[(4, 60), (4, 60), (6, 20), (0, 60)])
        {
            SavePowerSettingButton.OnRepeatBattle(blur);
            Pass(idle);
            Assert.Equal((rate, rate == 60), (App.TargetFrameRate, blur.IsMotionBlurOn));
        }
    }
}
