/*
 * Holds a guild's identity, settings and total experience, and works out the rest on each read.
 * GuildLV is the key to the level row that StaticData looks up, so MaxMemberCount follows as soon
 * as AddExp moves the level. CreateSubInfo copies five fields into a GuildSubInfo, which does not
 * follow later changes here.
 */
namespace Velmora.Game.Guild;

/// <summary>A guild's identity, level and settings.</summary>
public sealed class GuildInfo
{
    public const int GuildIntroMax = 40;
    public const int GuildIntroMin = 2;
    public const string GIDKey = "GID";

    /// <summary>What founding a guild costs, in coins.</summary>
    public const long FoundingPrice = 300_000;

    [MongoID]
    public string _id = "";
    public int GuildLV = 1;
    public int Exp;
    public string Name = "";
    public string Icon = "UI/Image/UI_iconz[UI80_Guild_Sign_01]";
    public string FrameIcon = ItemStaticData.BaseGuildFrame;
    public string Intro = "";
    public int LimitedLV;
    public int MemberCount;
    public EGuildAdmitType AdmitType = EGuildAdmitType.OpenSelective;

    public GuildLevelStaticData? StaticData => GuildLevelStaticData.GetStaticData(GuildLV);
    /// <summary>
    /// A level without a row gives a limit of 0, not the row type's default of 16.
    /// </summary>
    public int MaxMemberCount => StaticData?.MaxMemberCount ?? 0;
    public ItemStaticData? FrameItem => ItemStaticData.GetStaticData(FrameIcon);
    public string FrameIconPath => FrameItem?.Icon ?? GuildSubInfo.DefaultFrameIconPath;

    public string LVLimitedString =>
        LimitedLV < 1
            ? LocalizationText.GetText("UI_Guild_NoRanklimit")
            : LocalizationText.GetFormat("UI_Guild_Ranklimit1", LimitedLV);

    /// <summary>The text key of the admission rule.</summary>
    public string SignUpType =>
        AdmitType switch
        {
            EGuildAdmitType.OpenAutomatic => "UI_Guild_Automatic",
            EGuildAdmitType.OpenSelective => "UI_Guild_Manual",
            _ => "UI_Guild_Private",
        };

    /// <summary>
    /// True means the text is refused. Both bounds are allowed: lengths 2 and 40 pass, 1 and 41 do
    /// not.
    /// </summary>
    public static bool IsGuildIntroLimitNoMatch(string inIntro) => inIntro.Length is < GuildIntroMin or > GuildIntroMax;

    public void AddExp(int inExp)
    {
        Exp += inExp;
        // Exp is never reduced on a level-up, because the rows hold running totals. With a row
        // that ends at 1300, a total of 1299 still falls in it and 1300 belongs to the next. Past
        // the last row the top level stays, and with no rows loaded the level is kept.
        GuildLV = GuildLevelStaticData.GetStaticDataByExp(Exp)?.Level ?? GuildLV;
    }

    public GuildSubInfo CreateSubInfo() =>
        new()
        {
            _id = _id,
            GuildLV = GuildLV,
            Name = Name,
            Icon = Icon,
            FrameIcon = FrameIcon,
        };

    public override string ToString() => $"公會:{Name}[{_id}] LV:{GuildLV}";
}
