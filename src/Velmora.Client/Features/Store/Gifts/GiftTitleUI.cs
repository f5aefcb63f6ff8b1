/*
 * Shows the name of a page of gift packs; SetData keeps the name and writes it to the label as
 * given, without a text lookup.
 */
namespace Velmora.Client.Features.Store.Gifts;

/// <summary>The title of a page of gift packs.</summary>
public sealed class GiftTitleUI : Component
{
    private TextLabel Title;
    private string PageTagName = "";

    public void SetData(string inPageName)
    {
        PageTagName = inPageName;
        Title.Text = inPageName;
    }

    [Template("Store/GiftTitleUI")]
    static Node Build(GiftTitleUI ui) => Box(420, 48).Row(Label(Style.Caption.Gold).As(out ui.Title)).Pad(Space.S, 0);
}
