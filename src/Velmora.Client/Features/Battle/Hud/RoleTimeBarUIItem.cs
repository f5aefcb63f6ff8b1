namespace Velmora.Client.Features.Battle.Hud;

/// <summary>One face on the time bar.</summary>
public sealed class RoleTimeBarUIItem : Component
{
    public const float Speed = 5;
    public const float FaceSide = 64;

    // The camps keep to either side of the bar, so that fewer faces cover each other.
    private const float Lane = 22;
    private const float CloseEnough = 0.01f;

    private BattleRoleInfoUI BattleRoleIconUI;
    public Vector2 NowPosition;
    private SceneObject EnemyCampTip;

    public BattleRoleData? BattleRoleData
    {
        get;
        set
        {
            BattleRoleIconUI.BattleRoleData = field = value;
            var isEnemy = value?.Camp != BattleStageControl.Instance?.PlayerCamp;
            EnemyCampTip.SetActive(isEnemy);
            SceneObject.AnchoredPosition = NowPosition = new(isEnemy ? Lane : -Lane, 0);
        }
    }

    /// <summary>A role that has fallen back, as after acting, starts again from the top.</summary>
    public void SetPositionByTime()
    {
        var height = -SceneObject.Parent!.Size.Y * (BattleRoleData?.RoleTimeInfo.NowTimeLength ?? 0);
        if (height > NowPosition.Y)
            SceneObject.AnchoredPosition = NowPosition with { Y = 0 };
        NowPosition.Y = height;
    }

    internal static Node Look() =>
        Part<RoleTimeBarUIItem>(ui =>
            Box()
                .At(EAnchor.Top)
                .Over(
                    BattleRoleInfoUI.Head(FaceSide).As(out ui.BattleRoleIconUI),
                    Emblem(EIcon.Sword, Tone.Danger, 26).As(out ui.EnemyCampTip).At(EAnchor.Center, 30, -22)
                )
        );

    protected override void OnUpdate() =>
        SceneObject.AnchoredPosition = Approach.Toward(
            SceneObject.AnchoredPosition,
            NowPosition,
            Math.Clamp(Time.Delta * Speed, 0, 1),
            CloseEnough
        );
}
