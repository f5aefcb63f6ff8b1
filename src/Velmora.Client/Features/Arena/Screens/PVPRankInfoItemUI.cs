/*
 * Draws one ranked player, either as a full ladder row (Build) or as a small card without the team
 * (Compact). Both layouts fill the same fields, so SetData serves both; what a layout leaves out
 * is an empty list or a null field there. The same card also shows a rival who has no place.
 */
namespace Velmora.Client.Features.Arena.Screens;

/// <summary>One player of this week's ladder: place, name, score and defence team.</summary>
public sealed class PVPRankInfoItemUI : Component
{
    /// <summary>
    /// The last place that gets the glow: places 1 to 3 have it, while 4, and the 0 of a card
    /// without a place, do not.
    /// </summary>
    public const int HighRanks = 3;

    private PVPRankInfo? PVPRankInfo;
    private SceneObject HighRankIcon;
    private TextLabel Name,
        Ladder;
    public TextLabel Score;
    public readonly List<RoleIconUI> RoleIconList = [];
    /// <summary>
    /// Neither layout in this class fills this field or the next, so SetData passes them data only
    /// when they are set.
    /// </summary>
    public PVPInfoUI? PVPInfoUI;
    public PlayerInfoUI? PlayerInfoUI;

    public void SetData(PVPRankInfo inRank)
    {
        PVPRankInfo = inRank;
        PVPInfoUI?.SetData(inRank.PVPInfo);
        PlayerInfoUI?.SetData(inRank.PlayerInfo);
        PlayerInfoUI.SetActivity(true);
        Name.Text = inRank.PlayerInfo.Name;
        Ladder.Text = LocalizationText.GetFormat("UI_Arena_Rank2", inRank.NowRank);
        // A rival's card is built without a place.
        Ladder.SetActivity(inRank.NowRank > 0);
        Score.Text = $"{inRank.PVPInfo.Score}";
        HighRankIcon.SetActive(inRank.NowRank is > 0 and <= HighRanks);
        var roles = inRank.PVPInfo.DefenceTeam.CreateRoleDataList();
        // The index test keeps roles[index] in range: with two roles, icons 0 and 1 are filled and
        // the others hidden. Hiding matters because a reused row may still show a longer team.
        // Compact has no icons, so there the loop does nothing.
        foreach (var (index, icon) in RoleIconList.Index())
        {
            icon.SetActivity(index < roles.Count);
            if (index < roles.Count)
                icon.SetData(roles[index]);
        }
    }

    /// <summary>Place, name and score, without the team: for a card beside a team screen.</summary>
    internal static Node Compact(PVPRankInfoItemUI ui) =>
        Column(
                Label(Style.Title).As(out ui.Name),
                Row(
                        Box(40, 40).Over(Icon(EIcon.Light, 40).Tint(Theme.Gold).As(out ui.HighRankIcon)),
                        Label(Style.Caption).As(out ui.Ladder),
                        Spacer(),
                        Label(Style.Body.Gold).As(out ui.Score)
                    )
                    .Gap(Space.XS)
            )
            .Gap(4);

    /// <summary>A ladder row's place, with a glow behind the first three.</summary>
    internal static Node Place(out SceneObject outHighRankIcon, out TextLabel outLadder) =>
        Box(120, 96)
            .Over(
                Icon(EIcon.Light, 96).Tint(Theme.Gold).Faded(0.35f).As(out outHighRankIcon),
                Label(Style.Strong).As(out outLadder)
            );

    /// <summary>
    /// One icon is built for each possible team member, so SetData only shows or hides icons and
    /// never creates them.
    /// </summary>
    [Template("PVP/PVPRankInfoItemUI")]
    static Node Build(PVPRankInfoItemUI ui) =>
        Card(height: 130)
            .Row(
                Place(out ui.HighRankIcon, out ui.Ladder),
                Label(Style.Title).As(out ui.Name).Grow(),
                Row(Repeat(PVPInfo.MaxBattleRoleCount, _ => Use(RoleIconUI.Small).Size(88).Into(ui.RoleIconList)))
                    .Gap(Space.XS),
                Label(Style.Heading.Gold).As(out ui.Score).Width(160)
            )
            .Gap(Space.M);
}
