using System.Numerics;

namespace Velmora.Game.Common.Settings;

/// <summary>The client's configuration. The defaults here hold for whatever the content's own file leaves out.</summary>
public sealed partial class GameSettingControl
{
    public const string Name = "Setting/GameSetting";
    public const string LoginSceneName = "Scenes/Login";
    public const char NormalSplitChar = '-';

    public static readonly IReadOnlyList<string> GuildIconIDList =
    [
        .. Enumerable.Range(1, 16).Select(number => $"UI/Image/UI_iconz[UI80_Guild_Sign_{number:D2}]"),
    ];
    public static readonly IReadOnlyList<string> PVPathList = ["Assets/Game/Video/Episode1"];
    public static readonly IReadOnlyList<string> PVNameList = ["Episode1_PV.mp4"];

    private static readonly Rgba Grey = new(0.5f, 0.5f, 0.5f);

    // Edition, languages and scenes
    public ELoginType LoginMode = ELoginType.ID_Password;
    public bool IsSendbox = true;
    public bool IsSteamSafeMode;
    public List<Languages> AvailableLanguages = [Languages.CHT, Languages.CHS, Languages.ENG];
    public List<Languages> AvailableAnnounceLanguages = [Languages.CHT, Languages.CHS, Languages.ENG];
    public string LobbySceneName = "Assets/Scenes/Lobby.scene";

    // Analytics and links. A link that starts with "/" lies on the server in use.
    public string TapDBID = "";
    public string HyenaID = "";
    public List<string> FBURLList = ["/community", "/community"];
    public string DCURL = "/community";
    public List<string> XcomURLList = [.. Enumerable.Repeat("/community", 5)];

    /// <summary>The developers' panel asks for it before a guild-war reset; empty leaves those resets closed.</summary>
    public string GMPassword = "";
    public bool IsAnnouncementAddLanguage = true;
    public string TavcoinURL = "/community";
    public string TavoriaSiteURL = "/community";
    public string OfficailWeb = "/community";
    public int InvitationCodeTextCount = 100;
    public string CustomerUrl_Tavoria = "/support";
    public string CustomerUrl_Kestrin = "/support";
    public string CustomerUrl_Steam = "/support";

    // The publishers' services. Keys and secrets are given here by a build that has them; the sample has none.
    public Dictionary<string, string> PublisherKeys = [];
    public string HyenaURL = "";
    public string HelpshiftAppID = "";
    public string HelpshiftDomain = "/support";

    // Assets
    public string CounterEffect = "Effect/Template/Test_ComboAttack2";
    public string DeadEffect = "Effect/Template/Death_Effect";
    public string ReviveEffect = "Effect/Template_Trigger/Revive_2_Effect";
    public string RoleShowEffect = "Effect/Template/RoleShow_Effect";
    public string RoleBreakClothesEffect = "Effect/Template/BreakClothes_Effect";
    public string SystemHitEffect = "Effect/Template_Hit/Common_Attack_Fire";
    public string ClickEffect = "Effect/Template/Click_Effect";
    public string JobImagePath = "Icon/Role";
    public string ElementImagePath = "Icon/Skill";
    public string ConstellationImagePath = "Icon/Skill";
    public string FactionImagePath = "Icon/Group";
    public string QuestionSprite = "";
    public List<string> UIAudioSourceTemplateList = [];

    // Colours. Those given as texts are written into rich text.
    public string AwakenStarTextColorString = "00FFC5";
    public Rgba AwakenStarTextColor = new(0, 1, 197 / 255f);
    public string SkillSoulTextColorString = "B0B0FF";
    public Rgba SkillSoulTextColor = new(0.6f, 0.6f, 1);
    public string SkillTipTextColorString = "FFAE7E";
    public Rgba SkillTipTextColor = new(1, 0.8f, 0.5f);
    public string SkillTurnsTextColorString = "B0B0B0";
    public Rgba SkillTurnsTextColor = Grey;
    public string PropertyUpTextColorString = "B0B0B0";
    public Rgba PropertyUpTextColor = Grey;
    public string PropertyDownTextColorString = "B0B0B0";
    public Rgba PropertyDownTextColor = Grey;
    public Rgba PropertyMaxTextColor = new(1, 0.6f, 0.6f);
    public Rgba BossSkillCDColor = new(1, 0, 0);
    public Rgba BossSkillCDFullColor = new(0, 0, 1);
    public Rgba BuffDescriptionColor = Grey;
    public Rgba BuffBGColor = Grey;
    public Rgba NoneBuffDescriptionColor = Grey;
    public Rgba NoneBuffBGColor = Grey;
    public Rgba DeBuffDescriptionColor = Grey;
    public Rgba DeBuffBGColor = Grey;
    public List<Rgba> ElementColors = [];
    public List<Rgba> EquipmentClassLVColors =
    [
        new(0.4f, 0.4f, 0.3f),
        new(0.5f, 1, 0.5f),
        new(0.5f, 0.5f, 1),
        new(0.7f, 0.5f, 0.7f),
        new(1, 0.5f, 0.5f),
    ];
    public List<string> CarnivalPictures =
    [
        "CG/Carnival/Img[Carnival002_s]",
        "CG/Carnival/Img[Carnival003_s]",
        "CG/Carnival/Img[Carnival009_s]",
    ];
    public List<string> ItemClassLVColors =
    [
        .. Enumerable.Range(21, 6).Select(number => $"UI/Image/UIz/UIz[UIz_Frame_Item{number}]"),
    ];
    public List<string> ArtiItemColors =
    [
        .. new[] { 1, 1, 1, 2, 3, 3 }.Select(level => $"UI/Image/UIzLarge[UIzl_DropItemBG_Lv{level}]"),
    ];
    public List<Rgba> SummonStarColors = DefaultSummonColors();
    public List<Rgba> SummonRankTextColors = DefaultSummonColors();
    public List<Rgba> FightValueConditionTipColor = [new(0, 0.8f, 0), new(0.7f, 0.3f, 0.1f), new(0.8f, 0, 0)];

    // Battle and stage layout
    public int CutinUIOrder = 31;
    public CameraShakeSetting CameraShakeSetting = new();
    public int BattlePlayerUIOrder = 10;
    public int MaxStarLV = 6;
    public float StarRate = 0.56f;
    public int MaxLV = 60;
    public Vector3 TargetTextPositionDiff = new(0, 20, 0);
    public Vector3 EnemyHPPositionDiff = new(0, -20, 0);
    public Vector3 AISelectTipPositionDiff = new(0, -20, 0);
    public Vector3 PlayerBattleRoleUICenterDiff = new(0, 230, 0);
    public Vector3 ClickPositionDiff = new(0, 0, 5);
    public float LandRotationValue = 5;
    public float LandPanXValue = -30;
    public float LandEnemyShowUpPanXValue = -25;
    public float RoleShowupDistance = -20;
    public float CameraRate = 140;
    public float CanSkipPeriod = 15;
    public List<PublicVariableStaticData>? PublicVariableStaticDataList;
    public string ButtonDisableAniKey = "Disable";

    /// <summary>Holds the defaults until start-up has loaded the content's own.</summary>
    public static GameSettingControl Instance { get; set; } = new();

    public bool IsUSD => LoginMode is ELoginType.Steam or ELoginType.Wendrix;

    /// <summary>The edition's name, for those editions that have prices or files of their own.</summary>
    public string GetLoginType() =>
        LoginMode is ELoginType.Kestrin or ELoginType.Saffrel or ELoginType.Steam or ELoginType.Wendrix
            ? LoginMode.ToString()
            : "";

    private static List<Rgba> DefaultSummonColors() =>
        [new(0.4f, 0.4f, 0.3f), new(0.5f, 1, 0.5f), new(0.5f, 0.5f, 1), new(0.5f, 0.5f, 1)];
}
