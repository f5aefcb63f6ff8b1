/*
 * Turns one PVPWeekInfo into a card with two rate blocks, one for attack and one for defence.
 * SetData copies the week's ready-made percentages and strings into the controls that Build bound,
 * so no rate is worked out here. It writes each control on every call, which lets the same card be
 * filled again with another week.
 */
namespace Velmora.Client.Features.Arena.Screens;

/// <summary>One week's record: the league it ended in, its score, and the win rates of attack and defence.</summary>
public sealed class PVPWeekInfoRecordUI : Component
{
    private PVPWeekInfo? PVPWeekInfo;
    private ProgressBar AtkRate,
        DefRate;
    private TextLabel AtkWinRate,
        AtkWinLoseCount,
        DefWinRate,
        DefWinLoseCount,
        RankName,
        RankScore;
    private Image RankIcon;

    public void SetData(PVPWeekInfo? inWeek)
    {
        // A null week is replaced by a fresh PVPWeekInfo, and the field receives that same object,
        // so the lines below need no null checks and the card shows that object's defaults.
        PVPWeekInfo = inWeek ??= new();
        AtkRate.Value = inWeek.AtkWinPercent;
        AtkWinRate.Text = inWeek.AtkWinPercentString;
        AtkWinLoseCount.Text = inWeek.AtkWinLoseCount;
        DefRate.Value = inWeek.DefWinPercent;
        DefWinRate.Text = inWeek.DefWinPercentString;
        DefWinLoseCount.Text = inWeek.DefWinLoseCount;
        // The league row may be missing even when the week is not. The name is then blanked, so
        // that the text of an earlier week cannot linger.
        RankName.Text = inWeek.PVPLVStaticData?.RankName ?? "";
        RankScore.Text = LocalizationText.GetFormat("UI_Arena_RankPts", inWeek.Score);
        RankIcon.ShowArt(inWeek.PVPLVStaticData?.Icon);
    }

    /// <summary>
    /// Each Rate call builds one block and hands back its bar and two labels through out
    /// parameters, which is how SetData can later reach both blocks separately.
    /// </summary>
    [Template("PVP/PVPWeekInfoRecordUI")]
    static Node Build(PVPWeekInfoRecordUI ui) =>
        Card(height: 110)
            .Row(
                Picture().Size(80).As(out ui.RankIcon),
                Column(Label(Style.Strong).As(out ui.RankName), Label(Style.Caption.Gold).As(out ui.RankScore))
                    .Width(200),
                Rate("UI_Arena_AtkWinRate", out ui.AtkRate, out ui.AtkWinRate, out ui.AtkWinLoseCount).Grow(),
                Rate("UI_Arena_DefWinRate", out ui.DefRate, out ui.DefWinRate, out ui.DefWinLoseCount).Grow()
            )
            .Gap(Space.M);

    // The count of battles goes beside the bar, so that a full rate leaves the name its room.
    static Node Rate(string key, out ProgressBar bar, out TextLabel rate, out TextLabel count) =>
        Column(
                Row(Label(key, Style.Caption).Grow(), Label(Style.Caption).As(out rate)).Gap(Space.S),
                Row(Bar(Tone.Gain).As(out bar).Grow(), Label(Style.Caption.Muted).As(out count)).Gap(Space.S)
            )
            .Gap(4);
}
