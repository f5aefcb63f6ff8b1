using System.Diagnostics;
using System.Globalization;
using Velmora.Client.Features.Battle;
using Velmora.Client.Features.Battle.Stage;
using Velmora.Client.Features.Lobby;
using Velmora.Client.Session;
using Velmora.Game.Battle.Records;

namespace Velmora.Desktop;

/// <summary>
/// The developers' bench of the battle stage: once the home screen is up, it plays battles of the account's first four
/// Wardens against their likeness on automatic, one after another, and then prints how long the frames took and how
/// much memory stayed behind, and quits. The first battles are timed at the player's top speed; the rest run on a
/// faster clock, which shows the same steps in fewer frames.
/// </summary>
/// <remarks>
/// The memory is the managed heap after a full collection, taken once the first battle has been left and again after
/// the last: what is still reachable then is what the battles left behind, which the resident size would blur with
/// the collector's and the graphics driver's own caches. That size is printed beside it.
/// </remarks>
internal sealed class StageBench(int battles, string drawer)
{
    private const string Prefix = "stage bench:";
    private const int Team = 4;
    private const int TimedBattles = 2;
    private const float FastClock = 30;
    private const int QuietFrames = 120;
    private const int SlowestParts = 20;
    private const double SlowFrameMs = 33;
    private const double Megabyte = 1 << 20;

    private readonly List<FrameTimes> frames = [];
    private int quietFrames,
        ended;
    private bool isPlaying,
        hasEnded;
    private long started;
    private (long Heap, long Resident) afterFirst;

    private bool IsTimed => ended < TimedBattles;

    public void OnFrame(FrameTimes times)
    {
        if (isPlaying)
        {
            if (IsTimed)
                frames.Add(times);
            if (DrawTimes.IsOn)
                DrawTimes.EndFrame(isSlow: times.Whole > SlowFrameMs);
            if (hasEnded)
                LeaveBattle();
            else
                KeepOnAutomatic();
        }
        else if (ended < battles && IsLobbyReady() && ++quietFrames >= QuietFrames)
            StartBattle();
    }

    private static bool IsLobbyReady() =>
        LobbyStageControl.Instance is { SceneObject.IsActiveInHierarchy: true }
        && BattleStageControl.Instance is not null
        && GameControl.AccountData?.RoleDataContainer.Roles.Count >= Team;

    private void StartBattle()
    {
        var heroes = GameControl.Account.RoleDataContainer.Roles.Take(Team);
        var info = StartBattleInfo.CreatePVPBattletInfo();
        foreach (var (position, hero) in heroes.Index())
            info.CampData1.PositionRoleMap[$"{position}"] = hero;
        info.CampData2 = info.CampData1.Clone();

        BattlePlayerSetting.SpeedLevel = int.MaxValue;
        DrawTimes.IsOn = IsTimed;
        (isPlaying, hasEnded, started) = (true, false, Stopwatch.GetTimestamp());
        Say($"battle {ended + 1} begins");
        BattleStageControl.Instance!.StartBattle(info, _ => hasEnded = true);
    }

    /// <summary>An arena battle starts by hand, and the automatic switch takes over from the next turn.</summary>
    private void KeepOnAutomatic()
    {
        if (BattleStageControl.Instance is not { IsFighting: true } stage)
            return;
        if (!stage.IsAutoFight)
        {
            BattlePlayerSetting.SetIsAutoFight(stage.StartBattleInfo, true);
            stage.OnProcessAuto();
        }
        if (!IsTimed && Time.Scale > 0)
            Time.Scale = FastClock;
    }

    private void LeaveBattle()
    {
        BattleStageControl.Instance!.ExitBattle();
        DrawTimes.IsOn = false;
        (isPlaying, quietFrames) = (false, 0);
        ended++;
        var memory = (Heap: GC.GetTotalMemory(forceFullCollection: true), Resident: Environment.WorkingSet);
        if (ended == 1)
            afterFirst = memory;
        Say(
            $"battle {ended} of {battles} ended after {Stopwatch.GetElapsedTime(started).TotalSeconds:0.#} s, heap {memory.Heap / Megabyte:0.#} MB, resident {memory.Resident / Megabyte:0.#} MB"
        );
        if (ended < battles)
            return;

        Say($"renderer {drawer}");
        foreach (var ofSlow in (bool[])[false, true])
        {
            var kind = ofSlow ? $"frames over {SlowFrameMs} ms" : "frames";
            Say($"drawing {(ofSlow ? DrawTimes.Frames.Slow : DrawTimes.Frames.All)} {kind}");
            foreach (var (part, ms, count) in DrawTimes.Slowest(SlowestParts, ofSlow))
                Say($"drawing {part} {ms:0.00} ms in {count:0.#} a frame of {kind}");
        }
        (string Name, double Value)[] figures =
        [
            ("battles", ended),
            ("timed_battles", TimedBattles),
            ("frames", frames.Count),
            ("update_p95_ms", P95(frame => frame.Update)),
            ("draw_p95_ms", P95(frame => frame.Draw)),
            ("frame_p95_ms", P95(frame => frame.Whole)),
            ("leak_mb", (memory.Heap - afterFirst.Heap) / Megabyte),
            ("rss_growth_mb", (memory.Resident - afterFirst.Resident) / Megabyte),
            ("rss_mb", memory.Resident / Megabyte),
        ];
        Say(
            $"{string.Join(' ', figures.Select(figure => FormattableString.Invariant($"{figure.Name}={figure.Value:0.###}")))}"
        );
        App.Quit();
    }

    private double P95(Func<FrameTimes, double> part) => frames.Select(part).Order().ElementAt(frames.Count * 95 / 100);

    private static void Say(FormattableString line) =>
        Console.WriteLine($"{Prefix} {line.ToString(CultureInfo.InvariantCulture)}");
}
