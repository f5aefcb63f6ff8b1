/*
 * Shows a support job's icon and name, and on request how often it was used. Caption and Tab build
 * the nodes and only record the job; OnEnable then draws it through SetData, which also serves to
 * change the job later.
 */
namespace Velmora.Client.Features.Friends.Support;

/// <summary>The sign of a support slot's job.</summary>
public sealed class SupportJobControl : Component
{
    private Image? JobIcon;
    private TextLabel? JobText;
    public TextLabel? UseCountText;
    public SupportJobType SupportJob { get; private set; }

    /// <summary>The seven slots as screens list them, the captain's first.</summary>
    public static IEnumerable<SupportJobType> SlotJobs =>
        Enum.GetValues<SupportJobType>().Take(SupportRoleInfo.TotalCount).OrderBy(job => job != SupportJobType.Captain);

    public void ShowUses(int inCount) =>
        UseCountText.SetTextValue(LocalizationText.GetFormat("UI_Friend_UsedTime", inCount));

    public void SetData(SupportJobType inJob)
    {
        SupportJob = inJob;
        JobText.SetTextValue(LocalizationText.GetText($"UI_Hero_Class_{inJob}"));
        RoleIconUI.LoadJobImage(SupportRoleInfo.ConvertToRoleJob(inJob), JobIcon);
    }

    protected override void OnEnable() => SetData(SupportJob);

    internal Node Caption(SupportJobType job)
    {
        SupportJob = job;
        return Row(Picture(32).As(out JobIcon), Label(Style.Small).As(out JobText)).Gap(6).Center();
    }

    /// <summary>
    /// Caption comes first in the chain because it creates JobText, which the selection look is
    /// given.
    /// </summary>
    internal Node Tab(SupportJobType job) =>
        Caption(job)
            .Height(Space.Control)
            .Pad(Space.XS, 0)
            .On(Surface.Control)
            .With<SelectionLook>(look => look.Content.Add(JobText!));
}
