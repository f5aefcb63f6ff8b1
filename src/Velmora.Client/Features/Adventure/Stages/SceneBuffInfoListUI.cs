/*
 * Shows the statuses behind a BuffInfoGroup as small icons, filled from the hidden template that
 * Build sets up.
 */
namespace Velmora.Client.Features.Adventure.Stages;

/// <summary>The statuses that a Fantasy wave gives, as a row of icons.</summary>
public sealed class SceneBuffInfoListUI : Component
{
    public StatusIconUI StatusIconUITemplate;

    public BuffInfoGroup? BuffInfoList { get; private set; }
    public List<StatusIconUI> StatusUIList { get; private set; } = [];

    public void SetData(BuffInfoGroup inGroup)
    {
        BuffInfoList = inGroup;
        // Buffs without static status data are dropped by OfType, so an icon's index need not
        // match its buff's in AllBuffInfos.
        StatusUIList = StatusIconUITemplate.Fill(
            inGroup.AllBuffInfos.Select(buff => buff.StatusStaticData).OfType<StatusStaticData>(),
            (icon, status) => icon.SetData(status)
        );
    }

    [Template("Scene/SceneBuffInfoListUI")]
    static Node Build(SceneBuffInfoListUI ui) => Row(Use(StatusIconUI.Small).As(out ui.StatusIconUITemplate).Hidden());
}
