/*
 * Shows one toggle per job and an all chip, and edits the set that Init was given. A press goes to
 * SetUIToData, which changes the set, redraws the row from it and then passes the same set to the
 * callback, if there is one.
 */
namespace Velmora.Client.Features.Roles.Lists;

/// <summary>A row of job toggles that edits its caller's set in place.</summary>
public sealed class RoleJobSelectUI : Component
{
    private ToggleButton AllToggle;
    public bool IsSingleSelect;
    private HashSet<RoleJob> JobSet = [];
    private Action<HashSet<RoleJob>>? Callback;

    private Dictionary<ToggleButton, RoleJob> ButtonJobMap => FilterChoices.MapByName<RoleJob>(AllToggle);

    public void Init(HashSet<RoleJob> inJobSet, Action<HashSet<RoleJob>>? inCallback)
    {
        (JobSet, Callback) = (inJobSet, inCallback);
        ButtonJobMap.Show(AllToggle, JobSet);
    }

    public void SetUIToData(ToggleButton inToggle)
    {
        // Cleared before the press is applied, so that the former job cannot remain beside the new
        // one.
        if (IsSingleSelect)
            JobSet.Clear();
        ButtonJobMap.Press(inToggle, JobSet);
        ButtonJobMap.Show(AllToggle, JobSet);
        Callback?.Invoke(JobSet);
    }

    /// <summary>
    /// Only jobs with a value below RoleJob.Other get a toggle, so the order of the enum decides
    /// what can be filtered.
    /// </summary>
    [Template("Role/RoleJobSelectUI")]
    static Node Build(RoleJobSelectUI ui) =>
        Row([
            FilterChoices.AllChip().As(out ui.AllToggle).Named("AllJobs").OnToggle(ui.SetUIToData),
            .. Enum.GetValues<RoleJob>()
                .Where(job => job < RoleJob.Other)
                .Select(job =>
                    ToggleChip($"UI_Hero_Class_{job}").Pad(Space.M, 0).Grow().Named($"{job}").OnToggle(ui.SetUIToData)
                ),
        ]);
}
