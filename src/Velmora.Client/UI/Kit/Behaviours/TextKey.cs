namespace Velmora.Client.UI.Kit.Behaviours;

/// <summary>Keeps the label on its object at the text of a key through changes of language, until code writes another.</summary>
public sealed class TextKey : Component
{
    private object? language;
    private string? written;

    public string Key
    {
        get;
        set
        {
            field = value;
            Write();
        }
    } = "";

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        if (language != LocalizationText.KeyTextMap && Get<TextLabel>()?.Text == written)
            Write();
    }

    private void Write()
    {
        (language, written) = (LocalizationText.KeyTextMap, LocalizationText.GetText(Key));
        Get<TextLabel>()?.Text = written;
    }
}
