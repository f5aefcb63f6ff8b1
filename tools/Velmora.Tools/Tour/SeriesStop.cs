/*
 * Runs quick battles first, then sets a repeat count and fights the first battle by hand. The next
 * one starts by itself after the countdown, and is then sent to the background and looked at from
 * the map.
 */
namespace Velmora.Tools.Tour;

/// <summary>Quick battles, and a repeat series on the stage and in the background.</summary>
public sealed class SeriesStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(EAccountState.Rich);
        PrepareBattle("1_1_9");
        Click("Repeat");
        Look("Controls");
        Click("QuickCount");
        Look("QuickSetting");
        Click("OK");
        Click("Quick");
        Look("Sally");
        See("QuickBattleResultUI");
        Look("Quick");
        Click("QuickBattlePanel/Close");

        Click("RepeatCount");
        Click("More");
        Click("More");
        Look("RepeatSetting");
        Click("OK");
        Click("Fight");
        FightToResult();
        See("CountDownObject");
        Look("CountDown");
        // The next battle has to be under way, past turn 0, before its drops are opened.
        WaitUntil(() => Stage is { IsFighting: true, BattleData.NowTurn: > 0 });
        Click("RepeatBattlePanel/Drops");
        Look("Repeat");
        Click("RepeatBattlePanel/Background");
        Click("MessageBox/OK");
        Look("Map");
        Click("BackgroundBattle");
        Look("Background");
    }
}
