namespace Velmora.Client.Features.GuildWar.Campaigns;

/// <summary>One guild's standing in a war: its place on the ladder and how it moved, its damage and its score.</summary>
public sealed class GuildWarCampaignInfoUI : Component
{
    public const string Name = "GuildWar/GuildWarCampaignInfoUI";
    public const float Height = 140;

    /// <summary>The green above 1 is drawn at full strength, so the colour shows as a pale yellow.</summary>
    public static readonly Color DownRankColor = new(1.0f, 43.0f, 0.66f);
    public static readonly Color UpRankColor = new(0.47f, 1.0f, 0.39f);

    public TextLabel RankLadder,
        RankDiffText;
    private TextLabel DamageScore,
        RankScore,
        LadderTitle;
    public SceneObject RankDiffArea;
    private GuildSubInfoUI SelfGuild;

    /// <summary>Set by a template that shows the score before the last war.</summary>
    public bool ShowLastScore;

    public GuildWarCampaignInfo? GuildWarCampaignInfo { get; private set; }

    public void SetData(GuildWarCampaignInfo inInfo)
    {
        GuildWarCampaignInfo = inInfo;
        SelfGuild.SetData(inInfo.GuildSubInfo);
        RankLadder.Text = "# " + (inInfo.NowCampaignRank == -1 ? "-" : $"{inInfo.NowCampaignRank}");
        var diff = inInfo.RankDiff;
        RankDiffArea.SetActive(inInfo.ShowRankDiff);
        // The keys name the move of the place's number: up for a guild that fell behind, down for one that climbed.
        var (key, color) = diff < 1 ? ("UI_Guild_RankingUP", UpRankColor) : ("UI_Guild_RankingDown", DownRankColor);
        RankDiffText.Text = LocalizationText.GetFormat(key, Math.Abs(diff));
        RankDiffText.Color = color;
        DamageScore.Text = $"{inInfo.TotalDamageScore}";
        RankScore.Text = $"{(ShowLastScore ? inInfo.LastRankScore : inInfo.NowRankScore)}";
        LadderTitle.Text = LocalizationText.GetText(inInfo.LadderTitleString ?? "");
    }

    public void OnShowDetail()
    {
        if (GuildWarCampaignInfo is not { } info)
            return;
        LoadingUI.ShowSmallLoading();
        this.Session.AccountManager.GuildManager.QueryPartialGuildDataForGuildWar(
            info.GuildSubInfo._id,
            (error, result) =>
            {
                LoadingUI.Hide();
                // Nothing more happens on a refusal.
                if (error is null && result is not null)
                    GuildWarGuildDetailPanel.ShowPanel(result);
            }
        );
    }

    [Template(Name)]
    static Node Build(GuildWarCampaignInfoUI ui) =>
        Card(height: Height)
            .Row(
                Column(
                        Label(Style.Title.Gold).As(out ui.RankLadder),
                        Pill(Label(Style.Small).As(out ui.RankDiffText)).As(out ui.RankDiffArea).Hidden()
                    )
                    .Gap(Space.XS)
                    .Width(170),
                Use<GuildSubInfoUI>().As(out ui.SelfGuild).Grow(),
                Figure("UI_GuildWar_LadderTitle", Label(Style.Strong.Accent).As(out ui.LadderTitle)).Width(260),
                Figure("UI_GuildWar_DamageScore", Label(Style.Strong).As(out ui.DamageScore)).Width(180),
                Figure("UI_GuildWar_RankScore", Label(Style.Strong).As(out ui.RankScore)).Width(180),
                IconButton(EIcon.Info).Named("Detail").Guarded().OnClick(ui.OnShowDetail)
            )
            .Gap(Space.M);

    /// <summary>A figure under its caption.</summary>
    internal static Node Figure(string key, Node value) =>
        Column(Label(key, Style.Caption).Center(), value.Center()).Gap(0);
}
