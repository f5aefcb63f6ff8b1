namespace Velmora.Client.Features.Roles.Cards;

/// <summary>Fills a fixed row of role icons.</summary>
public static class RoleIconRow
{
    /// <summary>Icons beyond the last role are hidden.</summary>
    public static void ShowRoles(this List<RoleIconUI> inIcons, List<RoleData> inRoles)
    {
        foreach (var (index, icon) in inIcons.Index())
        {
            icon.SetActivity(index < inRoles.Count);
            icon.SetData(inRoles.ElementAtOrDefault(index));
        }
    }
}
