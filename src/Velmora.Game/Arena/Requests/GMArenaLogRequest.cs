/*
 * Names two camps by CUID, as text, for GMGetPVPBattleLog.
 */
namespace Velmora.Game.Arena.Requests;

public sealed class GMArenaLogRequest
{
    public string Camp1CUID = "";
    public string Camp2CUID = "";
}
