/*
 * Identifies a match and derives camps from the order of PlayerInfos: index 0 is camp 1 and index
 * 1 is camp 2. Reordering that list would swap the camps. GetCamp also answers 1 for a stranger,
 * so IsObserver has to be asked wherever the difference matters.
 */
namespace Velmora.Game.RealTimeArena.Matches;

/// <summary>The identity of a match and its two fighters, camp 1 first.</summary>
public sealed class RTAInfo
{
    public string RTAID = "";
    public int PreBanCount;
    public List<PlayerInfo> PlayerInfos = [];

    /// <summary>A fighter's camp; an observer watches from camp 1's side.</summary>
    public int GetCamp(long inCUID) => IndexOf(inCUID) == 1 ? 2 : 1;

    public int GetCamp(PlayerInfo inPlayer) => GetCamp(inPlayer.CUID);

    public int GetEnemyCamp(PlayerInfo inPlayer) => BattleData.GetOtherCamp(GetCamp(inPlayer));

    /// <summary>
    /// GetCamp yields only 1 or 2, so any other camp finds nobody and gives null.
    /// </summary>
    public PlayerInfo? GetPlayerInfoByCamp(int inCamp) => PlayerInfos.Find(player => GetCamp(player) == inCamp);

    public long GetPlayerCUIDByCamp(int inCamp) => GetPlayerInfoByCamp(inCamp)?.CUID ?? 0;

    /// <summary>
    /// Takes the first player with another CUID, so for an observer this is the first fighter.
    /// </summary>
    public long GetEnemyCUID(long inCUID) => PlayerInfos.Find(player => player.CUID != inCUID)?.CUID ?? 0;

    public bool IsObserver(long inCUID) => IndexOf(inCUID) < 0;

    public bool IsObserver(PlayerInfo inPlayer) => IsObserver(inPlayer.CUID);

    public RTAInfo Clone() =>
        new()
        {
            RTAID = RTAID,
            PreBanCount = PreBanCount,
            PlayerInfos = [.. PlayerInfos.Select(player => player.Clone())],
        };

    private int IndexOf(long cuid) => PlayerInfos.FindIndex(player => player.CUID == cuid);
}
