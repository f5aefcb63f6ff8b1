/*
 * Lists attacks in rows that are reused while scrolling. SetData stores the owning guild and a
 * sorted copy of the logs; the property's setter then toggles the empty tip and fills the list,
 * and Show binds each row.
 */
namespace Velmora.Client.Features.GuildWar.Logs;

/// <summary>The war's attacks, newest first, each told from the side of one guild.</summary>
public sealed class GuildWarBattleLogListUI : Component
{
    private CenterScrollRect GuildWarBattleLogUIList;
    private SceneObject EmptyTip;

    public string LogOwnerGID { get; private set; } = "";

    public List<GuildWarBattleSubLog> GuildWarBattleLogs
    {
        get;
        // Assigning redraws the list. The empty initial value goes straight to the backing field
        // without running this setter, so the parts are not touched before View has built them.
        set
        {
            field = value;
            EmptyTip.SetActive(value.Count == 0);
            GuildWarBattleLogUIList.Fill(value, (GuildWarBattleLogUI row, GuildWarBattleSubLog log) => Show(row, log));
        }
    } = [];

    /// <summary>Identifiers grow with time, so the greatest is the latest attack.</summary>
    public void SetData(List<GuildWarBattleSubLog> inLogs, string inOwnerGID)
    {
        // Must precede the logs: filling the rows reads LogOwnerGID in Show.
        LogOwnerGID = inOwnerGID;
        GuildWarBattleLogs = [.. inLogs.OrderByDescending(log => log._id, StringComparer.Ordinal)];
    }

    private void Show(GuildWarBattleLogUI row, GuildWarBattleSubLog log)
    {
        // The guild goes in first because the row's SetData compares against it to choose the
        // owner's side.
        row.SetOwnerGID(LogOwnerGID);
        row.SetData(log);
    }

    public static Node View() =>
        Part<GuildWarBattleLogListUI>(ui =>
            Box()
                .Over(
                    RecyclingList(GuildWarBattleLogUI.Height, Use<GuildWarBattleLogUI>())
                        .Gap(Space.S)
                        .As(out ui.GuildWarBattleLogUIList)
                        .Fill(),
                    EmptyState("UI_GuildWar_NoBattleLog", EIcon.Box).As(out ui.EmptyTip).Fill().Hidden()
                )
        );
}
