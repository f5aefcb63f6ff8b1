/*
 * Pictures the team editor twice, first from the lobby and then on the way into stage 1_1_1, where
 * the same slot is picked. Three Wardens are given imprints beforehand, so the imprints picture
 * has something to show.
 */
namespace Velmora.Tools.Tour;

/// <summary>The team editor: a full team, a picked Warden, its imprints and an empty preset.</summary>
public sealed class TeamsStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(
            EAccountState.Rich,
            it => it.Account.RoleDataContainer.Roles.Take(3).ToList().ForEach(role => role.AddImprintLV(2))
        );
        Click("Teams");
        Look("Board");
        Click("Slot1");
        Look("Picked");
        Click("Imprints");
        Look("Imprints");
        Click("Close");
        Click("Preset[1]");
        Look("Empty");
        // Preset[1] was pictured empty just before, so this card is its first.
        AddFromList("RoleListUIControl/Card[0]");
        Look("Dropping");
        Click("Back");
        Click("Adventure");
        Click("1_1_1");
        Click("ToTeam");
        Click("Slot1");
        Look("BattleTeamPicked");
    }
}
