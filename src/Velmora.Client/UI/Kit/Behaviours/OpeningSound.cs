namespace Velmora.Client.UI.Kit.Behaviours;

/// <summary>Plays a sound whenever its box is shown.</summary>
public sealed class OpeningSound : Component
{
    public EControlSound Sound { get; set; }

    protected override void OnEnable() => GameUISoundListControl.Play(Sound);
}
