/*
 * Starts a rich account with a built-up leader, then walks from the leader's artifact through its
 * upgrade to the picker, calling Look at each state.
 */
namespace Velmora.Tools.Tour;

/// <summary>An artifact's detail, its upgrade with no, some and every slot filled, and the picker.</summary>
public sealed class ArtifactsStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(
            EAccountState.Rich,
            it =>
            {
                var leader = it.Account.RoleDataContainer.Leader!;
                it.BuildUp(leader);
                // The leader must have an artifact equipped by now, or Find returns null and this
                // throws.
                it.Grant(it.Account.Artifacts.Datas.Find(artifact => artifact.EquipRole == leader._id)!.StaticID, 3);
            }
        );
        Click("Heroes");
        Click("SwitchInfo");
        Click("RoleEquipmentSetUI/Artifact");
        Look("Detail");
        Click("ArtifactPanel/Enhance");
        Look("UpgradeEmpty");
        Click("MaterialDropItemListUI/DropItemUI[0]");
        Look("UpgradeCopy");
        // The click above filled the first slot, so counting starts at 1; each round hands the
        // last listed material straight to the panel's handler.
        for (var slot = 1; slot < ArtifactUpgradeRequest.MaxMaterials; slot++)
            Find<ArtifactUpgradePanel>().OnSelectDropItem(Find<ArtifactUpgradePanel>().MaterialList[^1]);
        Look("UpgradeFull");
        Click("Back");
        Click("RoleEquipmentSetUI/Artifact");
        Click("ArtifactPanel/Exchange");
        Look("Picker");
    }
}
