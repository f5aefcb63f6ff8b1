/*
 * Compares a role's final properties before and after an awakening step in up to three rows: the
 * property the step raised, then attack and HP. ShowMessage hands both roles to SetData, which
 * also picks a voice line by the new awakening level. The box is pooled, so SetData sets each part
 * again, and the sound state in its fields carries over from one show of the same copy to the
 * next.
 */
namespace Velmora.Client.UI.Boxes.Successes;

/// <summary>What a step of awakening has raised.</summary>
public sealed class SuccessPropertyMessageBox : SuccessBox
{
    public const string Name = "UI/SuccessPropertyMessageBox";

    /// <summary>
    /// Passed to GetRoundRobinGiftSound on each early step and kept between shows; NextGiftVoice
    /// empties it when the role changes.
    /// </summary>
    public readonly Dictionary<string, int> RoundRobinSoundMap = [];
    private RoleData? PreRoleData;
    private RoleIconUI RoleIconUI;
    private PropertyValueUI MainPropertyValueUI,
        AtkPropertyValueUI,
        HPPropertyValueUI;
    private TextLabel AwakenTip;

    /// <summary>Closes the box that was shown last.</summary>
    public static Action? OnCloseAction { get; set; }

    /// <param name="inTip">A text key, or empty.</param>
    public static void ShowMessage(
        RoleData inOldRoleData,
        RoleData inNewRoleData,
        EProperty inProperty,
        string? inTip = ""
    ) => Show<SuccessPropertyMessageBox>(Name, box => box.SetData(inOldRoleData, inNewRoleData, inProperty, inTip));

    [Template(Name)]
    static Node Build(SuccessPropertyMessageBox ui) =>
        Frame(
            ui,
            "UI_Success_Awaken",
            940,
            Row(
                    Use(RoleIconUI.Tall).As(out ui.RoleIconUI),
                    Column(
                            Use(PropertyValueUI.Main).As(out ui.MainPropertyValueUI),
                            Use(PropertyValueUI.Wide).As(out ui.AtkPropertyValueUI),
                            Use(PropertyValueUI.Wide).As(out ui.HPPropertyValueUI),
                            Paragraph(Style.Body.Accent).Center().As(out ui.AwakenTip)
                        )
                        .Grow()
                )
                .Gap(Space.L)
        );

    /// <summary>
    /// Turns a bonus into the property whose total it changes, since the rows compare totals.
    /// HPRate becomes HP, so the main row shows HP before and after; a kind not listed, such as
    /// Attack, is compared as it is.
    /// </summary>
    private static EProperty RaisedBy(EProperty bonus) =>
        bonus switch
        {
            EProperty.HPRate => EProperty.HP,
            EProperty.AttackRate => EProperty.Attack,
            EProperty.DefenceRate => EProperty.Defence,
            EProperty.SpeedValue => EProperty.Speed,
            _ => bonus,
        };

    private void SetData(RoleData oldRole, RoleData newRole, EProperty raised, string? tipKey)
    {
        var (before, after) = (FinalProperties(oldRole), FinalProperties(newRole));
        void Compare(PropertyValueUI row, EProperty kind) =>
            row.DisplayPropertyWithDiff(before.GetNotNullProperty(kind), after.GetNotNullProperty(kind));

        PlayVoice(VoiceOf(newRole));
        RoleIconUI.SetData(newRole);
        // A null or empty key hides the tip, which also clears away the tip of an earlier show.
        AwakenTip.ShowText(LocalizationText.GetText(tipKey), !string.IsNullOrEmpty(tipKey));
        var main = RaisedBy(raised);
        // With None there is no property to compare, so the main row is hidden and left unfilled;
        // attack and HP are shown in either case.
        MainPropertyValueUI.SetActivity(raised != EProperty.None);
        if (raised != EProperty.None)
            Compare(MainPropertyValueUI, main);
        Compare(AtkPropertyValueUI, EProperty.Attack);
        Compare(HPPropertyValueUI, EProperty.HP);
        // The action is static, so each show points it at its own box.
        OnCloseAction = Hide;
    }

    // The third step speaks in the box that shows its skill.
    private string? VoiceOf(RoleData role) =>
        role.AwakenLV switch
        {
            < 3 => NextGiftVoice(role),
            4 => role.StaticData?.GetRelvup2Sounds(VoiceLanguage(role)),
            5 => role.StaticData?.GetRelvup3Sounds(VoiceLanguage(role)),
            6 => role.StaticData?.GetRelvup4Sounds(VoiceLanguage(role)),
            _ => null,
        };

    private string? NextGiftVoice(RoleData role)
    {
        // The comparison must come before PreRoleData is overwritten. On a copy's first show
        // PreRoleData is still null.
        if (PreRoleData?.StaticID != role.StaticID)
            RoundRobinSoundMap.Clear();
        PreRoleData = role;
        return role.StaticData?.GetRoundRobinGiftSound(RoundRobinSoundMap, VoiceLanguage(role));
    }
}
