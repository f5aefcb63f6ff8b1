namespace Velmora.Client.Features.Arena.Screens;

/// <summary>The week that closed: the level it ended on, the level the new week starts from, and what it paid.</summary>
public sealed class PVPWeekSettlePanel : Component
{
    public const string Name = "PVP/PVPWeekSettlePanel";

    public PVPWeekInfo? LastWeekInfo;
    public Image OldRankIcon,
        NewRankIcon;
    public TextLabel OldRankText,
        NewRankText;
    public DropItemResultListUI Drop;

    public static void ShowPanel(PVPWeekInfo inWeek, DropResult inReward) =>
        Panels.Open<PVPWeekSettlePanel>(LobbyStageControl.LobbyTopCanvas, Name, panel => panel.Init(inWeek, inReward));

    public void Init(PVPWeekInfo inWeek, DropResult inReward)
    {
        LastWeekInfo = inWeek;
        var old = inWeek.PVPLVStaticData;
        var next = PVPLVStaticData.GetStaticData(old?.ResetLV ?? 1);
        OldRankIcon.ShowArt(old?.Icon);
        OldRankText.Text = old?.RankName ?? "";
        NewRankIcon.ShowArt(next?.Icon);
        NewRankText.Text = next?.RankName ?? "";
        Drop.SetDropResult(inReward);
    }

    /// <summary>The choice of the week follows the settlement.</summary>
    public void SeleceReward()
    {
        SceneObject.SetActive(false);
        if (LastWeekInfo is { IsChoosedReward: false } week)
            PVPWeekRewardPanel.ShowPanel(week);
    }

    [Template(Name)]
    static Node Build(PVPWeekSettlePanel ui) =>
        Dialog("UI_Arena_WeekSettle", ui.SeleceReward, width: 1000)
            .Column(
                Row(
                        Column(Picture().Size(180).As(out ui.OldRankIcon), Label(Style.Strong).As(out ui.OldRankText))
                            .Center(),
                        Icon(EIcon.Next, 56),
                        Column(
                                Picture().Size(180).As(out ui.NewRankIcon),
                                Label(Style.Strong.Gold).As(out ui.NewRankText)
                            )
                            .Center()
                    )
                    .Gap(Space.XL)
                    .Center(),
                Label("UI_Arena_WeekRewards", Style.Heading),
                Use(DropItemResultListUI.Strip).As(out ui.Drop),
                Actions(PrimaryButton("UI_Arena_Continue").Named("Continue").OnClick(ui.SeleceReward))
            )
            .Gap(Space.M);
}
