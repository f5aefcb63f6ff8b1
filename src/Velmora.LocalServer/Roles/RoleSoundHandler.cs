/*
 * Records the language a player chooses for a character, if the character's static data lists it
 * or it is the default.
 */
namespace Velmora.LocalServer.Roles;

/// <summary>The language in which each character speaks to this player.</summary>
public sealed class RoleSoundHandler : RouteHandler
{
    public RoleSoundResult SetRoleSoundLanguage(RoleSoundRequest inRequest)
    {
        var row = RoleStaticData.GetStaticData(inRequest.RoleStaticID);
        Require(
            row is not null && row.SoundLanguageList.Append(RoleSoundData.DefaultLanguage).Contains(inRequest.Languages)
        );
        var choice = Account.RoleSoundDataContainer.GetRoleSoundData(row);
        // The assignment inside the call makes the new record the current choice, so the language
        // below is set on it and the answer carries it.
        if (choice._id == "")
            Account.RoleSoundDataContainer.Refresh(choice = RoleSoundData.CreateRoleSoundData(Database.NewID(), row));
        choice.Language = inRequest.Languages.ToString();
        return Answer(new RoleSoundResult { RoleSoundData = choice });
    }
}
