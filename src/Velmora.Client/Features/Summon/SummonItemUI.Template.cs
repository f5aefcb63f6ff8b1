/*
 * Builds the card of one summon offer and binds its parts to the fields that SetData later fills.
 * The picture and labels sit in the row; the time range, lock, badge and selection frame lie over
 * it and start hidden.
 */
namespace Velmora.Client.Features.Summon;

public sealed partial class SummonItemUI
{
    public const float Width = 440;

    [Template("Store/SummonItemUI")]
    static Node Build(SummonItemUI ui)
    {
        // Made before the card because two places need the same object: the overlay bound to
        // ui.Select and the toggle's Select.
        var frame = SelectionFrame().Hidden();
        return Card(height: 132)
            .Clickable(EControlSound.Tab)
            .OnClick(ui.OnClick)
            .Pad(Space.M)
            .Gap(Space.M)
            .Row(
                Picture(96).As(out ui.Icon),
                Column(Label(Style.Heading).Wrap().As(out ui.Name), Label(Style.Caption.Muted).As(out ui.TimeLeftTip))
                    .Gap(4)
                    .Grow()
            )
            .Over(
                Label(Style.Small.Muted)
                    .As(out ui.TimeRangeTipText)
                    .At(EAnchor.BottomRight, Space.S, Space.XS)
                    .Hidden(),
                Icon(EIcon.Lock, 28).As(out ui.LockIcon).At(EAnchor.TopRight, Space.S, Space.S).Hidden(),
                Badge().As(out ui.Tips).Hidden(),
                frame.As(out ui.Select)
            )
            .With<AlphaGroup>()
            .As(out ui.CanvasGroup)
            .With<ToggleButton>(toggle => toggle.Select = frame.SceneObject);
    }
}
