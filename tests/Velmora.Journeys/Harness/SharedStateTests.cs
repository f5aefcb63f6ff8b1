/*
 * Checks that nothing leaks from one headless game into the next, although much of the game's
 * state is static. One test spoils that state and starts a new game; the other calls
 * SharedState.Remember on a class of its own.
 */
namespace Velmora.Journeys.Harness;

public sealed class SharedStateTests
{
    [Fact]
    public void ANewGameKnowsNothingOfTheLast()
    {
        using (var game = new HeadlessGame())
        {
            // Such a page outlives a change of scene, so the new game must clear it away itself.
            Toy.Page().SurvivesSceneLoad = true;
            Preferences.SetInt("Seen", 1);
            (App.Platform, Mixer.MasterVolume, Time.Scale, TimeHelper.ServerTimeOffsetSecond) = (
                EAppPlatform.Browser,
                0,
                2,
                60
            );
            Screen.Resize(800, 600);
            game.Skip(TimeSpan.FromDays(1));
            Assert.Equal(5, TimeHelper.NowTime.Day);
        }

        using var next = new HeadlessGame();

        Assert.Empty(Scene.Roots);
        Assert.False(Preferences.HasKey("Seen"));
        Assert.Equal((EAppPlatform.Desktop, 1, 1, 1920), (App.Platform, Mixer.MasterVolume, Time.Scale, Screen.Width));
        Assert.Equal(new DateTime(2026, 3, 4, 12, 0, 0), TimeHelper.NowTime);
    }

    [Fact]
    public void AScreensStaticsAreRestoredWithoutBeingListed()
    {
        // The values are remembered before they are changed. Instance belongs to the generic base
        // class, and Open is readonly, so inherited statics and the contents of collections must
        // be restored too.
        var restore = SharedState.Remember(typeof(Panel));
        (Panel.Instance, Panel.Tab) = (new(), 9);
        Panel.Open.Add("Mail");

        restore();

        Assert.Null(Panel.Instance);
        Assert.Equal(2, Panel.Tab);
        Assert.Empty(Panel.Open);
        Assert.Equal(["Fire"], Panel.Table);
    }

    private class Single<T>
    {
        public static T? Instance { get; set; }
    }

    private sealed class Panel : Single<Panel>
    {
        public static readonly HashSet<string> Open = [];
        public static readonly List<string> Table = ["Fire"];
        public static int Tab = 2;
    }
}
