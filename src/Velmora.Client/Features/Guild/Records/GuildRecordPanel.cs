/*
 * Shows a guild's figures on one page and its log on another, only one of them visible at a time.
 * The template fills the page fields and the tab list, and Init relies on both. The record page is
 * filled at once from data already held, while the log page appears only after its query has been
 * answered.
 */
namespace Velmora.Client.Features.Guild.Records;

/// <summary>The running figures of the player's guild, and on a second tab its log.</summary>
public sealed partial class GuildRecordPanel : SessionScreen
{
    public const string Name = "Guild/GuildRecordPanel";

    private GuildRecordUI GuildRecordUI;
    private GuildLogPanel GuildLogPanel;
    private readonly List<ToggleButton> ToggleButtonList = [];

    public GuildRecordUI RecordPage => GuildRecordUI;

    /// <summary>
    /// A null parent falls back to the lobby's top canvas.
    /// </summary>
    public static void ShowPanel(SceneObject? inParent) =>
        Panels.Open<GuildRecordPanel>(inParent ?? LobbyStageControl.LobbyTopCanvas, Name, panel => panel.Init());

    public void Init()
    {
        // Init ends on the record page with its tab selected, whichever page was showing before.
        // Index 0 is the record tab because the template adds it to the list first.
        OnShowRecord();
        OnFuntionToggle(ToggleButtonList[0]);
    }

    public void OnFuntionToggle(ToggleButton inTab) => ToggleButton.SelectOnly(ToggleButtonList, inTab);

    /// <summary>
    /// Hides both pages, so each caller must activate one afterwards or the dialog stays empty.
    /// </summary>
    public void RefreshUI()
    {
        GuildRecordUI.SceneObject.SetActive(false);
        GuildLogPanel.SceneObject.SetActive(false);
    }

    public void OnShowRecord()
    {
        RefreshUI();
        GuildRecordUI.SceneObject.SetActive(true);
        GuildRecordUI.Init();
    }

    public void OnShowLog()
    {
        var guild = Session.Account.GuildData;
        Session.AccountManager.GuildManager.QueryGuildLogList(
            guild.Info._id,
            (error, result) =>
            {
                // The screen stays as it was on a refusal.
                if (error is not null || result is null || !SceneObject.IsAlive)
                    return;
                // Pages are switched here rather than before the query, so the current page stays
                // visible while the answer is awaited.
                RefreshUI();
                GuildLogPanel.SceneObject.SetActive(true);
                GuildLogPanel.Init([.. result.GuildLogs.OrderByDescending(log => log.LogDate)]);
            }
        );
    }

    public void OnClose() => SceneObject.SetActive(false);

    [Template(Name)]
    static Node Build(GuildRecordPanel ui) =>
        TabbedDialog(
                "UI_Guild_Record",
                ui.OnClose,
                1400,
                900,
                ToggleTab("UI_Guild_RecordTab", isSelected: true)
                    .Named("RecordTab")
                    .OnClick(ui.OnShowRecord)
                    .Into(ui.ToggleButtonList),
                ToggleTab("UI_Guild_LogTab").Named("LogTab").Guarded().OnClick(ui.OnShowLog).Into(ui.ToggleButtonList)
            )
            .Overlay(
                Use<GuildRecordUI>().As(out ui.GuildRecordUI).Fill(),
                Use<GuildLogPanel>().As(out ui.GuildLogPanel).Fill().Hidden()
            );
}
