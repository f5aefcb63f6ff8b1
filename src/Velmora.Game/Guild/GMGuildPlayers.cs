/*
 * Holds one string, empty until set, and has no logic.
 */
namespace Velmora.Game.Guild;

public sealed class GMGuildPlayers
{
    public string GMClearPlayerGuildDataList = "";
}
