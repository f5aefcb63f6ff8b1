namespace Velmora.Client.Features.Mail.Screens;

/// <summary>Chooses the order of the inbox, and whether it rises or falls.</summary>
public sealed class MailFilterPanel : Component
{
    public const string Name = "Mail/MailFilterPanel";

    public readonly List<SortToggle> SortUIList = [];

    public MailFilterInfo MailFilterInfo { get; private set; } = new();
    public Action? Callback { get; private set; }

    public static void ShowPanel(SceneObject? inParent, MailFilterInfo inSetting, Action inCallback) =>
        Panels.Open<MailFilterPanel>(
            inParent,
            Name,
            panel =>
            {
                panel.SceneObject.MoveToLast();
                panel.Init(inSetting, inCallback);
            }
        );

    public void Init(MailFilterInfo inSetting, Action inCallback)
    {
        (MailFilterInfo, Callback) = (inSetting, inCallback);
        RefreshUI();
    }

    public void OnSortToggleChange()
    {
        foreach (var sort in SortUIList.Where(sort => sort.IsOn))
            (MailFilterInfo.SortType, MailFilterInfo.IsAscension) = (
                Enum.Parse<MSortType>(sort.TypeName),
                sort.IsAscension
            );
        RefreshUI();
        Callback?.Invoke();
        OnClose();
    }

    public void OnClose() => SceneObject.SetActive(false);

    private void RefreshUI()
    {
        foreach (var sort in SortUIList)
        {
            var kind = Enum.Parse<MSortType>(sort.TypeName);
            sort.Name.Text = new MailFilterInfo { SortType = kind }.NowSortText;
            var isChosen = kind == MailFilterInfo.SortType;
            sort.SetSelect(isChosen, isChosen && MailFilterInfo.IsAscension);
        }
    }

    [Template(Name)]
    static Node Build(MailFilterPanel ui) =>
        Dialog("UI_Mail_OrderTitle", ui.OnClose, width: 760)
            .Add(
                Row(Enum.GetValues<MSortType>().Select(kind => Order(ui, $"{kind}"))).With<ToggleGroup>().Gap(Space.M)
            );

    static Node Order(MailFilterPanel ui, string kind) =>
        Use<SortToggle>()
            .Pad(Space.S, 0)
            .Grow()
            .Set<SortToggle>(sort => sort.TypeName = kind)
            .Named($"By{kind}")
            .Into(ui.SortUIList)
            .OnClick(ui.OnSortToggleChange);
}
