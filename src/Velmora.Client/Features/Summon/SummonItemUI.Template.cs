namespace Velmora.Client.Features.Summon;

public sealed partial class SummonItemUI
{
    public const float Width = 440;

    [Template("Store/SummonItemUI")]
    static Node Build(SummonItemUI ui) =>
        Card(height: 132)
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
            .Over(Badge().As(out ui.Tips).Hidden(), SelectionFrame().As(out ui.Select).Hidden());
}
