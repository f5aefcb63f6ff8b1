/*
 * Holds the raw cells of one dialogue row as public fields, from which the rest of the class
 * derives its properties. Text cells start as empty strings because the derived members test for
 * "" and not for null. The two background groups and the three role groups repeat the same
 * columns, so a column added to one group belongs in its siblings too, and in DialogBGStaticDatas
 * or GetRoleDialogStaticData, which pass the groups on.
 */
namespace Velmora.Game.Story;

public sealed partial class DialogStaticData
{
    public string DramaID = "";
    public bool Highlight;
    public bool IsSex;
    public EDialogType DialogType;
    public string Scene = "";
    public string Speaker = "";
    public string Icon = "";
    public string Dialog = "";
    public string DialogArea = "";
    public string Music = "";
    public string Sound = "";
    public string TalkSoundSpeaker = "";
    public string TalkSound = "";

    public string DialogBGPerfab = "";
    public string BGMotion = "";
    public string BGTalkMotion = "";
    public string BGBoolMotion = "";

    public string DialogBG2Perfab = "";
    public string BG2Motion = "";
    public string BG2TalkMotion = "";
    public string BG2BoolMotion = "";

    public float DialogTime;
    public string SpecialFun = "";

    public string Role1 = "";
    public string RoleMotion1 = "";
    public string RolePostMotion1 = "";
    /// <summary>
    /// The -1 equals the default order in RoleDialogStaticData, so an unset order reads the same as
    /// a slot that does not exist.
    /// </summary>
    public int RoleOrder1 = -1;
    public string RoleColor1 = "";
    public string RoleEffects1 = "";
    public string RoleTalkMotion1 = "";
    public string RoleBoolMotion1 = "";

    public string Role2 = "";
    public string RoleMotion2 = "";
    public string RolePostMotion2 = "";
    public int RoleOrder2 = -1;
    public string RoleColor2 = "";
    public string RoleEffects2 = "";
    public string RoleTalkMotion2 = "";
    public string RoleBoolMotion2 = "";

    public string Role3 = "";
    public string RoleMotion3 = "";
    public string RolePostMotion3 = "";
    public int RoleOrder3 = -1;
    public string RoleColor3 = "";
    public string RoleEffects3 = "";
    public string RoleTalkMotion3 = "";
    public string RoleBoolMotion3 = "";

    /// <summary>
    /// None is the last enum member and Right is the zero value, so without this initializer an
    /// unset position would read as Right.
    /// </summary>
    public E_SpeakerPos theSpeakerPos = E_SpeakerPos.None;

    /// <summary>The side on which the speaker stands.</summary>
    public enum E_SpeakerPos
    {
        Right,
        Left,
        None,
    }
}
