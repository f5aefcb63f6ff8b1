/*
 * Shows which imprints reach one position of a team and who gives them. SetData finds the role at
 * Position, has BonusesFor collect pairs of giver and bonus from the team, and from that one list
 * sets the lights, the empty notice and the rows. Position must be set before SetData, as
 * TeamDevotionSkillPanel does when it builds its grid.
 */
namespace Velmora.Client.Features.Teams.Imprints;

/// <summary>One position of a team: who stands there, and a row for each imprint that reaches it.</summary>
public sealed class TeamRoleImprintUI : Component
{
    public int Position;
    private SceneObject ImprintEffect,
        SelfImprintEffect,
        NoImprint_Light,
        NoAnyEffectTip;
    private RoleIconUI RoleIconUI;
    private RoleImprintUI ImprintMark;
    private RoleEffectImprintPropertyUI ImprintEffectIItemUI;
    private List<RoleEffectImprintPropertyUI> ImprintEffectIItemUIList = [];
    private List<(RoleData Giver, PropertySetting Bonus)> RoleImprintDatas = [];
    private TeamData? TeamData;

    public RoleData? Self_RoleData => RoleIconUI.RoleData;

    public void SetData(TeamData inTeam)
    {
        TeamData = inTeam;
        var role = inTeam.GetRoleDataByPosition(Position);
        // Here a role without an imprint shows that it has none.
        ImprintMark.IsHideSelfIfNoImprint = false;
        // The icon gets the mark before the role, so that the mark is there when the icon's
        // SetData runs.
        RoleIconUI.RoleImprintUI = ImprintMark;
        RoleIconUI.SetData(role);
        // An empty position gives an empty list, so there is no row to fill and role! below is not
        // used on a null. The spread runs BonusesFor once and keeps the pairs for the checks that
        // follow.
        RoleImprintDatas = role is null ? [] : [.. BonusesFor(role, inTeam)];
        SelfImprintEffect.SetActive(RoleImprintDatas.Exists(each => each.Giver.IsSelfImprint));
        ImprintEffect.SetActive(RoleImprintDatas.Exists(each => !each.Giver.IsSelfImprint));
        // Needs an occupied position, while the notice on the next line also shows for an empty
        // one.
        NoImprint_Light.SetActive(role is not null && RoleImprintDatas.Count == 0);
        NoAnyEffectTip.SetActive(RoleImprintDatas.Count == 0);
        ImprintEffectIItemUIList = ImprintEffectIItemUI.Fill(
            RoleImprintDatas,
            (row, each) => row.SetData(role!, each.Giver, each.Bonus)
        );
    }

    public void OnOpenRoleImprintSettingPanel()
    {
        // With an empty position, or a role whose static data is missing or has no imprint, the
        // click does nothing.
        if (Self_RoleData is { StaticData.HaveImprint: true } role)
            RoleImprintSettingPanel.ShowPanel(role, this.Session.LobbyTopCanvas, inIsOnlyShow: false);
    }

    private IEnumerable<(RoleData, PropertySetting)> BonusesFor(RoleData role, TeamData team)
    {
        foreach (var giver in team.CreateRoleDataList())
        {
            // The role itself offers its self imprint first and falls back to its imprint on this
            // position; other members offer only the latter, and a null bonus gives no row. A
            // role's own team imprint can thus yield a pair, which the row then marks as having no
            // effect.
            if (
                ((giver == role ? giver.GetSelfImprintProperty() : null) ?? giver.GetImprintProperty(Position)) is
                { } bonus
            )
                yield return (giver, bonus);
        }
    }

    [Template("Team/TeamRoleImprintUI")]
    static Node Build(TeamRoleImprintUI ui) =>
        Well(height: 500)
            .Pad(Space.S, Space.M)
            .Column(
                Box(height: TileSide + Space.M)
                    .Over(
                        Box(280, 220).On(Tone.Panel.Glow).As(out ui.NoImprint_Light),
                        Box(280, 220).On(Tone.Gain.Glow).As(out ui.ImprintEffect),
                        Box(280, 220).On(Tone.Primary.Glow).As(out ui.SelfImprintEffect),
                        Use(RoleIconUI.Small).As(out ui.RoleIconUI).OnClick(ui.OnOpenRoleImprintSettingPanel)
                    ),
                Use(RoleImprintUI.Badge).Named("ImprintMark").Self(EAlign.Center).As(out ui.ImprintMark),
                Divider(),
                Column(Use<RoleEffectImprintPropertyUI>().As(out ui.ImprintEffectIItemUI).Hidden())
                    .Gap(Space.XS)
                    .Grow()
                    .Over(EmptyState("UI_Team_NoImprint", EIcon.Light).As(out ui.NoAnyEffectTip))
            );
}
