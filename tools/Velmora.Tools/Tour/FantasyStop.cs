/*
 * Plays the Fantasy realm from its chapter list into a battle. Four roles are built up beforehand,
 * two for each of the two teams, and the fight can start only after the loop has placed them.
 */
namespace Velmora.Tools.Tour;

/// <summary>The Fantasy realm: its stages, the two-team screen empty and full, and a two-wave battle in its room.</summary>
public sealed class FantasyStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(EAccountState.Rich, it => it.Account.RoleDataContainer.Roles.Take(4).ToList().ForEach(it.BuildUp));
        Click("Roads");
        Click("Abyss");
        Look("AbyssChapters");
        Click("Chapter/'Fantasy'");
        Look("Realm");
        Click("StarRewards");
        Look("StarRewards");
        Click("CloseStarRewards");
        Click("TeamSetting");
        Look("NoTeams");
        Click("Buffs1");
        Look("Favours");
        Click("CloseBuffs");
        // The remainder by 2 restarts the slots for each team: cards 0 and 1 fill slots 0 and 1 of
        // Team1, cards 2 and 3 the same slots of Team2.
        foreach (var (index, board) in new[] { (0, "Team1"), (1, "Team1"), (2, "Team2"), (3, "Team2") })
        {
            AddFromList($"FantasyTeamSettingPanel/Card[{index}]");
            Click($"{board}/Slot{index % 2}/Add");
        }
        Look("TwoTeams");
        Click("Fight");
        Pass(3);
        Look("SecondWave");
    }
}
