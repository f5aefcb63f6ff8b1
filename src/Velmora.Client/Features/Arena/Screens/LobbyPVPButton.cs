/*
 * Draws the arena's entry card in the lobby and opens the arena from it. Init fills in the league
 * and the mark each time the card is enabled with the game ready, while data updates redraw only
 * the mark. A click fetches fresh arena data first and opens the arena panel only if that
 * succeeds.
 */
namespace Velmora.Client.Features.Arena.Screens;

/// <summary>The arena's card on the hub of roads: the player's league, and a mark for a new week or rested challengers.</summary>
public sealed class LobbyPVPButton : Component, IDataUpdateListener
{
    /// <summary>
    /// Passing this scene unlocks the arena: it gates the card, the league and the count of
    /// challengers.
    /// </summary>
    public const string UnlockSceneID = "1_4_10";

    private Image RankIcon;
    private TextLabel RankName;
    private SceneObject Tip;
    private TextLabel TipText;

    /// <summary>The league, which a player who has not reached the arena does not have yet.</summary>
    private SceneObject Rank;

    private PVPData PVPData => this.Session.Account.PVPData;

    public void Init()
    {
        // A level without a row of its own falls back to the row of level 1; if that is missing
        // too, the name is left blank.
        var row = PVPLVStaticData.GetStaticData(PVPData.Info.NowLV) ?? PVPLVStaticData.GetStaticData(1);
        RankIcon.ShowArt(row?.Icon);
        RankName.Text = row?.RankName ?? "";
        Rank.SetActive(AdventureProgress.Scenes.IsPass(UnlockSceneID));
        RefreshTip();
    }

    public void OnOpenPVP()
    {
        LoadingUI.ShowSmallLoading();
        this.Session.AccountManager.PVPManager.QueryPVPData(
            (error, result) =>
            {
                // The loading cover is removed before the outcome is looked at, so it cannot stay
                // up over the error message.
                LoadingUI.Hide();
                if (error is not null)
                {
                    MessageBox.ShowCheckBox(ErrorNotice.TextOfMessage(error), null);
                    return;
                }
                PVPPanel.ShowPanel(this.Session.LobbyUIRoot, result!);
            }
        );
    }

    /// <summary>
    /// Runs for any kind of update, whatever its data. The league's icon and name are not touched
    /// and change at the next Init.
    /// </summary>
    public void OnDataUpdateEvent(object? inData) => RefreshTip();

    protected override void OnEnable()
    {
        // The card may be enabled before the account is ready to be read, in which case Init is
        // left out.
        if (GameControl.IsGameReady)
            Init();
    }

    private void RefreshTip()
    {
        if (!GameControl.IsGameReady)
            return;
        // A new week comes before the challengers: with stored week 41 and current week 42 the
        // mark shows an exclamation sign, and the count is not looked at.
        if (PVPData.Info._id != "" && PVPData.Info.NowWeek < TimeHelper.NowGameWeek)
        {
            TipText.Text = "！";
            Tip.SetActive(true);
            return;
        }
        int count = PVPData.CanFightNPCCount;
        // Three challengers show "3" once the scene is passed; with none the mark is hidden,
        // though its text is still set to "0".
        Tip.SetActivity(count >= 1 && AdventureProgress.Scenes.IsPass(UnlockSceneID));
        TipText.Text = $"{count}";
    }

    /// <summary>
    /// The caller supplies the art, which lies beneath the title and league. The badge is bound
    /// twice, as the object to show or hide and as the label to write in.
    /// </summary>
    public static Node Card(Func<LobbyPVPButton, Node> inArt) =>
        Part<LobbyPVPButton>(ui =>
            Box()
                .On(Surface.Panel)
                .Clip()
                .Named("Arena")
                .Guarded()
                .OnClick(ui.OnOpenPVP)
                .Over(
                    inArt(ui),
                    Column(
                            // The mark follows the title, so that it never covers it.
                            Row(
                                    Label("UI_Arena_Title", Style.Heading.Gold).Outlined(),
                                    Box()
                                        .Size(40, 32)
                                        .Over(CountBadge().As(out ui.Tip).As(out ui.TipText).At(EAnchor.Left).Hidden())
                                )
                                .Gap(Space.S),
                            Row(
                                    Picture().Size(96).As(out ui.RankIcon),
                                    Label(Style.Title).Outlined().As(out ui.RankName)
                                )
                                .Gap(Space.M)
                                .As(out ui.Rank)
                        )
                        .Gap(Space.S)
                        .Align(EAlign.End)
                        .Fill(Space.XL)
                )
                .Gated(GamePassStageControlUI.SceneGate(UnlockSceneID))
        );
}
