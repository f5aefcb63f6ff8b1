/*
 * Draws a role at one given level twice, as team and as self imprint, by handing each widget its
 * own altered clone.
 */
namespace Velmora.Client.Features.Roles.Imprints;

/// <summary>One imprint level of a role, as a team imprint and as a self imprint.</summary>
public sealed class RoleImprintPairUI : Component
{
    private RoleImprintUI Team,
        Self;

    public void SetData(RoleData inRole, int inLevel)
    {
        Show(Team, inRole, inLevel, isSelf: false);
        Show(Self, inRole, inLevel, isSelf: true);
    }

    private static void Show(RoleImprintUI widget, RoleData role, int level, bool isSelf)
    {
        // The clone carries the level and kind to draw, while the marks below are judged by the
        // untouched role. For a role at level 3 of the self kind, the pair for level 3 gets Select
        // on both widgets and Used on Self alone.
        var shown = role.Clone();
        (shown.ImprintLV, shown.IsSelfImprint) = (level, isSelf);
        widget.SetData(shown);
        widget.Select.SetActivity(role.ImprintLV == level);
        widget.Used.SetActivity(role.ImprintLV == level && role.IsSelfImprint == isSelf);
    }

    [Template("Role/RoleImprintPairUI")]
    static Node Build(RoleImprintPairUI ui) => Row(Level(out ui.Team, "Team"), Level(out ui.Self, "Self")).Gap(Space.M);

    static Node Level(out RoleImprintUI widget, string name) => Use<RoleImprintUI>().Named(name).Grow().As(out widget);
}
