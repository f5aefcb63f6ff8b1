namespace Velmora.Game.Adventure.Progress;

public sealed partial class SceneDataContainer
{
    public bool IsAvailable(SceneData inScene) => inScene.HasPass || IsPassPreSceneCheck(inScene, out _);

    public bool IsAvailable(string inSceneID) => GetSceneDataByStaticID(inSceneID) is { } scene && IsAvailable(scene);

    /// <summary>Whether the scenes that the episode and the scene itself require are passed; if not, names the scene's own before the episode's.</summary>
    public bool IsPassPreSceneCheck(SceneData inScene, out string outConditionSceneID)
    {
        var row = inScene.SceneStaticData;
        var required = SceneStaticData.GetStaticDataList([
            row?.EpisodeStaticData?.NeedPassScenID ?? "",
            row?.PreScene ?? "",
        ]);
        outConditionSceneID = required.FindLast(scene => !RecordOf(scene).HasPass)?.ID ?? "";
        return outConditionSceneID.Length == 0;
    }

    // Scenes and chapters, the elemental trials among them, are open on every day.
    public bool IsSceneTimeOpen(AccountData inAccount, SceneData inScene) => true;

    public bool IsChapterTimeOpen(AccountData inAccount, ChapterStaticData inChapter) => true;

    public EEnterSceneError CkeckBackPackCount(AccountData inAccount)
    {
        if (inAccount.Artifacts.IsArtifactFull(inAccount))
            return EEnterSceneError.ArtifactFull;
        if (inAccount.EquipmentContainer.IsEquipFull(inAccount))
            return EEnterSceneError.EquipmentFull;
        return inAccount.RoleDataContainer.IsRoleFull(inAccount) ? EEnterSceneError.RoleFull : EEnterSceneError.NoError;
    }

    /// <summary>The first reason not to start a battle, given the energy that a background battle will still spend.</summary>
    public (EEnterSceneError Error, string ConditionSceneID) CheckEnterScene(
        AccountData inAccount,
        SceneData inScene,
        long inHeldBackEnergy = 0
    )
    {
        if (inScene is { IsNormalAbyss: true, HasPass: true })
            return (EEnterSceneError.NoError, "");

        return IsPassPreSceneCheck(inScene, out var conditionSceneID)
            ? (CheckMeans(inAccount, inScene, inHeldBackEnergy), "")
            : (EEnterSceneError.NeedPassPreScene, conditionSceneID);
    }

    /// <summary>Energy can be bought on the spot, so lacking it leaves the button on.</summary>
    public bool IsStartButtonEnable(AccountData inAccount, SceneData inScene) =>
        CheckEnterScene(inAccount, inScene).Error is EEnterSceneError.NoError or EEnterSceneError.NoEnergy;

    private EEnterSceneError CheckMeans(AccountData account, SceneData scene, long heldBackEnergy)
    {
        var row = scene.SceneStaticData;
        var spareEnergy = account.ItemContainer.GetItemCount(ItemStaticData.EnergyItemID) - (row?.Energy ?? 0);
        if (spareEnergy < 0)
            return EEnterSceneError.NoEnergy;
        if (row is not null && account.ItemContainer.GetNotEnoughItem(row.CostInfoObj, 1) is not null)
            return EEnterSceneError.NoItem;
        if (!scene.CanEnter)
            return EEnterSceneError.OverEnterTimes;
        if (CkeckBackPackCount(account) is var bagError and not EEnterSceneError.NoError)
            return bagError;
        return spareEnergy < heldBackEnergy ? EEnterSceneError.NoEnergyWithBackgroundBattle : EEnterSceneError.NoError;
    }
}
