namespace Velmora.Client.Features.Arena.Screens;

/// <summary>Chooses the team for one attack, beside the opponent's team, the streak bonus and the ticket it costs.</summary>
public sealed class PVPTeamPanel : SessionScreen
{
    public const string Name = "PVP/PVPTeamPanel";
    public const int RepeatRewardCount = 10;

    private PVPEnemyData? PVPEnemyData;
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
    private SceneObject UnknownEnemy,
        EnemyTeamArea;
    private SceneObject Cover;

    private PVPInfo Info => Session.Account.PVPData.Info;

    public static void ShowPanel(SceneObject? inParent, PVPEnemyData inEnemy, Action<TeamData?> inCallback) =>
        Panels.Push<PVPTeamPanel>(inParent, Name, panel => panel.Init(inEnemy, inCallback));

    public void Init(PVPEnemyData inEnemy, Action<TeamData?> inCallback)
    {
        LoadingUI.Hide();
        Cover.SetActive(false);
        EnemyTeamArea.SetActive(false);
        MyInfo.SetData(Session.Account.PVPData.PVPRankInfo);
        int bonus = Info.NowContinueWinBonus;
        NoBonusArea.SetActive(bonus < 1);
        BonusArea.SetActive(bonus > 0);
        ContinueWinCount.Text = LocalizationText.GetFormat("UI_Arena_ConVictories", Info.ContinueWin);
        BonusScoreText.Text = bonus > 0 ? LocalizationText.GetText($"UI_Arena_Pts{bonus}") : "";
        BonusItemText.Text = $"+{bonus}";
        ContinueBattleText.Text = LocalizationText.GetFormat(
            "UI_Arena_RepeatRewards",
            $"{Info.ContinueBattleCount}/{PVPInfo.ContinueBattleBonusPeriod}"
        );
        FillBar.Value = (float)Info.ContinueBattleCount / PVPInfo.ContinueBattleBonusPeriod;
        ContinueBattleReward.SetData(
            new ItemData { StaticID = PVPInfo.WinRewardBonusItemID, Count = RepeatRewardCount }
        );
        ShowTicket();
        (PVPEnemyData, Callback) = (inEnemy, inCallback);
        EnemyInfo.SetData(
            new PVPRankInfo
            {
                PlayerInfo = inEnemy.IsNPC
                    ? new PlayerInfo { Name = inEnemy.NPCSceneStaticData?.SceneName ?? inEnemy.PlayerInfo.Name }
                    : inEnemy.PlayerInfo,
                PVPInfo = new PVPInfo { Score = inEnemy.Score },
            }
        );
        bool isKnown = Info.NowLV < PVPEnemyDataUI.NameHiddenFromLV;
        EnemyInfo.SceneObject.SetActive(isKnown);
        UnknownEnemy.SetActive(!isKnown);
        var teams = Session.Account.Teams;
        var preset = teams.GetTeamSettingBySystem(nameof(ESceneType.PVP)) ?? new BattleTeamSetting();
        var scene = Session.Account.SceneDataContainer.GetSceneDataByStaticID(SceneStaticData.PVPSceneID);
        SelfTeamPanel.Init(preset, scene);
        EnemyTeamBoard.SetData(inEnemy.TeamData, null);
    }

    /// <summary>The rival's team at full size, over the player's own board.</summary>
    public void OnShowEnemyTeam() => EnemyTeamArea.SetActive(true);

    public void OnHideEnemyTeam() => EnemyTeamArea.SetActive(false);

    public void InitTip() => ContinueWinBonusPanel.ShowPanel(null, null);

    private void ShowTicket() =>
        PVPCostItemIconUI.SetData(new ItemData { StaticID = ItemStaticData.PVPEnterItemID, Count = 1 });

    public void Battle()
    {
        if (SelfTeamPanel.TeamData.RoleCount == 0)
            return;
        if (Session.Account.ItemContainer.GetItemCount(ItemStaticData.PVPEnterItemID) < 1)
        {
            SimpleStoreCheckBox.ShowCheckBox(ItemStaticData.PVPEnterItemID, _ => ShowTicket());
            return;
        }
        Cover.SetActive(true);
        Callback?.Invoke(SelfTeamPanel.TeamData.Clone());
    }

    [Template(Name)]
    static Node Build(PVPTeamPanel ui) =>
        Page(
                "UI_Arena_AttackTeam",
                TeamPanel
                    .Editor(
                        null,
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
                                SecondaryButton("UI_Arena_RivalTeam").Named("RivalTeam").OnClick(ui.OnShowEnemyTeam),
                                Divider(),
                                Row(
                                        Label("UI_Arena_NoStreak", Style.Body.Muted).As(out ui.NoBonusArea).Grow(),
                                        IconButton(EIcon.Info).Named("ContinueWinBonusTips").OnClick(ui.InitTip)
                                    )
                                    .Gap(Space.S),
                                Row(
                                        Label(Style.Strong).As(out ui.ContinueWinCount).Grow(),
                                        Label(Style.Body.Gold).As(out ui.BonusScoreText),
                                        Label(Style.Body.Gold).As(out ui.BonusItemText)
                                    )
                                    .Gap(Space.S)
                                    .As(out ui.BonusArea),
                                Row(
                                        Column(
                                                Label(Style.Caption).As(out ui.ContinueBattleText),
                                                Bar(Tone.Light).As(out ui.FillBar)
                                            )
                                            .Gap(4)
                                            .Grow(),
                                        Use(ItemIconUI.Tile).Size(80).As(out ui.ContinueBattleReward),
                                        Use(ItemIconUI.Tile).Size(80).As(out ui.PVPCostItemIconUI)
                                    )
                                    .Gap(Space.S)
                            )
                            .Gap(Space.S),
                        PrimaryButton("UI_Arena_Battle").Named("Battle").OnClick(ui.Battle)
                    )
                    .As(out ui.SelfTeamPanel)
            )
            .Over(
                Scrim()
                    .As(out ui.EnemyTeamArea)
                    .Hidden()
                    .Over(
                        Card(1400, 820)
                            .Gap(Space.M)
                            .Column(
                                Row(
                                    Label("UI_Arena_RivalTeam", Style.Heading).Grow(),
                                    IconButton(EIcon.Close).Named("CloseRivalTeam").OnClick(ui.OnHideEnemyTeam)
                                ),
                                Use<TeamBoardUI>().As(out ui.EnemyTeamBoard).Grow()
                            )
                            .At(EAnchor.Center)
                    ),
                Box().Blocking().Fill().As(out ui.Cover).Hidden()
            )
            .ShowsCurrencies(ItemStaticData.PVPEnterItemID);
}
