namespace Velmora.Client.Features.Collection.Viewer;

/// <summary>The figure that the viewers show of a Warden: its art in a chosen skin, the motions it plays, and the skins it may step to.</summary>
internal static class ViewedRole
{
    /// <summary>
    /// Loads the viewer's Warden under an anchor, and dresses it in the skin chosen by the time it arrives. A load that
    /// another Warden or figure has overtaken is dropped.
    /// </summary>
    public static IEnumerator CoCreate(
        IRoleViewer inViewer,
        SceneObject inAnchor,
        Action<BattleRoleSpineControl?> inCallback
    ) =>
        BattleRoleSpineControl.CoCreateBattleRoleSpineControl(
            RoleSpineExchangeButton.GetRoleSpine(inViewer.RoleStaticData),
            inAnchor,
            model =>
            {
                model?.SetSkinLevel(inViewer.NowSkinIndex + 1);
                inCallback(model);
            },
            () => RoleSpineExchangeButton.GetRoleSpine(inViewer.RoleStaticData)
        );

    public static void PlayMotion(BattleRoleSpineControl? inModel, ECollectMotion inMotion) =>
        inModel
            ?.SceneObject.GetAllInChildren<Animator>(includeInactive: true)
            .ForEach(animator => animator.SetTrigger($"{inMotion}"));

    /// <summary>The skin a step away that the account has opened, or <see cref="LobbyDecorateControl.NoSkin"/>, with a message why.</summary>
    public static int SkinIndexAStepAway(RoleStaticData? inRole, int inStep, int inNowIndex) =>
        LobbyDecorateControl.GetRoleSkinIndex(
            inStep,
            inNowIndex,
            GameControl.Account.LineRoleDataContainer.GetDataByRoleStaticID(inRole?.ID ?? ""),
            inIsShowMessage: true
        );
}
