/*
 * Opens over the lobby's top canvas and sets the level the caller remembers against the one the
 * account holds now. ShowPanel passes its numbers to Init, which fills the images and labels that
 * Build bound to the panel's fields. The panel only reports: closing it deactivates its scene
 * object and sends nothing.
 */
namespace Velmora.Client.Features.Arena.Screens;

/// <summary>What befell the player's defence while away: the defences won and lost, and the level before and now.</summary>
public sealed class PVPUncheckedRecordPanel : SessionScreen
{
    public const string Name = "PVP/PVPUncheckedRecordPanel";

    private Image OldRankIcon,
        NewRankIcon;
    private TextLabel OldRankText,
        NewRankText,
        WinCountText,
        LoseCountText,
        LVChangeIntro;

    /// <summary>
    /// The lost defences come before the won ones here and in Init. Both are plain integers, so
    /// swapping them at a call site would compile and show the counts reversed.
    /// </summary>
    public static void ShowPanel(int inOldLV, int inLoseCount, int inWinCount) =>
        Panels.Open<PVPUncheckedRecordPanel>(
            LobbyStageControl.LobbyTopCanvas,
            Name,
            panel => panel.Init(inOldLV, inLoseCount, inWinCount)
        );

    public void Init(int inOldLV, int inLoseCount, int inWinCount)
    {
        // Only the old level is passed in. The present one is read from the account as Init runs,
        // so the account must already hold the new level when the panel opens.
        var (old, now) = (PVPLVStaticData.GetStaticData(inOldLV), Session.Account.PVPData.Info.NowPVPLVStaticData);
        PVPRankChange.Show(OldRankIcon, OldRankText, old);
        PVPRankChange.Show(NewRankIcon, NewRankText, now);
        WinCountText.Text = LocalizationText.GetFormat("UI_Arena_Win", inWinCount);
        LoseCountText.Text = LocalizationText.GetFormat("UI_Arena_Lose", inLoseCount);
        // Only a rise picks Tip1: 3 to 5 does, while 5 to 5 and 5 to 3 both take the other text. A
        // missing present row counts as level 0.
        LVChangeIntro.Text = LocalizationText.GetText(
            inOldLV < (now?.LV ?? 0) ? "UI_Arena_RankingInformationTip1" : "UI_Arena_RankingInformationTip"
        );
    }

    public void OnClose() => SceneObject.SetActive(false);

    [Template(Name)]
    static Node Build(PVPUncheckedRecordPanel ui) =>
        Dialog("UI_Arena_WhileAway", width: 900)
            .Column(
                PVPRankChange.Look(
                    150,
                    48,
                    out ui.OldRankIcon,
                    out ui.OldRankText,
                    out ui.NewRankIcon,
                    out ui.NewRankText
                ),
                Label(Style.Body).As(out ui.LVChangeIntro).Center(),
                Row(
                        Label(Style.Strong).Tint(Theme.Gain).As(out ui.WinCountText),
                        Label(Style.Strong).Tint(Theme.Danger).As(out ui.LoseCountText)
                    )
                    .Gap(Space.XL)
                    .Center(),
                Actions(PrimaryButton("UI_Arena_Continue").Named("Continue").OnClick(ui.OnClose))
            )
            .Gap(Space.M);
}
