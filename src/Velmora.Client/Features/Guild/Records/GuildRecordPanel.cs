namespace Velmora.Client.Features.Guild.Records;

/// <summary>The running figures of the player's guild, and on a second tab its log.</summary>
public sealed partial class GuildRecordPanel : Component
{
    public const string Name = "Guild/GuildRecordPanel";

    private GuildRecordUI GuildRecordUI;
    private SceneObject GuildLogPage;
    private readonly List<ToggleButton> ToggleButtonList = [];

    public GuildRecordUI RecordPage => GuildRecordUI;

    public static void ShowPanel(SceneObject? inParent) =>
        Panels.Open<GuildRecordPanel>(
            inParent ?? LobbyStageControl.LobbyTopCanvas,
            Name,
            panel =>
            {
                panel.SceneObject.SetActive(true);
                panel.Init();
            }
        );

    public void Init()
    {
        OnShowRecord();
        OnFuntionToggle(ToggleButtonList[0]);
    }

    public void OnFuntionToggle(ToggleButton inTab)
    {
        foreach (var tab in ToggleButtonList)
            tab.SetSelectNoFireEvent(tab == inTab);
    }

    public void RefreshUI()
    {
        GuildRecordUI.SceneObject.SetActive(false);
        GuildLogPage.SetActive(false);
    }

    public void OnShowRecord()
    {
        RefreshUI();
        GuildRecordUI.SceneObject.SetActive(true);
        GuildRecordUI.Init();
    }

    public void OnShowLog()
    {
        var guild = GameControl.Account.GuildData;
        GameControl.Instance.AccountManager.GuildManager.QueryGuildLogList(
            guild.Info._id,
            (error, result) =>
            {
                if (ErrorNotice.Show(error) || result is null || !SceneObject.IsAlive)
                    return;
                RefreshUI();
                GuildLogPage.SetActive(true);
                // TODO(GuildLogPanel): Init with result.GuildLogs ordered by LogDate, newest first, equal dates kept in the answer's order.
            }
        );
    }

    public void OnClose() => SceneObject.SetActive(false);

    [Template(Name)]
    static Node Build(GuildRecordPanel ui) =>
        Dialog(
                Row(
                        Label("UI_Guild_Record", Style.Heading),
                        ToggleTab("UI_Guild_RecordTab", isSelected: true)
                            .Named("RecordTab")
                            .OnClick(ui.OnShowRecord)
                            .Into(ui.ToggleButtonList)
                    )
                    .Gap(Space.L),
                ui.OnClose,
                width: 1300,
                height: 860
            )
            .Overlay(
                Use<GuildRecordUI>().As(out ui.GuildRecordUI).Fill(),
                Box().As(out ui.GuildLogPage).Fill().Hidden()
            );
}
