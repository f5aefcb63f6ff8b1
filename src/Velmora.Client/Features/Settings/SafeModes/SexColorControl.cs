/*
 * Attaches a control to each animated skeleton of a loaded object and tints the figure black or
 * white by the safe modes. LinkSexControl stores the template name before it recolors, because the
 * name decides whether the plain safe mode hides the figure. Recolor runs again on enabling and
 * whenever a mode changes.
 */
namespace Velmora.Client.Features.Settings.SafeModes;

/// <summary>Turns a figure into a silhouette while a safe mode hides it.</summary>
public sealed class SexColorControl : Component
{
    public string TemplateName { get; private set; } = "";

    /// <summary>
    /// The set lists the exceptions, so a template that is missing from it is darkened.
    /// </summary>
    public bool IsModelNeedDarkInSafeMode => !RoleStaticData.NotR18TemplateNameSet.Contains(TemplateName);

    public static bool IsModel(Skeleton inSkeleton) => inSkeleton.Get<Animator>() is not null;

    /// <summary>Puts the figures of a newly loaded object under the safe modes.</summary>
    public static void LinkSexControl(SceneObject inResourceObecjt, string inTemplateName)
    {
        foreach (var model in inResourceObecjt.GetAllInChildren<Skeleton>(includeInactive: true).Where(IsModel))
        {
            BattleRoleSpineControl.ChangeSpineObjectSkin(model, BattleRoleSpineControl.GetSkinLV(model));
            var control = model.GetOrAdd<SexColorControl>();
            control.TemplateName = inTemplateName;
            // A mask in the object takes over the check. Without one, an inactive figure is left
            // alone, since OnEnable recolors it later.
            if (inResourceObecjt.GetInChildren<DarkMaskImageUIControl>(includeInactive: true) is { } mask)
                mask.CheckSafeMode();
            else if (control.SceneObject.IsActiveInHierarchy)
                control.Recolor();
        }
    }

    public void Recolor() =>
        GetAllInChildren<Skeleton>()
            .Find(IsModel)
            ?.Color = SafeModeSettingButton.Shade(SafeModeSettingButton.IsNeedInSafeMode(IsModelNeedDarkInSafeMode));

    protected override void OnEnable() => Recolor();
}
