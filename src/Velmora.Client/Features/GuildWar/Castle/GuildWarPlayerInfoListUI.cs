/*
 * Shows how many members wait and gives each one a row whose button either places or moves them.
 * SetData keeps the list, writes the count and fills the scroll list, which binds its rows through
 * OnItemDisplay. A tap on a row's button runs through the row's ChooseAction to the ChooseAction
 * held here.
 */
namespace Velmora.Client.Features.GuildWar.Castle;

/// <summary>The members ready to defend, for the setting mode; one who defends a castle already is moved, not placed.</summary>
public sealed class GuildWarPlayerInfoListUI : Component
{
    private CenterScrollRect GuildWarPlayerInfoUIList;
    private TextLabel PlayerWaitingCount;

    public Action<GuildWarPlayerInfoUI>? ChooseAction { get; set; }

    public List<GuildWarPlayerInfo> GuildWarPlayerInfos { get; private set; } = [];

    /// <summary>
    /// Read from the session at each call; while no war data is held it is empty, so a row bound
    /// then offers placing, not moving.
    /// </summary>
    public List<GuildWarCastleInfo> CastleInfoList =>
        this.Session.AccountManager.GuildWarManager.GuildWarData?.MyCampData.CastleInfoList ?? [];

    public void SetData(List<GuildWarPlayerInfo> inPlayers)
    {
        GuildWarPlayerInfos = inPlayers;
        PlayerWaitingCount.Text = LocalizationText.GetFormat("UI_Guild_PlayerWaiting", inPlayers.Count);
        GuildWarPlayerInfoUIList.Fill(
            inPlayers,
            (GuildWarPlayerInfoUI row, GuildWarPlayerInfo player) => OnItemDisplay(row, player)
        );
    }

    public void OnItemDisplay(GuildWarPlayerInfoUI inRow, GuildWarPlayerInfo inPlayer)
    {
        inRow.SetData(inPlayer);
        inRow.ShowButton(CastleInfoList.Exists(castle => castle.DefenderCUID == inPlayer.CUID));
        // The lambda reads the list's ChooseAction at the tap, so a handler set after SetData is
        // still called. Plain assignment replaces whatever a reused row held.
        inRow.ChooseAction = row => ChooseAction?.Invoke(row);
    }

    internal static Node View(GuildWarPlayerInfoListUI ui) =>
        Panel(820)
            .Column(
                Label(Style.Strong.Gold).As(out ui.PlayerWaitingCount),
                RecyclingList(200, Use(GuildWarPlayerInfoUI.Row))
                    .Gap(Space.S)
                    .As(out ui.GuildWarPlayerInfoUIList)
                    .Grow()
            )
            .Gap(Space.S);
}
