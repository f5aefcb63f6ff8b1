/*
 * Stores a team under an ID and a name; ReplaceSetting swaps in a setting built from a live team
 * and leaves both as they are.
 */
namespace Velmora.Game.Teams;

/// <summary>A named team preset.</summary>
public sealed class BattleTeamSetting
{
    public const string NormalID = "Normal";
    public const string PVPDefenceTeam = "PVPDefence";
    public const string GVGAttackTeam1 = "GVGAttackTeam1";
    public const string GVGAttackTeam2 = "GVGAttackTeam2";

    /// <summary>The longest preset name that the server stores.</summary>
    public const int LongestName = 64;

    public TeamSetting TeamSetting = new();
    /// <summary>
    /// New presets all start with this ID; BattleTeamSettingContainer.AddSetting overwrites it with
    /// the list index.
    /// </summary>
    public string ID = NormalID;
    public string Name = "";

    public void ReplaceSetting(TeamData inTeam) => TeamSetting = inTeam.CreateTeamSetting();

    public void ReplaceID(string inID) => ID = inID;
}
