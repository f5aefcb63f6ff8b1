/*
 * Derives a role's model names from SpineObject and the DefaultBattleRoleSpine property, and sorts
 * the names of all rows into those that safe mode shows unchanged and those it restricts.
 * SortSafeModeNames builds both sets in one pass over the rows, and the two static properties read
 * them through SafeMode.
 */
namespace Velmora.Game.Roles.Tables;

public sealed partial class RoleStaticData
{
    public const string HeroPathName = "Hero/H";
    public const string SafeModeCutin3TemplateName = "Hero/H809/UIa_SklCutin2_H809";

    private static readonly Derived<SafeModeNames> SafeMode = new(SortSafeModeNames);

    public string HeadB = "";
    public string HeadS = "";
    public string HeadM = "";
    public string HeadL = "";
    public string SpineObject = "";
    public string CutInTemplate = "";
    public bool IsSteamSafeMode;
    public bool IsR18;

    /// <summary>The assets that safe mode shows unchanged; the battle adds its cut-ins as it meets them.</summary>
    public static HashSet<string> NotR18TemplateNameSet => SafeMode.Value.Unrestricted;

    /// <summary>
    /// Holds lobby names only, so a battle or dialog model has to be checked through its row's
    /// LobbySpineName.
    /// </summary>
    public static IReadOnlySet<string> R18TemplateNameSet => SafeMode.Value.Restricted;

    public string LobbySpineName => SpineObject + "Lobby";
    public string PanelSpineName => LobbySpineName;
    public string SexSpineName => SpineObject + "Sex";
    public string DialogSpineName => SpineObject + "Dialog";
    public string DefaultBattleSpine => PropertySetting.GetString(EProperty.DefaultBattleRoleSpine);

    private string[] ModelNames =>
        [
            LobbySpineName,
            GetBattleSpineTemplateName(isAllyModel: true),
            GetBattleSpineTemplateName(isAllyModel: false),
            DefaultBattleSpine,
            DialogSpineName,
            DialogSpineName + "TV",
        ];

    public static string GetSpineObjectTemplate(string inSpineTemplateName, bool isAllyModel) =>
        inSpineTemplateName + (isAllyModel ? "Ally" : "Enemy");

    /// <summary>
    /// A battle spine set in the properties replaces SpineObject: "X" becomes "XAlly" or "XEnemy".
    /// </summary>
    public string GetBattleSpineTemplateName(bool isAllyModel) =>
        GetSpineObjectTemplate(DefaultBattleSpine == "" ? SpineObject : DefaultBattleSpine, isAllyModel);

    public string GetPanelSpineTemplateName(bool isExchagneModel) =>
        isExchagneModel ? DefaultBattleSpine + "Lobby" : PanelSpineName;

    // Rows can share a model, and one restricted row restricts it for all of them.
    private static SafeModeNames SortSafeModeNames()
    {
        var names = new SafeModeNames([SafeModeCutin3TemplateName], []);
        foreach (var row in Rows)
        {
            if (row.IsR18)
                names.Restricted.Add(row.LobbySpineName);

            // Asks the set, not the row's own flag, so a later unrestricted row with the same
            // lobby name is held back too. ExceptWith takes out what an earlier such row had
            // already added.
            if (names.Restricted.Contains(row.LobbySpineName))
                names.Unrestricted.ExceptWith(row.ModelNames);
            else
                names.Unrestricted.UnionWith(row.ModelNames);
        }
        return names;
    }

    private sealed record SafeModeNames(HashSet<string> Unrestricted, HashSet<string> Restricted);
}
