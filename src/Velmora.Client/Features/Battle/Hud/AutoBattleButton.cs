/*
 * Lets the player switch automatic play on and off. OnToggle stores the choice in the battle's
 * start info and then has the stage act on it. Refresh, run on enabling and on each data update,
 * copies the stage's state back onto the toggle.
 */
namespace Velmora.Client.Features.Battle.Hud;

/// <summary>The switch of automatic play.</summary>
public sealed class AutoBattleButton : Component, IDataUpdateListener
{
    private BattleStageControl BattleStageControl;
    private ToggleButton ToggleButton;

    public void OnDataUpdateEvent(object? inData) => Refresh();

    public void OnToggle(ToggleButton inToggle)
    {
        BattlePlayerSetting.SetIsAutoFight(BattleStageControl.StartBattleInfo, inToggle.IsSelect);
        BattleStageControl.OnProcessAuto();
    }

    internal static Node Look(BattleStageControl stage) =>
        Part<AutoBattleButton>(ui =>
        {
            ui.BattleStageControl = stage;
            return Row(ToggleChip("UI_Battle_Auto").Named("Auto").As(out ui.ToggleButton).OnToggle(ui.OnToggle));
        });

    protected override void OnEnable() => Refresh();

    private void Refresh()
    {
        var account = this.Session.Account;
        // Sets the look without firing the toggle's event, so a refresh does not run OnToggle and
        // store the setting again.
        ToggleButton.SetSelectNoFireEvent(BattleStageControl.IsAutoFight);
        ToggleButton.SetActivity(
            !BattleStageControl.StartBattleInfo.IsPlayerRTAObserver(account.Info)
                && account.SceneDataContainer.IsPass(SceneStaticData.HideFunBtnSceneID)
        );
    }
}
