namespace Velmora.Client.Features.RealTimeArena.Battle;

/// <summary>
/// The battle screen's way out of a real-time arena battle, in the place of its pause: a fighter is asked whether to
/// surrender, an observer whether to leave the room.
/// </summary>
public sealed class RTABattlePauseButton : Component
{
    private SceneObject ExitButton;

    /// <summary>Shown for a real-time arena battle alone; the battle screen calls it as each battle starts.</summary>
    public void Refresh(bool inIsRTA) => ExitButton.SetActive(inIsRTA);

    public void OnExitBattle() => RTABattleNetControl.OnBattlePause();

    internal static Node Look() =>
        Part<RTABattlePauseButton>(ui =>
            IconButton(EIcon.Flag, EControlSound.Open)
                .On(Surface.Control)
                .Width(76)
                .Named("ExitBattle")
                .OnClick(ui.OnExitBattle)
                .As(out ui.ExitButton)
                .Hidden()
        );
}
