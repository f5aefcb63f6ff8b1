/*
 * Opens a dialog in the lobby with the drop of a check-in reward, the last check-in count and a
 * hint about the next tier. ShowPanel is the way in: it opens the template, whose Build fills the
 * private fields, and then Show writes the data into them. The drop comes from the caller, but the
 * count is read from GuildManager's current GuildData, so the guild has to be loaded first.
 */
namespace Velmora.Client.Features.Guild.Hall;

/// <summary>Yesterday's check-in reward: what it gave, how many checked in, and how many more the next tier needs.</summary>
public sealed class CheckInPercentRewardPop : SessionScreen
{
    public const string Name = "Guild/CheckInPercentRewardPop";

    private DropItemResultListUI DropItemResultListUI;
    private TextLabel CheckInCountText,
        NextLvTips;

    public GuildRecord GuildRecord => Session.AccountManager.GuildManager.GuildData.Record;
    public int LastCheckInCount => GuildRecord.LastCheckInCount;

    /// <summary>
    /// A count that sits exactly on a tier boundary, zero included, needs a whole further tier. If
    /// a tier took 5 check-ins, 12 would leave a rest of 2 and need 3 more, while 15 would need 5.
    /// </summary>
    public int NextLvNeedCount =>
        LastCheckInCount % GuildRecord.CheckInsPerTier is var rest && rest == 0
            ? GuildRecord.CheckInsPerTier
            : GuildRecord.CheckInsPerTier - rest;

    public static void ShowPanel(DropResult inDrop) =>
        Panels.Open<CheckInPercentRewardPop>(LobbyStageControl.LobbyTopCanvas, Name, pop => pop.Show(inDrop));

    /// <summary>
    /// Hides the dialog without destroying it.
    /// </summary>
    public void OnClose() => SceneObject.SetActive(false);

    private void Show(DropResult inDrop)
    {
        DropItemResultListUI.SetDropResult(inDrop);
        CheckInCountText.Text = $"{LastCheckInCount}";
        NextLvTips.SceneObject.SetActive(LastCheckInCount is < 30 or > 34);
        NextLvTips.Text = LocalizationText.GetFormat("UI_Guild_CheckRewardTips3", NextLvNeedCount);
    }

    [Template(Name)]
    static Node Build(CheckInPercentRewardPop ui) =>
        Dialog("UI_Guild_CheckInReward", width: 900)
            .Add(
                Row(
                        Label("UI_Guild_YesterdayCheckIns", Style.Body),
                        Label(Style.Display.Gold).As(out ui.CheckInCountText)
                    )
                    .Gap(Space.M)
                    .Center(),
                Use(DropItemResultListUI.CentredStrip).As(out ui.DropItemResultListUI),
                Label(Style.Caption).As(out ui.NextLvTips).Center(),
                Actions(PrimaryButton("UI_Guild_Great").Named("OK").OnClick(ui.OnClose))
            );
}
