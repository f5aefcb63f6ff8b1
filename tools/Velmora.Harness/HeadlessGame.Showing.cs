namespace Velmora.Harness;

public partial class HeadlessGame
{
    /// <summary>
    /// Gives the game as it is to a real frame loop, as a window's: answers come when they come, the game's and the
    /// server's clocks follow real time, and what is logged goes where it went before this game began.
    /// </summary>
    public void HandOver(IDevice device)
    {
        Settle();
        Awaited.Watcher = null;
        AssetStore.IsHeld = null;
        (App.Device, Log.Sink) = (device, formerSink);
        var keeper = new SceneObject("RealTime") { SurvivesSceneLoad = true }.Add<RealTime>();
        keeper.Game = this;
    }

    /// <summary>Moves the virtual clocks on by each frame's real length.</summary>
    private sealed class RealTime : Component
    {
        public HeadlessGame? Game;

        protected override void OnUpdate() => Game?.AdvanceClocks(TimeSpan.FromSeconds(Time.UnscaledDelta));
    }
}
