/*
 * Keeps the progress of a battle series: Count is compared with the setting to tell when it is
 * over, while AddBattleResult records each outcome and merges the drops of wins into one total.
 * Recording a result does not advance Count. Quick series use a tiny wait in place of the normal
 * pacing times.
 */
namespace Velmora.Game.Battle.Repeat;

/// <summary>A series of battles in one scene, with its tally and the rewards so far.</summary>
public sealed class RepeatBattleData
{
    public const float RepeatEmptyRoundTime = 0.4f;
    public const float RepeatCountdown = 4;

    private const float QuickWait = 0.001f;

    public bool IsQuickBattle;
    public StartBattleInfo? StartBattleInfo;
    public RepeatBattleSetting Setting = new();
    public int Count;
    public int WinCount;
    public int LoseCount;
    public DropResult DropResult = new();
    public List<RepeatBattleResult> RepeatBattleResultList = [];
    public bool IsStop;

    public SceneData? SceneData => StartBattleInfo?.SceneData;
    public float RoundTime => IsQuickBattle ? QuickWait : PublicVariableStaticData.BackgroundRoundTime;
    public float EmptyRoundTime => IsQuickBattle ? QuickWait : RepeatEmptyRoundTime;
    public float BattleOverCountdown => IsQuickBattle ? QuickWait : RepeatCountdown;

    /// <summary>The setting counts repeats, so a series of N fights N + 1 battles.</summary>
    public bool IsOver => Count > Setting.Count;

    public void DirectStopRepeatBattle()
    {
        IsStop = true;
        // One past the setting makes IsOver true at once: with a setting of 5, Count becomes 6.
        Count = Setting.Count + 1;
    }

    public void Reset()
    {
        Count = WinCount = LoseCount = 0;
        DropResult = new();
        RepeatBattleResultList.Clear();
        IsStop = false;
    }

    public void AddBattleResult(bool inIsWin, bool inIsOverTurn, DropResult? inDrops)
    {
        var result = new RepeatBattleResult { IsWin = inIsWin, IsOverTurn = inIsOverTurn };
        RepeatBattleResultList.Add(result);
        if (!inIsWin)
        {
            LoseCount++;
            return;
        }
        WinCount++;
        if (inDrops is null)
            return;
        // The result keeps its own clone, so later changes to the passed drops do not reach it;
        // losses return earlier and keep empty drops.
        result.DropResult = inDrops.DeepClone();
        DropResult.MergeDropResult(inDrops);
    }
}
