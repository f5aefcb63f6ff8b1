/*
 * Lists the connection quests and shows a figure or a picture for the current one. ShowPanel opens
 * the panel and calls SetData, which fills the list, picks the current quest and leaves the
 * artwork to ProcessIconTemplate. A data update runs the same path again, so a claimed reward
 * moves the panel on to the next quest.
 */
namespace Velmora.Client.Features.Quests.Connection;

/// <summary>The connection quests in order, beside the Warden whom the current one presents.</summary>
public sealed class ConnectionQuestPanel : SessionScreen, IDataUpdateListener
{
    public const string Name = "Quest/ConnectionQuestPanel";

    private QuestDataListUI QuestDataListUI;
    public RoleInfoUI RoleModelRenderToPictureUI1;
    private Image RoleModelRenderToPictureUI2;

    /// <summary>The quest whose Warden is shown: the first not yet claimed, or else the last.</summary>
    public QuestData? NowQuestData { get; private set; }

    /// <summary>
    /// Queries and sorts anew at each read, so SetData reads it once and uses that one list for
    /// both the rows and the current quest.
    /// </summary>
    public List<QuestData> AllConmectionQuestDataList =>
        InOrder(Session.Account.QuestContainer.GetQuestListByGroup(QuestGroupStaticData.ConnectionQuestGroupID));

    /// <summary>
    /// Ordinal order compares characters, not numbers: "Q10" comes before "Q2".
    /// ConnectionQuestButton uses this order to find its Warden by position, so a change here also
    /// shifts which entry of its IconTemplate it picks.
    /// </summary>
    public static List<QuestData> InOrder(IEnumerable<QuestData> inQuests) =>
        [.. inQuests.OrderBy(quest => quest.StaticID, StringComparer.Ordinal)];

    public static void ShowPanel(SceneObject? inParent) =>
        Panels.Open<ConnectionQuestPanel>(inParent, Name, panel => panel.SetData());

    public void SetData()
    {
        var quests = AllConmectionQuestDataList;
        QuestDataListUI.SetData(quests);
        NowQuestData = quests.Find(quest => !quest.IsRewarded) ?? quests.LastOrDefault();
        ProcessIconTemplate();
    }

    /// <summary>A quest's icon names a Warden's lobby figure, or else a picture of its own.</summary>
    public void ProcessIconTemplate()
    {
        var icon = NowQuestData?.StaticData?.Icon ?? "";
        // A quest without an icon skips the search, so that it cannot match a role whose figure
        // name is blank too.
        var role = icon == "" ? null : RoleStaticData.Rows.FirstOrDefault(row => row.LobbySpineName == icon);
        // At most one of the two views is active: the figure when a role matches, the picture when
        // an icon matches none, and neither without an icon.
        RoleModelRenderToPictureUI1.SceneObject.SetActive(role is not null);
        RoleModelRenderToPictureUI2.SceneObject.SetActive(role is null && icon != "");
        if (role is not null)
            RoleModelRenderToPictureUI1.SetData(RoleData.CreateRoleData(role.ID, 1, ""));
        else if (icon != "")
            RoleModelRenderToPictureUI2.ShowArt(icon);
    }

    public void OnClose() => SceneObject.SetActive(false);

    public void OnDataUpdateEvent(object? inData)
    {
        if (GameControl.IsGameReady)
            SetData();
    }

    [Template(Name)]
    static Node Build(ConnectionQuestPanel ui) =>
        Dialog("UI_ConnectionQuest_Title", ui.OnClose, width: 1500, height: 900)
            .Row(
                Overlay(
                        Part<RoleInfoUI>(info => info.Figure(0.9f)).As(out ui.RoleModelRenderToPictureUI1).Fill(),
                        Picture(420).As(out ui.RoleModelRenderToPictureUI2).Hidden()
                    )
                    .Width(440)
                    .Self(EAlign.Stretch),
                Use<QuestDataListUI>().As(out ui.QuestDataListUI).Grow()
            );
}
