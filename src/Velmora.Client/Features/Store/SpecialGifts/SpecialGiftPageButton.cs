/*
 * Shows one store as a toggle. The panel's SetPage fills the buttons from the shown stores and
 * calls SetData on each; a toggle then goes through OnSelect to the SpecialGiftPanel among its
 * parents, which reads the store back from the button.
 */
namespace Velmora.Client.Features.Store.SpecialGifts;

/// <summary>The tab of one special-gift store, with a red point while its purchase quest has a reward to claim.</summary>
public sealed class SpecialGiftPageButton : Component
{
    private TextLabel StroeName;
    public SceneObject RedPoint;
    public ToggleButton Toggle;
    public StoreStaticData? StoreStaticData { get; private set; }

    public void SetData(StoreStaticData inStore, bool inIsRedPoint)
    {
        // Kept for the panel, which compares it with its current store to mark the selected
        // toggle, and which ignores a button where it is still null.
        StoreStaticData = inStore;
        StroeName.Text = inStore.StoreName;
        RedPoint.SetActive(inIsRedPoint);
    }

    public void OnSelect(ToggleButton inToggle) => GetInParents<SpecialGiftPanel>()?.OnSelectPage(this);

    [Template("SpecialGift/SpecialGiftPageButton")]
    static Node Build(SpecialGiftPageButton ui) =>
        Box(height: Space.Control)
            .AtLeast(220)
            .On(Surface.Control)
            .Pad(Space.L, 0)
            .Row(Label(Style.Strong).As(out ui.StroeName).As(out Visual label))
            .Center()
            .With<SelectionLook>(look => look.Content.Add(label))
            .Toggling(isExclusive: true)
            .As(out ui.Toggle)
            .OnToggle(ui.OnSelect)
            .Named("Page")
            .Over(Badge().As(out ui.RedPoint).Hidden());
}
