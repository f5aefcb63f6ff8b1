namespace Velmora.Client.UI.Localization;

/// <summary>Fills the label on its object from a text key, for templates that are data. Those in code say <c>Label(key)</c>.</summary>
public sealed class LocalizationTextUI : Component, IDataUpdateListener
{
    public string LocalizationKey = "";

    public TextLabel? TextUI => Get<TextLabel>();

    public void OnDataUpdateEvent(object? inData) => TextUI.SetTextValue(LocalizationText.GetText(LocalizationKey));

    protected override void OnEnable() => OnDataUpdateEvent(null);

    protected override void OnStart() => OnDataUpdateEvent(null);
}
