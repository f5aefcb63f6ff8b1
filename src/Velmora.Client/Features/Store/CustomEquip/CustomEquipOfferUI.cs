namespace Velmora.Client.Features.Store.CustomEquip;

/// <summary>One offered piece, with its pick and sold marks; a tap picks it by its place in the offer.</summary>
public sealed class CustomEquipOfferUI : Component
{
    public EquipmentInfoUI EquipmentInfoUI;
    public SceneObject Picked,
        Sold;
    private int Index;
    private Action<int>? OnPick;

    /// <summary>Shows the piece at its place in the offer; a tap picks that place.</summary>
    public void Show(int inIndex, EquipmentData? inPiece, Action<int> inOnPick)
    {
        (Index, OnPick) = (inIndex, inOnPick);
        EquipmentInfoUI.SetData(inPiece);
    }

    public void OnTap() => OnPick?.Invoke(Index);

    [Template("Store/CustomEquipOfferUI")]
    static Node Build(CustomEquipOfferUI ui) =>
        Card(380)
            .Pad(Space.M)
            .Clickable()
            .OnClick(ui.OnTap)
            .Column(
                Use(EquipmentInfoUI.Detail)
                    .Set<EquipmentInfoUI>(card => card.IsShowTips = false)
                    .As(out ui.EquipmentInfoUI)
            )
            .Over(
                SelectionFrame().As(out ui.Picked).Hidden(),
                Dimming().Over(Ribbon("UI_Shop_Sold", Tone.Danger).Center()).As(out ui.Sold).Hidden()
            );
}
