namespace Velmora.Client.Features.Battle.Models;

/// <summary>One loaded figure of a role: its skins, its animations and the mask of its card.</summary>
public sealed partial class BattleRoleSpineControl : Component
{
    public const string EnemyKey = "Enemy";
    public const string DamageKey = "Dmg";
    public const string DeadKey = "Dead";
    public const string RecoverKey = "Recover";
    public const string TakeOffClothesKey = "Shame";

    /// <summary>The address that it came from; empty once it is being replaced.</summary>
    public string PathName { get; private set; } = "";
    public Skeleton? Skeleton { get; private set; }
    public DarkMaskImageUIControl? DarkMaskImageUIControl { get; private set; }
    public Animator? SpineAnimator { get; private set; }

    public Visual? ModelRenderer => Skeleton;

    public bool IsMask { get; private set; }

    public Vector3 RenderCenter =>
        Skeleton is null ? SceneObject.Position : Skeleton.SceneObject.ToWorld(Skeleton.Bounds.Center.WithZ());

    /// <summary>Clips the figure to the mask above it, or lets it step out in front of the other cards.</summary>
    public void SetMask(bool inIsMask)
    {
        if (GetInParents<Canvas>(includeInactive: true) is { OverridesSorting: true } group)
            group.SortOrder = GameSettingControl.Instance.BattlePlayerUIOrder + (inIsMask ? 1 : 2);
        GetInParents<Mask>(includeInactive: true)?.Enabled = inIsMask;
        IsMask = inIsMask && Skeleton is not null;
    }

    public void PlaySkill(BattleSkillEvent inEvent)
    {
        if (inEvent.Action.SkillStaticData?.AnimationName is { Length: > 0 } animation)
            SpineAnimator?.SetTrigger(animation);
    }

    public void PlayDamage() => SpineAnimator?.SetTrigger(DamageKey);

    public void PlayDead() => SwapTrigger(RecoverKey, DeadKey);

    public void RecoverFromDead() => SwapTrigger(DeadKey, RecoverKey);

    public void SetIsDeadState(bool inIsDead)
    {
        if (inIsDead)
            PlayDead();
        else
            RecoverFromDead();
    }

    public void SetTriggerBool(string inName, bool inValue) => SpineAnimator?.SetBool(inName, inValue);

    /// <summary>Tells the state that is playing, or being blended into, from every other while the game runs.</summary>
    public int GetNowStateNameHash() => SpineAnimator?.Latest().Name.GetHashCode() ?? 0;

    public bool IsInState(int inHash) => inHash == GetNowStateNameHash();

    /// <summary>A state holds one clip, so this is the state's length too.</summary>
    public float GetNowAnimationTime() => GetNowAnimationStateTime();

    public float GetNowAnimationStateTime() => SpineAnimator?.Latest().Length ?? 0;

    private void SwapTrigger(string dropped, string fired)
    {
        SpineAnimator?.ResetTrigger(dropped);
        SpineAnimator?.SetTrigger(fired);
    }
}
