/*
 * Shows one ranked player as a row of the weekly ladder list. The list calls SetWeekRankData for a
 * row it fills, and that method overwrites the place, player, points and high-rank icon together,
 * so a reused row keeps nothing of the player it showed before.
 */
namespace Velmora.Client.Features.Arena.Screens;

/// <summary>One player of a closed week's ladder: place, the player and the week's points.</summary>
public sealed class PVPWeekRankInfoItemUI : Component
{
    private PlayerInfoUI PlayerInfoUI;
    public SceneObject HighRankIcon;
    private TextLabel Ladder;
    public TextLabel Score;

    public PVPRankInfo? PVPRankInfo { get; private set; }

    public void SetWeekRankData(PVPRankInfo inRank)
    {
        PVPRankInfo = inRank;
        PlayerInfoUI.SetData(inRank.PlayerInfo);
        Ladder.Text = LocalizationText.GetFormat("UI_Arena_Rank2", inRank.LastWeekRank);
        // A player without a record for the week is shown with 0 points.
        Score.Text = $"{inRank.PVPWeekInfo?.Score ?? 0}";
        // The lower bound matters: a rank of 0 would pass the upper limit alone and wrongly earn
        // the icon.
        HighRankIcon.SetActive(inRank.LastWeekRank is > 0 and <= PVPRankInfoItemUI.HighRanks);
    }

    [Template("PVP/PVPWeekRankInfoItemUI")]
    static Node Build(PVPWeekRankInfoItemUI ui) =>
        Card(height: 130)
            .Row(
                PVPRankInfoItemUI.Place(out ui.HighRankIcon, out ui.Ladder),
                Part<PlayerInfoUI>(player =>
                        Row(player.Portrait(88), Label(Style.Title).Plain().As(out player.Name)).Gap(Space.M)
                    )
                    .As(out ui.PlayerInfoUI)
                    .Grow(),
                Label(Style.Heading.Gold).As(out ui.Score).Width(160)
            )
            .Gap(Space.M);
}
