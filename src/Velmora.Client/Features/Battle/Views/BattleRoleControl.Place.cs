/*
 * Places the view in the scene: an enemy on its land anchor, its bar and tips over the figure, and
 * either camp's role forward for its turn. The camps move differently: ShowUp scales a player's
 * info panel, but sends an enemy's follower to a target, and ClearShowUp undoes both.
 */
namespace Velmora.Client.Features.Battle.Views;

public sealed partial class BattleRoleControl
{
    public const float FocusScale = 1;

    private const float WidestTarget = 340;

    /// <summary>
    /// Applies to enemies only. The HP bar offset comes from the figure's own
    /// BattleRoleSettingControl if it has one, and otherwise from the common setting.
    /// </summary>
    public void InitHPBarSetting()
    {
        if (IsPlayerCamp)
            return;
        if (EventTipListUIControl is { } tips)
            KeepOver(tips.SceneObject, -Setting.EnemyHPPositionDiff);

        FitTargetToFigure();
        var offset = SpineControl?.Get<BattleRoleSettingControl>()?.HPBarPosition ?? Setting.EnemyHPPositionDiff;
        AISelectTip?.Position = SceneObject.ToWorld(offset + Setting.AISelectTipPositionDiff);
        // A boss's bar is not bound to its figure, so it does not follow it.
        if (!Role.IsBoss && BattleRoleInfoUI.BattleRoleValueBarUI is { } bar)
            UIMoveToControl.BindLocalToWorldUIMoveTo(
                bar.SceneObject,
                SpineControl?.Skeleton?.SceneObject ?? SpineRoot,
                offset
            );
    }

    /// <summary>Makes a number or a tip follow the role, at a distance in canvas units.</summary>
    public void KeepOver(SceneObject inFollower, Vector3 inShift) =>
        UIMoveToControl.BindDirectUIMoveTo(inFollower, SceneObject, inShift * Screen.Scale);

    /// <summary>Brings the role forward for its turn.</summary>
    public IEnumerator ShowUp(SceneObject inTarget, Action? inCallback = null)
    {
        SetHighlight(true);
        if (IsPlayerCamp)
            yield return ScaleUIControl.CoStartScale(BattleRoleInfoUI.SceneObject, new(FocusScale));
        else if (MoveToControl is { AnchorObject: { IsAlive: true } anchor } follower)
        {
            // The rate scales the sideways shift for this camp position. Without land it is 0, and
            // the target lies straight along the anchor's forward distance.
            var rate = BattleStageControl.LandControl?.GetShiftPositionRate(CampPosition) ?? 0;
            inTarget.Position = anchor.ToWorld(
                new(rate * Setting.LandEnemyShowUpPanXValue, 0, Setting.RoleShowupDistance)
            );
            // The target is positioned first, so the follower heads for the new spot and not for
            // where the last attacker stood.
            follower.MoveToObject = inTarget;
        }
        inCallback?.Invoke();
    }

    public IEnumerator ClearShowUp(Action? inCallback = null)
    {
        MoveToControl?.ResetToInitPosition();
        if (IsPlayerCamp)
            yield return ScaleUIControl.CoStartScale(BattleRoleInfoUI.SceneObject, Vector3.One);
        inCallback?.Invoke();
    }

    /// <summary>
    /// Only enemies follow an anchor. The position is also set directly, so an enemy starts at its
    /// anchor and does not travel there.
    /// </summary>
    private void TakePlace(MoveToControl follower)
    {
        follower.Enabled = IsEnemyCamp;
        if (IsEnemyCamp && BattleStageControl.LandControl?.GetAnchor(CampPosition) is { } anchor)
            (follower.AnchorObject, SceneObject.Position) = (anchor, anchor.Position);
    }

    private void FitTargetToFigure()
    {
        if (SpineControl?.Skeleton is not { } figure)
            return;
        // Bounds are measured from the origin, so the half width is doubled. With a local scale of
        // 1, a Max.X of 100 gives 74 and a width of 148, while 300 would give 444 and is cut to
        // 340.
        var size = figure.Bounds.Max * figure.SceneObject.LocalScale.XY * FigureScale;
        TargetButton.SceneObject.Parent!.Size = new(Math.Min(2 * size.X, WidestTarget), size.Y);
    }
}
