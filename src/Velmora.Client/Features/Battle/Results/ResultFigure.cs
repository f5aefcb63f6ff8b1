namespace Velmora.Client.Features.Battle.Results;

/// <summary>A fighter who stands on a result screen and cheers or mourns.</summary>
public sealed class ResultFigure : Component
{
    private const int ModelLayer = 6;

    private SceneObject RoleAnchor;
    private BattleRoleSpineControl? RoleSpine;

    private string modelName = "";

    /// <summary>A place for the figure's feet, measured from the middle of the parent's lower edge.</summary>
    public static Node Stand(float inScale, float inX = 0, float inY = 0) =>
        Part<ResultFigure>(ui => Box().Set<SceneObject>(feet => feet.LocalScale = new(inScale)).As(out ui.RoleAnchor))
            .At(EAnchor.Bottom, inX, inY);

    public void Show(RoleData? inRole, bool inHasWon)
    {
        StopAllRoutines();
        modelName = inRole?.StaticData?.LobbySpineName ?? "";
        SceneObject.SetActive(modelName != "");
        if (SceneObject.IsActiveInHierarchy)
            StartRoutine(Perform(inHasWon));
    }

    private IEnumerator Perform(bool hasWon)
    {
        yield return BattleRoleSpineControl.CoCreateBattleRoleSpineControl(
            modelName,
            RoleAnchor,
            RoleSpine,
            made => RoleSpine = made,
            () => modelName
        );
        if (!RoleSpine.IsAlive)
            yield break;

        // Also for a figure that was kept: hiding the screen has wiped its mood.
        RoleSpine.SetSkinLevel(hasWon ? 1 : BattleRoleSpineControl.NowMaxSkinLV);
        RoleSpine.SetTriggerBool("Sad", !hasWon);
        RoleSpine.SetTriggerBool("Normal", hasWon);
        RoleSpine.SpineAnimator?.IsRealTime = true;
        EngineHelper.SetAllLayer(RoleSpine.SceneObject, ModelLayer);
    }
}
