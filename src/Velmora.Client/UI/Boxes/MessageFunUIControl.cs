namespace Velmora.Client.UI.Boxes;

/// <summary>Lets a template's button show a notice without code of its own.</summary>
public sealed class MessageFunUIControl : Component
{
    private string MessageKey = "";

    public void OnMessage() => MessageBox.ShowMessage(LocalizationText.GetText(MessageKey));
}
