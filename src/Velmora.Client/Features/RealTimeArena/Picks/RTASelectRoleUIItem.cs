namespace Velmora.Client.Features.RealTimeArena.Picks;

/// <summary>One pick slot: the role in it and what may happen to it now.</summary>
public sealed class RTASelectRoleUIItem : Component
{
    private RoleIconUI RoleIconUI;
    public SceneObject NeedSelectTip,
        BanTip,
        SelectTip,
        CantBanTip,
        NeedBanTip;

    public RoleData? RoleData => RoleIconUI.SceneObject.IsActive ? RoleIconUI.RoleData : null;

    public void SetData(RoleData inRole)
    {
        RoleIconUI.SceneObject.SetActive(true);
        RoleIconUI.SetData(inRole);
    }

    public void ResetUI()
    {
        RoleIconUI.SceneObject.SetActive(false);
        foreach (var mark in new[] { NeedSelectTip, BanTip, SelectTip, CantBanTip, NeedBanTip })
            mark.SetActive(false);
    }

    public const float Side = 112;

    [Template("RTA/RTASelectRoleUIItem")]
    static Node Build(RTASelectRoleUIItem ui) =>
        Box(Side, Side)
            .On(Surface.Well)
            .Clickable()
            .Over(
                Icon(EIcon.Heroes, 56).Tint(Theme.Muted.WithAlpha(0.4f)).Center(),
                Use(RoleIconUI.Small).Size(Side - Space.S).As(out ui.RoleIconUI).Center().Hidden(),
                Box().On(Tone.Primary.Glow).Fill(-Space.XS).As(out ui.NeedSelectTip).Hidden(),
                Emblem(EIcon.Check, Tone.Gain, 36)
                    .At(EAnchor.BottomRight, -Space.XS, -Space.XS)
                    .As(out ui.SelectTip)
                    .Hidden(),
                Emblem(EIcon.Shield, Tone.Ice, 40)
                    .At(EAnchor.TopLeft, -Space.XS, -Space.XS)
                    .As(out ui.CantBanTip)
                    .Hidden(),
                Box()
                    .On(Surface.Frame with { Corner = 20, LineWidth = 4, Line = Theme.Danger })
                    .Fill(-Space.XS)
                    .As(out ui.NeedBanTip)
                    .Hidden(),
                Box()
                    .Fill()
                    .Over(Dimming().Fill(), Emblem(EIcon.Close, Tone.Fire, 60).Center())
                    .As(out ui.BanTip)
                    .Hidden()
            );
}
