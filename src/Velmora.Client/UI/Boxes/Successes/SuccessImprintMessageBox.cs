/*
 * Sets a role's imprint from before an upgrade beside the one after it; a single RoleUpgradeResult
 * carries both states, and the box takes no callback.
 */
namespace Velmora.Client.UI.Boxes.Successes;

/// <summary>A role's imprint before and after it changed.</summary>
public sealed class SuccessImprintMessageBox : SuccessBox
{
    public const string Name = "UI/SuccessImprintMessageBox";

    private RoleImprintUI OldImprintUI,
        NewImprintUI;

    public static void ShowMessage(RoleUpgradeResult inResult) =>
        Show<SuccessImprintMessageBox>(
            Name,
            box =>
            {
                // The earlier role comes from the old data kept in the result, so the current role
                // needs no copy here.
                box.OldImprintUI.SetData(inResult.ClientOldData.OldRoleData);
                box.NewImprintUI.SetData(inResult.RoleData);
            }
        );

    [Template(Name)]
    static Node Build(SuccessImprintMessageBox ui) =>
        Frame(
            ui,
            "UI_Success_Imprint",
            1240,
            BeforeAndAfter(Side().As(out ui.OldImprintUI), Side().As(out ui.NewImprintUI))
        );

    /// <summary>
    /// Called once for each half, so both panels get the same width: two of 540 within the frame's
    /// 1240.
    /// </summary>
    static Node Side() => Use<RoleImprintUI>().Width(540).Self(EAlign.Stretch);
}
