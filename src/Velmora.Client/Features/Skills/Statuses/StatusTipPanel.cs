/*
 * Shows the name, description and icon of a status in a floating tip. BindTo attaches the long
 * press to a widget; when pressed, it asks for the widget's current status and calls ShowPanel.
 * That loads the cached panel, fills it through SetData and then passes it to the press handler,
 * which shows it beside the widget.
 */
namespace Velmora.Client.Features.Skills.Statuses;

/// <summary>The tip of a held status.</summary>
public sealed class StatusTipPanel : Component
{
    public const string Name = "Status/StatusTipPanel";

    private TextLabel StatusName,
        Description;
    private Image Icon;
    private StatusStaticData? StatusStaticData;

    public static void ShowPanel(
        SceneObject? inParent,
        StatusStaticData inStatus,
        Action<StatusTipPanel>? inCallback = null
    ) =>
        CacheObjectHelper.LoadSingleCacheComponentByName<StatusTipPanel>(
            inParent,
            Name,
            panel =>
            {
                // The tip is filled before the callback, so whoever shows or places it gets the
                // panel with its texts already set.
                panel.SetData(inStatus);
                inCallback?.Invoke(panel);
            }
        );

    /// <summary>Has a long press on a widget open the tip of the status that it shows at that moment.</summary>
    public static void BindTo(Component inWidget, Func<StatusStaticData?> inShown) =>
        TipPanelHelper.BindTipButton(
            inWidget.GetInChildren<Button>()?.SceneObject ?? inWidget.SceneObject,
            press =>
            {
                // A widget that holds no status at the time of the press opens nothing. Otherwise
                // the tip goes on the top layer for that widget, while the widget's own object is
                // passed as the one it belongs to.
                if (inShown() is { } status)
                    ShowPanel(
                        TopLayer.For(inWidget),
                        status,
                        tip => press.ShowPanel(inWidget.SceneObject, tip.SceneObject)
                    );
            }
        );

    public void SetData(StatusStaticData inStatus)
    {
        StatusStaticData = inStatus;
        StatusName.SetTextValue(inStatus.StatusName);
        Description.SetTextValue(inStatus.StatusDescription);
        Icon.ShowArt(inStatus.Icon);
    }

    [Template(Name)]
    static Node Build(StatusTipPanel ui) =>
        Floating(
            TipFrame(480)
                .Column(
                    CardHeading(Picture(60).As(out ui.Icon), Label(Style.Heading).Wrap().As(out ui.StatusName)),
                    Paragraph().As(out ui.Description)
                )
        );
}
