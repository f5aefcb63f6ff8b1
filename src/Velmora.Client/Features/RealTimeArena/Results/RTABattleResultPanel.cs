/*
 * ShowPanel opens the panel over the lobby, and Init works out the viewer's side, compares it with
 * the winning camp and sets the banner, the player card and the score line. ScoreLine builds the
 * score text from the result alone, without touching the panel. OnConfirm hides the panel and then
 * runs the callback stored by Init.
 */
namespace Velmora.Client.Features.RealTimeArena.Results;

/// <summary>The end of a duel: who won from the viewer's side, and the new ranked score with its change.</summary>
public sealed class RTABattleResultPanel : SessionScreen
{
    public const string Name = "RTA/RTABattleResultPanel";

    private Action? Callback;
    private RTABattleResult? RTABattleResult;
    private RTAData? RTAData;
    private SceneObject WinObject,
        LoseObject;
    private TextLabel ScoreText;
    private PlayerInfoUI? WinPlayerUI;

    private long MyCUID => Session.Account.Info.CUID;

    /// <summary>The match's control hands over its match; its confirm sends the finish command.</summary>
    public static void ShowPanel(
        RTAData inRTAData,
        RTABattleResult inBattleResult,
        Action<RTABattleResultPanel>? inGetPanelCallback,
        Action? inCallback
    ) =>
        Panels.Open<RTABattleResultPanel>(
            LobbyStageControl.LobbyTopCanvas,
            Name,
            panel =>
            {
                // Init runs first so that the receiver below gets a panel that is already filled.
                panel.Init(inRTAData, inBattleResult, inCallback);
                inGetPanelCallback?.Invoke(panel);
            }
        );

    public void Init(RTAData inRTAData, RTABattleResult inBattleResult, Action? inCallback)
    {
        (RTAData, RTABattleResult, Callback) = (inRTAData, inBattleResult, inCallback);
        var info = inRTAData.RTAInfo;
        // Without match info the viewer counts as camp 1, so the banner then depends on whether
        // camp 1 won.
        int own = info?.GetCamp(MyCUID) ?? BattleData.Camp1;
        bool won = own == inBattleResult.WinCamp;
        // Despite the field's name, the card shows the viewer's side: a viewer in the winning camp
        // gets the winner's info, any other viewer the loser's.
        WinPlayerUI?.SetData(info?.GetPlayerInfoByCamp(won ? inBattleResult.WinCamp : inBattleResult.LoseCamp));
        WinObject.SetActive(won);
        LoseObject.SetActive(!won);
        ScoreText.Text = ScoreLine(inBattleResult, MyCUID);
        // A change of zero hides the whole line, even when a ranked record exists and the text is
        // filled.
        ScoreText.SceneObject.SetActive(inBattleResult.GetAddScore(MyCUID) != 0);
    }

    /// <summary>The new score and its change, such as 1025(+25) or 975(-25); empty without a ranked record.</summary>
    public static string ScoreLine(RTABattleResult inResult, long inCUID)
    {
        // Tested before the score is read, because an account may have no rank data in this
        // result.
        if (inResult.GetRankData(inCUID) is not { } standing)
            return "";
        int change = inResult.GetAddScore(inCUID);
        // Only a gain needs a sign added, since a negative number prints its own minus. A score of
        // 1000 with no change would read 1000(0).
        return $"{standing.Score}({(change >= 1 ? "+" : "")}{change})";
    }

    public void OnConfirm()
    {
        // The panel is hidden before the callback runs, so whatever the callback opens does not
        // appear beneath it.
        SceneObject.SetActive(false);
        Callback?.Invoke();
    }

    [Template(Name)]
    static Node Build(RTABattleResultPanel ui) =>
        Box()
            .Fill()
            .On(Surface.Scrim)
            .Clickable()
            .Over(
                Panel(1000)
                    .Pad(Space.XL)
                    .Column(
                        Box(900, 200)
                            .Over(
                                Label("UI_RTA_Win", Style.Display.Gold).Outlined().As(out ui.WinObject).Hidden(),
                                Label("UI_RTA_Lose", Style.Display.Muted).Outlined().As(out ui.LoseObject).Hidden()
                            ),
                        RTAFighterCard.Of(128, Style.Title).As(out ui.WinPlayerUI),
                        Label(Style.Display).As(out ui.ScoreText).Hidden(),
                        PrimaryButton("UI_RTA_Confirm").Named("Confirm").OnClick(ui.OnConfirm)
                    )
                    .Gap(Space.L)
                    .Center()
            );
}
