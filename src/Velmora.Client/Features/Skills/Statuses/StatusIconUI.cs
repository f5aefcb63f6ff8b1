/*
 * Draws one kind of status from its static data, as a bare icon or as a card with name and
 * description. The chosen template fills the fields and, for the small form, sets the flag that
 * OnCreate reads to attach the long-press tip. SetData then serves both forms and may be called
 * again to show another status.
 */
namespace Velmora.Client.Features.Skills.Statuses;

/// <summary>The card of a kind of status, coloured as a buff, a debuff or neither.</summary>
public sealed class StatusIconUI : Component
{
    /// <summary>The icon alone; a long press tells the rest.</summary>
    public const string Small = "Status/StatusIconUI";
    public const string Detail = "Status/StatusIconUI_Detail";

    public TextLabel? Name;
    private TextLabel? Description;
    public Image? Icon;
    private Image? BG;
    public StatusStaticData? StatusStaticData { get; private set; }
    private bool IsShowTips;

    public void SetData(StatusStaticData inStatus)
    {
        // The small template assigns just Icon, so Name, Description and BG are null there and the
        // setters below must accept that.
        StatusStaticData = inStatus;
        var colors = GameSettingControl.Instance.GetIsBuffColor(inStatus.IsBuffType);
        Name.SetTextValue(inStatus.StatusName);
        Description.SetTextValue(inStatus.StatusDescription);
        Description.SetTextColor(colors.Description.ToColor());
        BG.SetImageColor(colors.Background.ToColor());
        Icon.ShowArt(inStatus.Icon);
    }

    protected override void OnCreate()
    {
        // The status is handed over as a function because SetData may run later or more than once;
        // the tip reads whatever is current when pressed.
        if (IsShowTips)
            StatusTipPanel.BindTo(this, () => StatusStaticData);
    }

    [Template(Small)]
    static Node BuildSmall(StatusIconUI ui)
    {
        ui.IsShowTips = true;
        return Overlay(Picture(52).As(out ui.Icon)).Size(52).Blocking();
    }

    [Template(Detail)]
    static Node BuildDetail(StatusIconUI ui) =>
        Card()
            .On(Surface.Solid with { Corner = Surface.Card.Corner, Shadow = Surface.Card.Shadow })
            .As(out ui.BG)
            .Gap(Space.S)
            .Row(
                Picture(52).As(out ui.Icon).Self(EAlign.Start),
                Column(Label(Style.Strong).As(out ui.Name), Paragraph(Style.Caption).As(out ui.Description))
                    .Gap(2)
                    .Grow()
            );
}
