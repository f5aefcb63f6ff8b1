/*
 * Loads figures under a root, either replacing the one there or only adding one. The replacing
 * routine discards the current control, then runs the adding one with a callback that clears away
 * other figures before it reports. Receive turns the loaded object into a prepared control, or
 * into null, and the result reaches the caller only through the callback.
 */
namespace Velmora.Client.Features.Battle.Models;

public sealed partial class BattleRoleSpineControl
{
    private const float LatestIdleStart = 0.6f;

    /// <summary>Replaces the figure under a root. Asking for the one that is there already calls nothing back.</summary>
    public static IEnumerator CoCreateBattleRoleSpineControl(
        string inName,
        SceneObject inRoot,
        BattleRoleSpineControl? inNowControl,
        Action<BattleRoleSpineControl?>? inCallback,
        Func<string?>? inCheckNameFun = null
    )
    {
        if (inNowControl.IsAlive)
        {
            if (inNowControl.PathName == inName)
                yield break;
            // The old figure goes before loading starts, so a failed load leaves the root without
            // it.
            inNowControl.Discard();
        }
        yield return CoCreateBattleRoleSpineControl(inName, inRoot, KeepOnly, inCheckNameFun);

        void KeepOnly(BattleRoleSpineControl? made)
        {
            if (inRoot.IsAlive)
            {
                // Requests may overlap, so a figure that arrives removes the others found under
                // the root. When made is null, each one found goes.
                foreach (var other in inRoot.GetAllInChildren<BattleRoleSpineControl>().Where(other => other != made))
                    other.Discard();
            }
            inCallback?.Invoke(made);
        }
    }

    /// <summary>Adds a figure under a root. One that cannot be loaded gives null and leaves the root as it was.</summary>
    public static IEnumerator CoCreateBattleRoleSpineControl(
        string inName,
        SceneObject inRoot,
        Action<BattleRoleSpineControl?>? inCallback,
        Func<string?>? inCheckNameFun = null
    ) =>
        GameResourceLoader.Instance.CoInstanceSceneObject(
            inName,
            inRoot,
            model =>
            {
                var control = Receive(inName, inRoot, model);
                inCallback?.Invoke(control);
            },
            inCheckNameFun
        );

    private static BattleRoleSpineControl? Receive(string name, SceneObject root, SceneObject? model)
    {
        // The root can be destroyed while the model loads. The model is then destroyed as well, so
        // it does not stay behind without an owner.
        if (!root.IsAlive)
        {
            model?.Destroy();
            return null;
        }

        var control = model?.Add<BattleRoleSpineControl>();
        control?.Init(name);
        return control;
    }

    private void Init(string name)
    {
        PathName = name;
        // Hidden children are searched too. A model without a skeleton leaves the animator and the
        // mask null, and the steps below pass over them.
        Skeleton = SceneObject.GetInChildren<Skeleton>(includeInactive: true);
        SpineAnimator = Skeleton?.SceneObject.Get<Animator>();
        DarkMaskImageUIControl = Skeleton?.SceneObject.GetOrAdd<DarkMaskImageUIControl>();

        // Figures that stand side by side should not breathe in step.
        SpineAnimator?.Play(SpineAnimator.Current().Name, normalizedTime: MathHelper.RandomFloat(0, LatestIdleStart));
        // Comes after the skeleton is found, because the skin is set on it.
        SetSkinLevel(1);
    }

    private void Discard()
    {
        // With the name emptied, a holder that still has this control cannot match it to a new
        // request and skip the load.
        PathName = "";
        SceneObject.Destroy();
    }
}
