/*
 * Picks the voice that a role plays for an event, in the wanted language. GetSoundTypeSoundString
 * maps a sound type to a voice column, and the column goes one of two ways: NextVoice takes turns
 * through a list, while Voice translates a single name. The row itself remembers no turns; the
 * caller owns the Turns dictionary and passes it in on each call.
 */
using Turns = System.Collections.Generic.Dictionary<string, int>;

namespace Velmora.Game.Roles.Tables;

public sealed partial class RoleStaticData
{
    /// <summary>
    /// How a column is read decides what it may hold: those that reach NextVoice are lists, while
    /// VictorySounds, DefeatSounds, ReadySounds, SummonSounds and CutInSound are handed over whole
    /// as one name.
    /// </summary>
    public string HurtSounds = "";
    public string CounterSounds = "";
    public string DeadSounds = "";
    public string VictorySounds = "";
    public string DefeatSounds = "";
    public string ReadySounds = "";
    public string LobbyTouchSounds = "";
    public string SexTouchSounds = "";
    public string SummonSounds = "";
    public string GiftSounds = "";
    public string Relvup1Sounds = "";
    public string Relvup2Sounds = "";
    public string Relvup3Sounds = "";
    public string Relvup4Sounds = "";
    public string Skill1Sounds = "";
    public string Skill2Sounds = "";
    public string Skill3Sounds = "";
    public string CutInSound = "";
    public string SoundLanguages = "";

    /// <summary>The languages that the role speaks besides the default; unknown names are skipped.</summary>
    public List<Languages> SoundLanguageList =>
        [
            .. StaticDataHelper
                .GetListStrings(SoundLanguages)
                .Where(LocalizationText.StringLanguageMap.ContainsKey)
                .Select(name => LocalizationText.StringLanguageMap[name]),
        ];

    /// <summary>
    /// Goes by the recognised names, so a column with nothing but unknown languages counts as
    /// having none. The column is parsed again on each read.
    /// </summary>
    public bool HasOtherSoundLanguage => SoundLanguageList.Count > 0;

    /// <summary>
    /// Joins the four columns with the list separator so that NextVoice can rotate through all of
    /// them as one list, where GetRelvup1Sounds to GetRelvup4Sounds each read one fixed column.
    /// </summary>
    private string RelvupSounds =>
        string.Join(StaticDataHelper.DynamicSplitChar, Relvup1Sounds, Relvup2Sounds, Relvup3Sounds, Relvup4Sounds);

    /// <summary>
    /// The map must be the same one from call to call for the voices to take turns; Ready, Victory,
    /// Defeat and Summon ignore it. Counter and cut-in voices have no arm here and are fetched by
    /// their own methods. A type without an arm gives an empty string, not an exception.
    /// </summary>
    public string GetSoundTypeSoundString(
        ERoleSoundType inRoleSoundType,
        Languages inLanguages,
        Turns inSoundRoundRobinMap
    ) =>
        inRoleSoundType switch
        {
            ERoleSoundType.LobbyTouch => GetRoundRobinLobbyTouchSound(inSoundRoundRobinMap, inLanguages),
            ERoleSoundType.SexTouch => GetRoundRobinSexTouchSound(inSoundRoundRobinMap, inLanguages),
            ERoleSoundType.Hurt => GetRoundRobinHurtSound(inSoundRoundRobinMap, inLanguages),
            ERoleSoundType.Dead => GetRoundRobinDeadSound(inSoundRoundRobinMap, inLanguages),
            ERoleSoundType.Ready => GetReadySound(inLanguages),
            ERoleSoundType.Victory => GetVictorySound(inLanguages),
            ERoleSoundType.Defeat => GetDefeatSound(inLanguages),
            ERoleSoundType.Summon => GetSummonSounds(inLanguages),
            ERoleSoundType.Gift => GetRoundRobinGiftSound(inSoundRoundRobinMap, inLanguages),
            ERoleSoundType.Relvup => NextVoice(inSoundRoundRobinMap, RelvupSounds, inLanguages),
            ERoleSoundType.Skill1 => GetRoundRobinSkill1Sound(inSoundRoundRobinMap, inLanguages),
            ERoleSoundType.Skill2 => GetRoundRobinSkill2Sound(inSoundRoundRobinMap, inLanguages),
            ERoleSoundType.Skill3 => GetRoundRobinSkill3Sound(inSoundRoundRobinMap, inLanguages),
            _ => "",
        };

    /// <summary>
    /// Like the other round-robin getters, only chooses the column; the place in the rotation lives
    /// in inTurns, so a fresh dictionary starts the rotation anew.
    /// </summary>
    public string GetRoundRobinHurtSound(Turns inTurns, Languages inLanguage) =>
        NextVoice(inTurns, HurtSounds, inLanguage);

    public string GetRoundRobinCounterSound(Turns inTurns, Languages inLanguage) =>
        NextVoice(inTurns, CounterSounds, inLanguage);

    public string GetRoundRobinDeadSound(Turns inTurns, Languages inLanguage) =>
        NextVoice(inTurns, DeadSounds, inLanguage);

    public string GetRoundRobinGiftSound(Turns inTurns, Languages inLanguage) =>
        NextVoice(inTurns, GiftSounds, inLanguage);

    public string GetRoundRobinLobbyTouchSound(Turns inTurns, Languages inLanguage) =>
        NextVoice(inTurns, LobbyTouchSounds, inLanguage);

    public string GetRoundRobinSexTouchSound(Turns inTurns, Languages inLanguage) =>
        NextVoice(inTurns, SexTouchSounds, inLanguage);

    public string GetRoundRobinSkill1Sound(Turns inTurns, Languages inLanguage) =>
        NextVoice(inTurns, Skill1Sounds, inLanguage);

    public string GetRoundRobinSkill2Sound(Turns inTurns, Languages inLanguage) =>
        NextVoice(inTurns, Skill2Sounds, inLanguage);

    public string GetRoundRobinSkill3Sound(Turns inTurns, Languages inLanguage) =>
        NextVoice(inTurns, Skill3Sounds, inLanguage);

    /// <summary>
    /// This and the getters below need no turns, as they depend only on the column and the
    /// language: the same arguments lead to the same request.
    /// </summary>
    public string GetSummonSounds(Languages inLanguage) => Voice(SummonSounds, inLanguage);

    public string GetRelvup1Sounds(Languages inLanguage) => Voice(Relvup1Sounds, inLanguage);

    public string GetRelvup2Sounds(Languages inLanguage) => Voice(Relvup2Sounds, inLanguage);

    public string GetRelvup3Sounds(Languages inLanguage) => Voice(Relvup3Sounds, inLanguage);

    public string GetRelvup4Sounds(Languages inLanguage) => Voice(Relvup4Sounds, inLanguage);

    public string GetCutInSound(Languages inLanguage) => Voice(CutInSound, inLanguage);

    public string GetVictorySound(Languages inLanguage) => Voice(VictorySounds, inLanguage);

    public string GetReadySound(Languages inLanguage) => Voice(ReadySounds, inLanguage);

    public string GetDefeatSound(Languages inLanguage) => Voice(DefeatSounds, inLanguage);

    /// <summary>
    /// The single way into the rotation, so a change to how voices take turns affects all list
    /// columns at once.
    /// </summary>
    private static string NextVoice(Turns turns, string voices, Languages language) =>
        StaticDataHelper.RoundRobinListStringItem(turns, voices, language);

    private static string Voice(string name, Languages language) =>
        StaticDataHelper.GetSoundLanguageTemplate(name, language);
}
