/*
 * Draws one finished war as a row of the guild's war history. GuildWarCampaignLogListUI sorts the
 * logs and passes each to SetData, which derives the win or defeat look from IsWon and fills both
 * guilds' sides. Build lays out the card and binds the fields SetData writes to, so the template
 * has to run first.
 */
namespace Velmora.Client.Features.GuildWar.Campaigns;

/// <summary>One past war of the guild: who won, when, both guilds' damage and the guild's best member.</summary>
public sealed class GuildWarCampaignLogUI : Component
{
    public const string Name = "GuildWar/GuildWarCampaignLogUI";
    /// <summary>
    /// GuildWarCampaignLogListUI gives this same height to its recycling list, so the card and the
    /// list's spacing of rows change together.
    /// </summary>
    public const float Height = 170;
    public const string GuildWarWinIcon = "UI/Image/UI_Guild[UI89_icon_VictoryS]";
    public const string GuildWarLoseIcon = "UI/Image/UI_Guild[UI89_icon_DefeatS]";

    private Image ResultIcon;
    private TextLabel ResultText,
        DateText,
        SelfDamageScore,
        EnemyDamageScore;
    private GuildSubInfoUI SelfGuild,
        EnemyGuild;
    private PlayerInfoUI SelfMVP;

    public GuildWarCampaignLog? GuildWarCampaignLog { get; private set; }

    /// <param name="inResult">0 for a win, anything else for a defeat.</param>
    public static string GetResultIcon(int inResult) => inResult == 0 ? GuildWarWinIcon : GuildWarLoseIcon;

    /// <summary>
    /// Rows are recycled, so each call must overwrite what the previous log left; a field set only
    /// under a condition would keep the old war's value.
    /// </summary>
    public void SetData(GuildWarCampaignLog inLog)
    {
        GuildWarCampaignLog = inLog;
        // There are only two outcomes here: whatever IsWon does not count as a win gets the defeat
        // icon, colour and text.
        var lost = !inLog.IsWon();
        ResultIcon.ShowArt(lost ? GuildWarLoseIcon : GuildWarWinIcon);
        ResultIcon.Color = GuildWarBattleLogUI.GetResultColor(lost ? EBattleResult.Lose : EBattleResult.Win);
        ResultText.Text = LocalizationText.GetText(lost ? "UI_Guild_Lose1" : "UI_Guild_Win1");
        // The label tells how long ago the war started, not a calendar date: the start time is
        // worked out from WarID and subtracted from the present time.
        DateText.Text = TimeHelper.GetMaxUnitTimeStrimg(
            TimeHelper.NowTime - ServerGuildWarInfo.GetStartTimeByID(inLog.WarID)
        );
        SelfGuild.SetData(inLog.SelfGuildSubInfo);
        SelfDamageScore.Text = $"{inLog.SelfTotalDamageScore}";
        // A log may have no best member. The object is switched both ways, because a row hidden
        // for such a log must show again when it is reused for one that has a member.
        SelfMVP.SceneObject.SetActive(inLog.SelfMVP is not null);
        SelfMVP.SetData(inLog.SelfMVP);
        EnemyGuild.SetData(inLog.EnemyGuildSubInfo);
        EnemyDamageScore.Text = $"{inLog.EnemyTotalDamageScore}";
    }

    [Template(Name)]
    static Node Build(GuildWarCampaignLogUI ui) =>
        Card(height: Height)
            .Row(
                Column(
                        Picture(72).As(out ui.ResultIcon).Self(EAlign.Center),
                        Label(Style.Strong).Center().As(out ui.ResultText),
                        Label(Style.Caption).Center().As(out ui.DateText)
                    )
                    .Gap(0)
                    .Width(170),
                Column(Use<GuildSubInfoUI>().As(out ui.SelfGuild), Label(Style.Strong.Gold).As(out ui.SelfDamageScore))
                    .Gap(Space.XS)
                    .Grow(),
                Label("UI_GuildWar_Versus", Style.Heading.Muted),
                Column(
                        Use<GuildSubInfoUI>().As(out ui.EnemyGuild),
                        Label(Style.Strong.Gold).As(out ui.EnemyDamageScore)
                    )
                    .Gap(Space.XS)
                    .Grow(),
                Column(
                        Label("UI_GuildWar_MVP", Style.Caption),
                        Part<PlayerInfoUI>(GuildWarBattleLogUI.Side).As(out ui.SelfMVP)
                    )
                    .Gap(Space.XS)
                    .Width(330)
            )
            .Gap(Space.M);
}
