/*
 * Binds the generic sort chooser to a caller's MailFilterInfo. The overrides read and write that
 * object directly, and OnChosen runs the caller's callback.
 */
namespace Velmora.Client.Features.Mail.Screens;

/// <summary>Chooses the order of the inbox, and whether it rises or falls.</summary>
public sealed class MailFilterPanel : SortChoicePanel<MSortType>
{
    public const string Name = "Mail/MailFilterPanel";

    public MailFilterInfo MailFilterInfo { get; private set; } = new();
    public Action? Callback { get; private set; }

    public static void ShowPanel(SceneObject? inParent, MailFilterInfo inSetting, Action inCallback) =>
        Panels.Open<MailFilterPanel>(inParent, Name, panel => panel.Init(inSetting, inCallback), inIsOnTop: true);

    public void Init(MailFilterInfo inSetting, Action inCallback)
    {
        (MailFilterInfo, Callback) = (inSetting, inCallback);
        // Comes after the assignment, so that a redraw reads the new settings and not those of the
        // last opening.
        RefreshUI();
    }

    protected override MSortType SortType
    {
        get => MailFilterInfo.SortType;
        set => MailFilterInfo.SortType = value;
    }

    protected override bool IsAscension
    {
        get => MailFilterInfo.IsAscension;
        set => MailFilterInfo.IsAscension = value;
    }

    /// <summary>
    /// A throwaway filter supplies the text, so a choice is named by the same property that labels
    /// the filter button, and the live settings stay untouched.
    /// </summary>
    protected override string SortText(MSortType inKind) => new MailFilterInfo { SortType = inKind }.NowSortText;

    protected override void OnChosen() => Callback?.Invoke();

    [Template(Name)]
    static Node Build(MailFilterPanel ui) => Choices(ui, "UI_Mail_OrderTitle");
}
