/*
 * Lists a role's immunities and its resistance to other effects in a small tip.
 * RoleAntiStatusButton asks ImmunitiesOf whether there is anything to show, then calls SetData,
 * which refills both lists from their hidden templates.
 */
namespace Velmora.Client.Features.Roles.Details;

/// <summary>What a role is immune to, and how well it resists the rest.</summary>
public sealed class RoleAntiStatusListPanel : Component
{
    private StatusIconUI StatusIconUITemplate;
    private TextLabel EffectResistenceText,
        AntiTextUITemplate;
    private List<StatusIconUI> AntiStatusIconUIList = [];
    private List<TextLabel> AntiTextUIList = [];
    private RoleData? RoleData;

    /// <summary>
    /// Reads the role's static row only, and gives an empty list when the role or its row is
    /// missing.
    /// </summary>
    public static List<string> ImmunitiesOf(RoleData? inRole) =>
        inRole?.StaticData?.PropertySetting.GetStringList(EProperty.AntiList) ?? [];

    public void SetData(RoleData inRole)
    {
        RoleData = inRole;
        // The rate is a fraction padded to two digits: 0.3 gives "30%" and 0.05 gives "05%". Zero
        // is handled apart, as it would read "00%".
        var rate = inRole.CreateRolePropertySetting().GetFloat(EProperty.ResistanceRate);
        EffectResistenceText.Text = rate == 0 ? "0%" : rate.ToString("00%", StaticDataHelper.Culture);
        var keys = ImmunitiesOf(inRole);
        AntiStatusIconUIList = StatusIconUITemplate.Fill(
            keys.Select(StatusStaticData.GetAntiStatusStaticData).OfType<StatusStaticData>(),
            (icon, status) => icon.SetData(status)
        );
        // Keys without a status row have no icon, so they appear as text instead; each key lands
        // in just one of the two lists.
        AntiTextUIList = AntiTextUITemplate.Fill(
            keys.Where(key => StatusStaticData.GetAntiStatusStaticData(key) is null),
            (label, key) => label.Text = LocalizationText.GetText("UI_" + key)
        );
        SceneObject.LayOutNow();
    }

    [Template("Role/RoleAntiStatusListPanel")]
    static Node Build(RoleAntiStatusListPanel ui) =>
        TipFrame(480)
            .Column(
                Label("UI_Hero_ImmuneTo", Style.Heading),
                Column(Use(StatusIconUI.Detail).As(out ui.StatusIconUITemplate).Hidden()),
                Column(Paragraph().As(out ui.AntiTextUITemplate).Hidden()),
                Stat("UI_Hero_ResistsOthers", Label(Style.Strong.Gold).As(out ui.EffectResistenceText))
                    .On(Surface.Stripe)
            );
}
