namespace Velmora.Client.Features.Account.Statuses;

/// <summary>The row of icons for the account's statuses, hidden while there are none.</summary>
public sealed class StatusInfoUI : Component, IDataUpdateListener
{
    public TextLabel? StatusCountText;
    private List<Image> StatusIconList = [];

    /// <summary>Says that there are more statuses than icons.</summary>
    private SceneObject AddIcon;

    /// <summary>All but those of the VIP level, which has a screen of its own.</summary>
    public static IEnumerable<AccountStatusData> Listed =>
        GameControl.Account.StatusContainer.List.Where(status =>
            status.StaticData?.StatusSource != EServerStatusGroup.VIP
        );

    public void Init()
    {
        List<AccountStatusData> statuses = GameControl.IsGameReady
            ? [.. Listed.OrderBy(status => status.TriggerTime)]
            : [];
        SceneObject.SetActive(statuses.Count > 0);
        StatusCountText.SetTextValue(statuses.Count);
        AddIcon.SetActive(statuses.Count > StatusIconList.Count);
        foreach (var (index, icon) in StatusIconList.Index())
        {
            icon.ShowArt(statuses.ElementAtOrDefault(index)?.StaticData?.Icon);
        }
    }

    public void OnDataUpdateEvent(object? inData) => Init();

    [Template("Account/StatusInfoUI")]
    private static Node Build(StatusInfoUI ui) =>
        Pill([.. Repeat(4, _ => Picture(40).Into(ui.StatusIconList)), Icon(EIcon.Plus, 24).As(out ui.AddIcon)])
            .Height(Space.Control)
            .Gap(Space.XS);
}
