/*
 * Ties the game's time scale to this button. Enabling it applies the battle's speed, a click moves
 * the stored setting on and applies it again, and disabling it puts the scale back to 1. In an RTA
 * battle the speed comes from a fixed level instead and the button is hidden.
 */
namespace Velmora.Client.Features.Battle.Hud;

/// <summary>The speed button. The game runs at the battle's speed for as long as it is shown.</summary>
public sealed class BattleSpeedUIControl : Component
{
    private BattleStageControl BattleStageControl;
    private TextLabel NowSpeedText;
    private SceneObject SpeedButton;

    private bool IsFixed => BattleStageControl.StartBattleInfo.IsRTA;

    public void OnClick()
    {
        if (IsFixed)
            return;
        BattlePlayerSetting.ChangeSpeedToNext();
        Apply();
    }

    internal static Node Look(BattleStageControl stage) =>
        Part<BattleSpeedUIControl>(ui =>
        {
            ui.BattleStageControl = stage;
            return Row(
                TabFace()
                    .AtLeast(92)
                    .Pad(Space.M, 0)
                    .Clickable()
                    .Named("Speed")
                    .As(out ui.SpeedButton)
                    .As(out ui.NowSpeedText)
                    .OnClick(ui.OnClick)
            );
        });

    protected override void OnEnable() => Apply();

    /// <summary>
    /// Time.Scale is global, so without this the battle's speed would carry on after the button is
    /// gone.
    /// </summary>
    protected override void OnDisable() => Time.Scale = 1;

    private void Apply()
    {
        // Hides the inner button, not this component's own object: disabling that would run
        // OnDisable and reset the speed.
        SpeedButton.SetActive(!IsFixed);
        Time.Scale = IsFixed
            ? BattlePlayerSetting.GetTimeScaleByLevel(PublicVariableStaticData.RTABattleSpeedLV)
            : BattlePlayerSetting.NowSpeed;
        NowSpeedText.Text = $"X{BattlePlayerSetting.NowSpeedString}";
        // Reads the scale just set, so the button is lit only above normal speed.
        SpeedButton.Get<SelectionLook>()?.SetSelected(Time.Scale > 1);
    }
}
