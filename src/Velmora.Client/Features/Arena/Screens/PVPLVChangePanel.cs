/*
 * Announces a new league level and then leaves the battle. ShowPanel takes the old level's name
 * from the record passed in and the new one from the session's account, so the account must
 * already hold the result of the fight. Confirm hides the panel, shows the first-time rewards if a
 * new height was reached, and exits the stage.
 */
namespace Velmora.Client.Features.Arena.Screens;

/// <summary>A promotion: the league level left behind and the one reached, then the first-time rewards of a new height.</summary>
public sealed class PVPLVChangePanel : SessionScreen
{
    public const string Name = "PVP/PVPLVChangePanel";

    private BattleStageControl? BattleStageControl;
    private PVPInfo? OldInfo;
    private DropResult FirstTimeDropResult = new();
    private Image NowRankIcon;
    private TextLabel NowRank,
        OldRank,
        NowRank2;

    public static void ShowPanel(BattleStageControl? inStage, PVPInfo inOldInfo, DropResult inFirstTime) =>
        Panels.Open<PVPLVChangePanel>(
            LobbyStageControl.LobbyTopCanvas,
            Name,
            panel =>
            {
                (panel.BattleStageControl, panel.OldInfo, panel.FirstTimeDropResult) = (
                    inStage,
                    inOldInfo,
                    inFirstTime
                );
                // Read once, when the panel opens; Confirm reads the account's level again for its
                // own check.
                var now = panel.Session.Account.PVPData.Info.NowPVPLVStaticData;
                panel.NowRankIcon.ShowArt(now?.Icon);
                panel.NowRank.Text = panel.NowRank2.Text = now?.RankName ?? "";
                panel.OldRank.Text = inOldInfo.NowPVPLVStaticData?.RankName ?? "";
            }
        );

    public void Confirm()
    {
        SceneObject.SetActive(false);
        // Measured against the highest level ever held, not the last one. With an old HighestLV of
        // 8, climbing back from 6 to 7 shows no rewards, while reaching 9 does, provided there are
        // items.
        if (OldInfo!.HighestLV < Session.Account.PVPData.Info.NowLV && FirstTimeDropResult.Items.Count > 0)
            DropResultMessagePanel.ShowPanel(FirstTimeDropResult);
        BattleStageControl?.ExitBattle();
    }

    [Template(Name)]
    static Node Build(PVPLVChangePanel ui) =>
        Dialog("UI_Arena_Promoted", width: 900, height: 620)
            .Column(
                Picture().Size(220).As(out ui.NowRankIcon).Center(),
                Label(Style.Display.Gold).As(out ui.NowRank).Center(),
                Row(
                        Label(Style.Body.Muted).As(out ui.OldRank),
                        Icon(EIcon.Next, 40),
                        Label(Style.Strong).As(out ui.NowRank2)
                    )
                    .Gap(Space.M)
                    .Center(),
                Actions(PrimaryButton("UI_Arena_Continue").Named("Confirm").OnClick(ui.Confirm))
            )
            .Gap(Space.M);
}
