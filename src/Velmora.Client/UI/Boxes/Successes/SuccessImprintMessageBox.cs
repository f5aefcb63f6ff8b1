namespace Velmora.Client.UI.Boxes.Successes;

/// <summary>A role's imprint before and after it changed.</summary>
public sealed class SuccessImprintMessageBox : SuccessBox
{
    public const string Name = "UI/SuccessImprintMessageBox";

    // TODO(RoleImprintUI): OldImprintUI and NewImprintUI take the place of these two, each given its role.
    public PropertyListUI OldImprintUI,
        NewImprintUI;

    public static void ShowMessage(RoleUpgradeResult inResult) =>
        Show<SuccessImprintMessageBox>(
            Name,
            box =>
            {
                box.OldImprintUI.SetSimpleProperty(ImprintOf(inResult.ClientOldData.OldRoleData));
                box.NewImprintUI.SetSimpleProperty(ImprintOf(inResult.RoleData));
            }
        );

    [Template(Name)]
    static Node Build(SuccessImprintMessageBox ui) =>
        Frame(
            ui,
            "UI_Success_Imprint",
            1000,
            BeforeAndAfter(Side().As(out ui.OldImprintUI), Side().As(out ui.NewImprintUI))
        );

    static Node Side() => Well(400).Column(Use(PropertyListUI.Compact)).Self(EAlign.Stretch);

    private static PropertySetting ImprintOf(RoleData? role) =>
        (role is { IsSelfImprint: true } ? role.GetSelfImprintProperty() : role?.GetTeamImprintProperty()) ?? new();
}
