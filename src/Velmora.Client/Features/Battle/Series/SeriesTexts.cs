namespace Velmora.Client.Features.Battle.Series;

/// <summary>What the screens of a series say about it.</summary>
public static class SeriesTexts
{
    extension(RepeatBattleData inSeries)
    {
        public string WinLoseText =>
            LocalizationText.GetFormat("UI_RepeatBattle_WinLoseCount", inSeries.WinCount, inSeries.LoseCount);

        /// <summary>The first battle is no repeat, and has a text of its own.</summary>
        public string GetProgressText(string inKey = "UI_RepeatBattle_Tips") =>
            inSeries.Count == 0
                ? LocalizationText.GetText("UI_ZeroRepeatBattle_Tips")
                : LocalizationText.GetFormat(
                    inKey,
                    Math.Min(inSeries.Count, inSeries.Setting.Count),
                    inSeries.Setting.Count
                );
    }

    /// <summary>The key of the reason why no series can be started in a scene; none when one can.</summary>
    public static string? GetRefusal(SceneData? inScene) =>
        inScene?.SceneStaticData is not { CanRepeatBattle: true } ? "UI_RepeatBattle_NotAvailable"
        : !inScene.HasPass ? "UI_RepeatBattle_Tips5"
        : GameControl.Instance.BackgroundBattleProcessor.IsBackgroundBattleRunnging ? "UI_BackgroundBattle_CantRepeat"
        : null;
}
