/*
 * Fills one row with an imprint's giver and either its bonus or a note that it has no effect.
 * SetData stores the role being strengthened and passes the giver to the icon, whose RoleData the
 * properties read back. From these, CantUseProperty chooses between the value and the caption with
 * a dimmed icon.
 */
namespace Velmora.Client.Features.Teams.Imprints;

/// <summary>One imprint that reaches a position: who gives it, and what it adds.</summary>
public sealed class RoleEffectImprintPropertyUI : Component
{
    private SceneObject NoEffect_Canvas,
        NoEffect;
    private RoleIconUI RoleIconUI;
    private PropertyValueUI PropertyValueUI;
    private RoleData? SelfRoleData;

    public RoleData? RoleData => RoleIconUI.RoleData;
    public bool IsSelfProperty => RoleData is { IsSelfImprint: true };

    /// <summary>A team imprint never strengthens its giver.</summary>
    public bool CantUseProperty => RoleData == SelfRoleData && !IsSelfProperty;

    public void SetData(RoleData inSelfRole, RoleData inGiver, PropertySetting? inBonus)
    {
        // Both roles must be set before CantUseProperty is read, or the row would be judged by its
        // previous contents.
        SelfRoleData = inSelfRole;
        RoleIconUI.SetData(inGiver);
        // True when the giver is the role itself and IsSelfImprint is false; with another giver,
        // or a self imprint, the value shows.
        NoEffect_Canvas.SetActive(CantUseProperty);
        NoEffect.SetActive(CantUseProperty);
        PropertyValueUI.SetActivity(!CantUseProperty);
        // Only the first source value is shown; a null or empty bonus leaves the earlier text in
        // place.
        if (inBonus?.SourceValues is [var value, ..])
            PropertyValueUI.DisplayProperty(value);
    }

    [Template("Team/RoleEffectImprintPropertyUI")]
    static Node Build(RoleEffectImprintPropertyUI ui) =>
        Row(
                Part<RoleIconUI>(icon => Picture(64).As(out icon.HeadSImage))
                    .As(out ui.RoleIconUI)
                    .Over(Dimming().As(out ui.NoEffect_Canvas)),
                Part<PropertyValueUI>(value =>
                        Row(
                            Label(Style.Caption).As(out value.PropertyName).Grow(),
                            Label(Style.Strong.Gain).As(out value.PropertyValueText)
                        )
                    )
                    .As(out ui.PropertyValueUI)
                    .Grow(),
                Label("UI_Team_NoEffect", Style.Caption).As(out ui.NoEffect).Grow()
            )
            .On(Surface.Stripe)
            .Pad(new Edges(0, 0, Space.S, 0));
}
