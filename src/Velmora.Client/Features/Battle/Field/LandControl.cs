namespace Velmora.Client.Features.Battle.Field;

/// <summary>The ground of a wave. It gives each enemy its place, and leans a little towards the action.</summary>
public sealed class LandControl : Component
{
    public const string EnterKey = "InPage";
    public const string NextWaveKey = "Next";
    public const string StayKey = "Stay";

    /// <summary>How far to the side each anchor stands, in groups for one to six enemies.</summary>
    // csharpier-ignore
    public static readonly IReadOnlyList<float> PositionAngleRateList =
    [
        0,
        0.5f, -0.5f,
        0, 1, -1,
        -1.5f, -0.5f, 0.5f, 1.5f,
        0, 1, -1, 2, -2,
        0.5f, -0.5f, 1.5f, -1.5f, 2.5f, -2.5f,
    ];

    private const int FirstOfFourAbreast = 6;
    private const float EaseRate = 10;

    // The ground is seen almost edge-on, so a turn about the vertical shows as a far smaller tilt.
    private const float TiltPerTurn = 0.16f;

    // Less than a pixel's width at the far ends of the ground.
    private const float CloseEnoughDegrees = 0.001f;
    private const float CloseEnoughShift = 0.005f;

    /// <summary>The part that turns and slides; without one, the whole land.</summary>
    public SceneObject? RotationPlane;
    public int NowRoleCount = 1;
    public float RotationYTo;
    public float PanXValue;

    private LandAnchorControl? LandAnchorControl;

    public List<SceneObject> Anchors =>
        (LandAnchorControl ??= GetInChildren<LandAnchorControl>(includeInactive: true))?.Anchors ?? [];

    public static int GetAnchorIndex(int inPosition) =>
        inPosition
        + (BattleStageControl.Instance is { BattleData.Scene.IsEnemy4PostionPVP: true } ? FirstOfFourAbreast : 0);

    public SceneObject? GetAnchor(int inPosition) =>
        Anchors.ElementAtOrDefault(GetAnchorIndex(inPosition)) ?? Anchors.FirstOrDefault();

    public float GetShiftPositionRate(int inPosition) =>
        PositionAngleRateList.Take(Anchors.Count).ElementAtOrDefault(GetAnchorIndex(inPosition));

    public void SetFaceToPosition(int inPosition)
    {
        var (rate, setting) = (GetShiftPositionRate(inPosition), GameSettingControl.Instance);
        (RotationYTo, PanXValue) = (setting.LandRotationValue * rate, setting.LandPanXValue * rate);
    }

    public void ResetRotationAndPan() => (RotationYTo, PanXValue) = (0, 0);

    public void SetTrigger(string inName) => Get<Animator>()?.SetTrigger(inName);

    public IEnumerator ProcessTrigger(string inName)
    {
        if (Get<Animator>() is not { } animator)
            yield break;
        animator.SetTrigger(inName);
        do yield return null;
        while (animator.IsAlive && animator.Latest().Name != StayKey);
    }

    public void Int(int inRoleCount) => NowRoleCount = inRoleCount;

    protected override void OnUpdate()
    {
        var (plane, share) = (RotationPlane ?? SceneObject, Math.Clamp(Time.Delta * EaseRate, 0, 1));
        plane.LocalRotation = Approach.Toward(
            plane.LocalRotation,
            RotationYTo * TiltPerTurn,
            share,
            CloseEnoughDegrees
        );
        plane.LocalPosition = Approach.Toward(plane.LocalPosition, new(PanXValue, 0, 0), share, CloseEnoughShift);
    }
}
