namespace Velmora.Client.UI.Sounds;

/// <summary>Sounds a click on something that is not one of the kit's controls, which have their own.</summary>
public sealed class ClickUISoundControl : Component, IClickHandler
{
    public uint SoundIndex;

    private Button? Button;

    public void PlaySound() => GameControl.Instance?.GameUISoundListControl?.PlaySound(SoundIndex);

    public void OnPointerClick(Pointer pointer)
    {
        if (Button is null)
            PlaySound();
    }

    protected override void OnStart() => (Button = Get<Button>())?.Clicked.AddListener(PlaySound);
}
