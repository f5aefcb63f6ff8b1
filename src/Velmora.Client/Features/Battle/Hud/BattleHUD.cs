namespace Velmora.Client.Features.Battle.Hud;

/// <summary>What lies along the edges of the stage: the wave counter, the boss's panel and the player's controls.</summary>
public sealed partial class BattleHUD : Component
{
    private BattleStageControl BattleStageControl;
    private TextLabel WaveInfo;
    public BattleRoleInfoUI BossBattleRoleInfoUI;
    public PVPPunishUIControl PVPPunishUIControl;
    public RTAPunishUIControl RTAPunishUIControl;
    public PVPCampHPInfoUI PVPCampHPInfoUI;
    public BattleRoleSkillActionTip BattleRoleSkillActionTip;
    private RTABattleChatButton RTABattleChatButton;
    private RTABattlePauseButton RTABattlePauseButton;
    private SceneObject PauseButton;

    public BattleData BattleData => BattleStageControl.BattleData;

    public void StartBattle()
    {
        PVPPunishUIControl.Init(BattleStageControl);
        RTAPunishUIControl.Init(BattleStageControl);
        // A real-time arena battle cannot be paused: its own button offers the way out instead.
        var isRTA = BattleStageControl.StartBattleInfo.IsRTA;
        PauseButton.SetActive(!isRTA);
        RTABattlePauseButton.Refresh(isRTA);
        RTABattleChatButton.Refresh();
        OnWaveChanged();
    }

    public void OnWaveChanged()
    {
        WaveInfo.Text = $"{BattleData.NowWaveIndex + 1}/{BattleData.WaveCount}";
        WaveInfo.SetParentActivity(!BattleData.NoShowWaveUI);
        BossBattleRoleInfoUI.SetActivity(false);
        PVPCampHPInfoUI.SetActivity(BattleData.Scene.IsPVPTypeScene);
    }

    public void OnOpenPausePanel()
    {
        if (BattleStageControl.StartBattleInfo.IsRTA)
            RTABattleNetControl.OnBattlePause();
        else
            BattlePausePanel.ShowPanel(SceneObject, BattleStageControl);
    }
}
