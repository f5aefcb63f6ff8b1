/*
 * Acts as one voice button: SetData gives it a sound kind and a handler, and a press hands the
 * button itself to that handler, so one handler can serve several buttons by reading SoundType and
 * RoundRobinSoundMap.
 */
namespace Velmora.Client.Features.Collection.Viewer;

/// <summary>Plays a Warden's voices of one kind, each press the next.</summary>
public sealed class CollectSoundUI : Component
{
    private TextLabel Name;
    private Action<CollectSoundUI>? Callback;

    public ERoleSoundType SoundType { get; private set; }
    public Dictionary<string, int> RoundRobinSoundMap { get; } = [];
    public int TypeIndex => (int)SoundType;

    public void SetData(ERoleSoundType inKind, Action<CollectSoundUI> inCallback)
    {
        (SoundType, Callback) = (inKind, inCallback);
        // The caption key is built from the enum member's name, so renaming a member changes the
        // key that is looked up.
        Name.Text = LocalizationText.GetText($"UI_CollectSound_{inKind}");
    }

    public void OnClick() => Callback?.Invoke(this);

    [Template("Line/CollectSoundUI")]
    static Node Build(CollectSoundUI ui) =>
        SecondaryButton().OnClick(ui.OnClick).Add(Icon(EIcon.Sound, 32), Label(Style.Body).As(out ui.Name));
}
