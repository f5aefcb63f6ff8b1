namespace Velmora.Client.Features.RealTimeArena.Picks;

/// <summary>One pick slot: the role in it and what may happen to it now.</summary>
public sealed class RTASelectRoleUIItem : Component
{
    private RoleIconUI RoleIconUI;
    private SceneObject NeedSelectTip,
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

    /// <summary>A role that has been picked into the slot, with the ban's cross if it was banned.</summary>
    public void ShowPick(RoleData inRole, bool inIsBanned)
    {
        SetData(inRole);
        ShowBanned(inIsBanned);
        SelectTip.SetActive(true);
        NeedSelectTip.SetActive(false);
    }

    public void ShowBanned(bool inIsBanned) => BanTip.SetActive(inIsBanned);

    /// <summary>On the other side's slot: the shield of the one role that cannot be banned, or the call to ban.</summary>
    public void ShowBanChoice(bool inIsProtected, bool inIsToBan)
    {
        CantBanTip.SetActive(inIsProtected);
        NeedBanTip.SetActive(inIsToBan);
    }

    /// <summary>Lights the slot whose pick is awaited.</summary>
    public void ShowAwaitingPick() => NeedSelectTip.SetActive(true);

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
                    .Named("CantBan")
                    .As(out ui.CantBanTip)
                    .Hidden(),
                Box()
                    .On(Surface.Frame with { Corner = 20, LineWidth = 4, Line = Theme.Danger })
                    .Fill(-Space.XS)
                    .Named("ToBan")
                    .As(out ui.NeedBanTip)
                    .Hidden(),
                Box()
                    .Fill()
                    .Over(Dimming().Fill(), Emblem(EIcon.Close, Tone.Fire, 60).Center())
                    .As(out ui.BanTip)
                    .Hidden()
            );
}
