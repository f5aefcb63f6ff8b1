/*
 * Lets the player set a team for one attack and hands it to the caller. ShowPanel pushes the
 * screen and Init fills it: own and rival cards, streak bonus, repeat reward, ticket and both
 * teams. Battle checks that there is a team and a ticket, covers the page against further presses
 * and invokes the callback with a clone of the team. The fight itself is the callback's work.
 */
namespace Velmora.Client.Features.Arena.Screens;

/// <summary>Chooses the team for one attack, beside the opponent's team, the streak bonus and the ticket it costs.</summary>
public sealed class PVPTeamPanel : SessionScreen
{
    public const string Name = "PVP/PVPTeamPanel";
    /// <summary>
    /// The count shown on the repeat reward's tile; the length of the period is
    /// PVPInfo.ContinueBattleBonusPeriod.
    /// </summary>
    public const int RepeatRewardCount = 10;

    private PVPEnemyData? PVPEnemyData;
    /// <summary>
    /// Given by the opener in Init and invoked by Battle, which does not clear it.
    /// </summary>
    private Action<TeamData?>? Callback;
    private TeamPanel SelfTeamPanel;
    private TeamBoardUI EnemyTeamBoard;
    private PVPRankInfoItemUI MyInfo,
        EnemyInfo;
    private SceneObject NoBonusArea,
        BonusArea;
    private TextLabel ContinueWinCount,
        BonusScoreText,
        BonusItemText,
        ContinueBattleText;
    private ProgressBar FillBar;
    private ItemIconUI ContinueBattleReward,
        PVPCostItemIconUI;
    private SceneObject ContinueWinBonusTips;
    private SceneObject UnknownEnemy;
    /// <summary>
    /// A blocking layer over the page. Battle raises it, and within this class only Init lowers it
    /// again.
    /// </summary>
    private SceneObject Cover;

    /// <summary>
    /// Read from the account on each use, so Init shows the streak as it stands when the screen
    /// opens.
    /// </summary>
    private PVPInfo Info => Session.Account.PVPData.Info;

    public static void ShowPanel(SceneObject? inParent, PVPEnemyData inEnemy, Action<TeamData?> inCallback) =>
        Panels.Push<PVPTeamPanel>(inParent, Name, panel => panel.Init(inEnemy, inCallback));

    /// <summary>
    /// Must run before Battle can do anything useful, since it sets up the team editor and the
    /// callback.
    /// </summary>
    public void Init(PVPEnemyData inEnemy, Action<TeamData?> inCallback)
    {
        // Takes down any loading sign still up from opening the screen.
        LoadingUI.Hide();
        Cover.SetActive(false);
        MyInfo.SetData(Session.Account.PVPData.PVPRankInfo);
        int bonus = Info.NowContinueWinBonus;
        // The bonus is a whole number, so these two tests are opposites and exactly one of the
        // areas shows.
        NoBonusArea.SetActive(bonus < 1);
        BonusArea.SetActive(bonus > 0);
        ContinueWinCount.Text = LocalizationText.GetFormat("UI_Arena_ConVictories", Info.ContinueWin);
        // The bonus picks the text: 2 reads UI_Arena_Pts2, and the item text beside it becomes +2.
        // Below 1 no such key is looked up.
        BonusScoreText.Text = bonus > 0 ? LocalizationText.GetText($"UI_Arena_Pts{bonus}") : "";
        BonusItemText.Text = $"+{bonus}";
        ContinueBattleText.Text = LocalizationText.GetFormat(
            "UI_Arena_RepeatRewards",
            $"{Info.ContinueBattleCount}/{PVPInfo.ContinueBattleBonusPeriod}"
        );
        // The cast makes this a fraction: 2 battles in a period of 5 would give 0.4, where
        // whole-number division would give 0.
        FillBar.Value = (float)Info.ContinueBattleCount / PVPInfo.ContinueBattleBonusPeriod;
        ContinueBattleReward.SetData(
            new ItemData { StaticID = PVPInfo.WinRewardBonusItemID, Count = RepeatRewardCount }
        );
        ShowTicket();
        (PVPEnemyData, Callback) = (inEnemy, inCallback);
        // The rival's card reuses the ladder's card with a record made on the spot. NowRank is
        // left unset, so the card hides its place and its glow.
        EnemyInfo.SetData(
            new PVPRankInfo
            {
                PlayerInfo = inEnemy.PlayerInfo,
                PVPInfo = new PVPInfo { Score = inEnemy.Score },
            }
        );
        // Judged by the player's own level, not the rival's: below NameHiddenFromLV the card
        // shows, and from that level on the unknown label takes its place. The rival's team is
        // drawn either way.
        bool isKnown = Info.NowLV < PVPEnemyDataUI.NameHiddenFromLV;
        EnemyInfo.SceneObject.SetActive(isKnown);
        UnknownEnemy.SetActive(!isKnown);
        var teams = Session.Account.Teams;
        // The player's saved team for this kind of scene is looked up by the text "PVP", and the
        // editor opens on it.
        var preset = teams.SystemTeamOrFirst(nameof(ESceneType.PVP));
        var scene = Session.Account.SceneDataContainer.GetSceneDataByStaticID(SceneStaticData.PVPSceneID);
        SelfTeamPanel.Init(preset, scene);
        EnemyTeamBoard.SetData(inEnemy.TeamData, null);
    }

    /// <summary>A press held on the streak button shows the bonus levels beside it.</summary>
    public void InitTip() => ContinueWinBonusPanel.BindTipButton(ContinueWinBonusTips);

    /// <summary>
    /// The tip button is a field filled while the page is built, so it can be bound here without
    /// waiting for Init.
    /// </summary>
    protected override void OnStart() => InitTip();

    /// <summary>
    /// Shows the price of one attack, and is drawn again after the store box answers.
    /// </summary>
    private void ShowTicket() =>
        PVPCostItemIconUI.SetData(new ItemData { StaticID = ItemStaticData.PVPEnterItemID, Count = 1 });

    /// <summary>
    /// Each early return leaves the screen open and usable, with neither the loading sign nor the
    /// cover up.
    /// </summary>
    public void Battle()
    {
        // An empty team ends the press without a message.
        if (SelfTeamPanel.TeamData.RoleCount == 0)
            return;
        // Only checks that a ticket is there; nothing is taken from the items here.
        if (Session.Account.ItemContainer.GetItemCount(ItemStaticData.PVPEnterItemID) < 1)
        {
            // Buying does not start the fight: the answer only redraws the ticket, and the player
            // presses Battle again.
            SimpleStoreCheckBox.ShowCheckBox(ItemStaticData.PVPEnterItemID, _ => ShowTicket());
            return;
        }
        // The loading sign and the cover go up before the callback, so that they cannot land on
        // top of whatever it opens or undo what it hides.
        LoadingUI.ShowSmallLoading();
        Cover.SetActive(true);
        // The callback gets a clone, not the team object that the editor goes on using.
        Callback?.Invoke(SelfTeamPanel.TeamData.Clone());
    }

    /// <summary>The share of a board's size that the rival's board takes.</summary>
    private const float RivalBoardScale = 0.4f;

    private const float StreakWidth = 560;

    /// <summary>The rival's board drawn smaller as a whole, so that its Wardens keep their places.</summary>
    static Node Fitted(Node inBoard) => TeamBoardUI.Fitted(inBoard, RivalBoardScale);

    /// <summary>
    /// The team editor wraps the other content: the streak and ticket row, the versus panel with
    /// the smaller rival board, and the battle button. The rival board is set to show only, so just
    /// the player's own team can be changed. The cover is laid over the finished page, which is
    /// what lets it block the whole of it.
    /// </summary>
    [Template(Name)]
    static Node Build(PVPTeamPanel ui) =>
        Page(
                "UI_Arena_AttackTeam",
                TeamPanel
                    .Editor(
                        Row(
                                Column(
                                        Row(
                                                Label("UI_Arena_NoStreak", Style.Caption).As(out ui.NoBonusArea).Grow(),
                                                Row(
                                                        Label(Style.Strong).As(out ui.ContinueWinCount).Grow(),
                                                        Label(Style.Small.Gold).As(out ui.BonusScoreText),
                                                        Label(Style.Small.Gold).As(out ui.BonusItemText)
                                                    )
                                                    .Gap(Space.S)
                                                    .As(out ui.BonusArea)
                                                    .Grow(),
                                                IconButton(EIcon.Info)
                                                    .Named("ContinueWinBonusTips")
                                                    .As(out ui.ContinueWinBonusTips)
                                            )
                                            .Gap(Space.S),
                                        Row(
                                                Label(Style.Caption).As(out ui.ContinueBattleText),
                                                Bar(Tone.Light).As(out ui.FillBar).Grow()
                                            )
                                            .Gap(Space.S)
                                    )
                                    .Width(StreakWidth),
                                Use(ItemIconUI.Tile).Size(72).As(out ui.ContinueBattleReward),
                                Use(ItemIconUI.Tile).Size(72).As(out ui.PVPCostItemIconUI)
                            )
                            .Gap(Space.S),
                        Panel()
                            .Column(
                                Row(
                                        Column(
                                                Label("UI_Arena_You", Style.Caption),
                                                Part<PVPRankInfoItemUI>(PVPRankInfoItemUI.Compact).As(out ui.MyInfo)
                                            )
                                            .Gap(4)
                                            .Grow(),
                                        Label("UI_Arena_Versus", Style.Heading.Gold),
                                        Column(
                                                Label("UI_Arena_Opponent", Style.Caption),
                                                Part<PVPRankInfoItemUI>(PVPRankInfoItemUI.Compact).As(out ui.EnemyInfo),
                                                Label("UI_Arena_Unknown", Style.Title).As(out ui.UnknownEnemy).Hidden()
                                            )
                                            .Gap(4)
                                            .Grow()
                                    )
                                    .Gap(Space.M),
                                Row(
                                    Spacer(),
                                    Fitted(
                                        Use<TeamBoardUI>()
                                            .Set<TeamBoardUI>(board => board.ShowOnly())
                                            .As(out ui.EnemyTeamBoard)
                                            .Named("RivalTeam")
                                    ),
                                    Spacer()
                                )
                            )
                            .Gap(Space.S),
                        PrimaryButton("UI_Arena_Battle").Named("Battle").OnClick(ui.Battle).Guarded()
                    )
                    .As(out ui.SelfTeamPanel)
            )
            .Over(Box().Blocking().Fill().As(out ui.Cover).Hidden())
            .ShowsCurrencies(ItemStaticData.PVPEnterItemID);
}
