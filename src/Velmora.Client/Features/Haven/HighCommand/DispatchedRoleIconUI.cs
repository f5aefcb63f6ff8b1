using System.Globalization;

namespace Velmora.Client.Features.Haven.HighCommand;

/// <summary>A Warden of a team that came back, with the experience the errand gave.</summary>
public sealed class DispatchedRoleIconUI : Component
{
    private RoleIconUI RoleIconUI;
    private TextLabel AddExp;

    public void SetData(RoleData inRole, int inExp)
    {
        RoleIconUI.SetData(inRole);
        AddExp.Text = string.Format(CultureInfo.InvariantCulture, "Exp{0}+", inExp);
    }

    [Template("HavenHighCommand/DispatchedRoleIconUI")]
    static Node Build(DispatchedRoleIconUI ui) =>
        Column(Use(RoleIconUI.Small).As(out ui.RoleIconUI), Label(Style.Caption.Gold).As(out ui.AddExp).Center())
            .Gap(Space.XS);
}
