namespace Velmora.Client.Features.Summon.Results;

/// <summary>One card of a draw: its rank's colour, and marks for new to the collection and sent to storage.</summary>
public sealed partial class SummonResultItemUI : Component
{
    private SceneObject NewTip,
        LibraryTip;
    private RoleIconUI RoleIconUI;
    private ArtifactInfoUI ArtifactInfoUI;
    private Image RoleRankBG;

    public DropItem? DropItem { get; private set; }

    private static AccountData Account => GameControl.Account;

    public void SetData(DropItem inEntry, bool inIsSelective, bool inIsNew)
    {
        DropItem = inEntry;
        RoleIconUI.SceneObject.SetActive(inEntry.RoleData is not null);
        ArtifactInfoUI.SceneObject.SetActive(inEntry.RoleData is null);
        if (inEntry.RoleData is { } role)
            RoleIconUI.SetData(role);
        else
            ArtifactInfoUI.SetData(inEntry.Artifact);
        var rank = SummonResultPanel.ProcessSingleRank(inEntry);
        RoleRankBG.Color = GameSettingControl.Instance.SummonRankColorMap[rank].ToColor();
        NewTip.SetActivity(inIsNew);
        LibraryTip.SetActivity(
            !inIsSelective && inEntry.RoleData is { } drawn && Account.RoleDataContainer.GetRoleByID(drawn._id) is null
        );
    }
}
