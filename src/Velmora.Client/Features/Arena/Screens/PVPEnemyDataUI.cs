/*
 * Fills one opponent card and passes the player's choice to the callback given with the data.
 * SetData clears the previous state, shows the team, then picks one state from win and battle
 * count; an NPC scene afterwards overrides the name, the reward and possibly the button. Both
 * fight buttons lead to Battle, which asks for confirmation once the battle count reaches the
 * limit. The list above refills its cards through SetData, so a card must not rely on what it
 * showed before.
 */
namespace Velmora.Client.Features.Arena.Screens;

/// <summary>One opponent: its team, name, score, what a win pays, and whether it can be fought now.</summary>
public sealed class PVPEnemyDataUI : Component
{
    /// <summary>
    /// Compared with the player's own level, not the rival's: at NowLV 25 the rival's name shows,
    /// at 26 it becomes the unknown text.
    /// </summary>
    public const int NameHiddenFromLV = 26;

    public PVPEnemyData? PVPEnemyData { get; private set; }
    public readonly List<RoleIconUI> RoleIconList = [];
    private TextLabel Name,
        Score;
    private DropItemResultListUI DropItemListUI;
    public SceneObject BattleButton,
        BattleFinish,
        TimeRemaining;
    private SceneObject TryAgainButton,
        NPCCover;
    private TextLabel TimeText;
    private Action<PVPEnemyData>? OnBattleAction;

    private PVPData PVPData => this.Session.Account.PVPData;

    /// <param name="inOnBattle">Hears which rival the player chose to fight.</param>
    public void SetData(PVPEnemyData inEnemy, Action<PVPEnemyData>? inOnBattle)
    {
        OnBattleAction = inOnBattle;
        PVPEnemyData = inEnemy;
        // A refilled card may still show its last rival's state, so the five start hidden. Below,
        // a beaten rival turns on BattleFinish, a BattleCount of 0 BattleButton, and 1 or more
        // TryAgainButton.
        foreach (var item in new[] { BattleButton, TryAgainButton, BattleFinish, TimeRemaining, NPCCover })
            item.SetActive(false);
        var roles = inEnemy.TeamData.CreateRoleDataList();
        foreach (var (index, icon) in RoleIconList.Index())
        {
            // Icons without a role are hidden rather than left with an earlier team: with three
            // roles, indexes 0 to 2 are filled and the rest disappear. Roles beyond the last icon
            // are not drawn.
            icon.SetActivity(index < roles.Count);
            if (index < roles.Count)
                icon.SetData(roles[index]);
        }
        Score.SetActivity(!inEnemy.IsNPC);
        Score.Text = LocalizationText.GetFormat("UI_Arena_RankPts", inEnemy.Score);
        Name.Text =
            PVPData.Info.NowLV < NameHiddenFromLV
                ? inEnemy.PlayerInfo.Name
                : LocalizationText.GetText("UI_Arena_Unknown");
        (
            inEnemy.IsWin ? BattleFinish
            : inEnemy.BattleCount < 1 ? BattleButton
            : TryAgainButton
        ).SetActive(true);
        var reward = PVPData.Info.NowPVPLVStaticData?.WinReward;
        // An NPC's scene name replaces even the hidden-name text, and its own drop replaces the
        // league's win reward. The cover appears only while a named earlier scene is not yet
        // passed.
        if (inEnemy.NPCSceneStaticData is { } scene)
        {
            NPCCover.SetActive(scene.PreScene.Length > 0 && !AdventureProgress.Scenes.IsPass(scene.PreScene));
            Name.Text = scene.SceneName;
            reward = scene.DropString;
            var npc = PVPData.NPCPVPInfoList.Find(npc => npc.NPCID == NPCPVPInfo.GetNPCID(scene));
            if (npc is { CanFight: false })
            {
                // The wait is worked out once per SetData call, so the text stands still until the
                // card is filled again.
                TimeText.Text = TimeHelper.GetMaxUnitTimeStrimg(npc.NextTime - TimeHelper.NowTime);
                BattleButton.SetActive(false);
                TimeRemaining.SetActive(true);
            }
        }
        DropItemListUI.SetDropResult(
            DropStaticData.DropItems(DropInfo.CreateDropInfo(reward, this.Session.Account.ActivityDBSettingContainer))
        );
    }

    /// <summary>From the third battle on, the player is warned that points no longer count.</summary>
    public void Battle()
    {
        if (PVPEnemyData is not { } enemy)
            return;
        // Below the limit the fight starts at once; a BattleCount equal to it already brings up
        // the warning.
        if (enemy.BattleCount < PVPInfo.MaxEnemyLoseCount)
        {
            OnBattleAction?.Invoke(enemy);
            return;
        }
        // The rival is held in a local, so the answer applies to the one asked about even if the
        // card is refilled meanwhile. An answer other than OK starts nothing.
        MessageBox.ShowTitleCheckBox(
            LocalizationText.GetText("UI_Arena_PointsNotApplied"),
            LocalizationText.GetText("UI_Arena_PointsNotAppliedTips"),
            answer =>
            {
                if (answer == MessageBox.EResult.OK)
                    OnBattleAction?.Invoke(enemy);
            }
        );
    }

    public void ShowRoleCard() { }

    /// <summary>
    /// The two buttons, the beaten mark and the countdown share one box, so SetData has to switch
    /// them or they would overlap.
    /// </summary>
    [Template("PVP/PVPEnemyDataUI")]
    static Node Build(PVPEnemyDataUI ui) =>
        Card(height: 200)
            .Row(
                Column(
                        Label(Style.Title).As(out ui.Name),
                        Label(Style.Body.Gold).As(out ui.Score),
                        Row(
                                Repeat(
                                    PVPInfo.MaxBattleRoleCount,
                                    _ => Use(RoleIconUI.Small).Size(96).Into(ui.RoleIconList)
                                )
                            )
                            .Gap(Space.XS)
                    )
                    .Gap(4)
                    .Grow(),
                Use(DropItemResultListUI.Strip).As(out ui.DropItemListUI).Width(300),
                Box(260, 96)
                    .Over(
                        PrimaryButton("UI_Arena_Battle")
                            .Named("Battle")
                            .OnClick(ui.Battle)
                            .Guarded()
                            .As(out ui.BattleButton)
                            .Fill(),
                        SecondaryButton("UI_Arena_TryAgain")
                            .Named("TryAgain")
                            .OnClick(ui.Battle)
                            .Guarded()
                            .As(out ui.TryAgainButton)
                            .Fill(),
                        Pill(Label("UI_Arena_Beaten", Style.Strong.Gold)).As(out ui.BattleFinish).Fill(),
                        Column(Label("UI_Arena_Resting", Style.Caption), Label(Style.Strong).As(out ui.TimeText))
                            .Center()
                            .As(out ui.TimeRemaining)
                            .Fill()
                    )
            )
            .Gap(Space.M)
            .Over(LockCover("UI_Arena_NPCLocked").As(out ui.NPCCover).Fill().Hidden());
}
