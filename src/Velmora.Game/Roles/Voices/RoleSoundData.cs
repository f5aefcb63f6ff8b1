/*
 * Keeps one character's voice language as text and looks it up at each read, so a name that the
 * map lacks falls back to the default instead of failing.
 */
namespace Velmora.Game.Roles.Voices;

/// <summary>The voice language that the player has chosen for a character.</summary>
public sealed class RoleSoundData
{
    public const Languages DefaultLanguage = Languages.JPN;

    [MongoID]
    public string _id = "";
    public string StaticID = "";
    public string Language = DefaultLanguage.ToString();

    /// <summary>
    /// Changing Language takes effect at the next read, since nothing is cached.
    /// </summary>
    public Languages SoundLanguage => LocalizationText.StringLanguageMap.GetValueOrDefault(Language, DefaultLanguage);

    public static RoleSoundData CreateRoleSoundData(string inID, string inStaticID) =>
        new() { _id = inID, StaticID = inStaticID };

    public static RoleSoundData CreateRoleSoundData(string inID, RoleStaticData inRole) =>
        CreateRoleSoundData(inID, inRole.ID);
}
