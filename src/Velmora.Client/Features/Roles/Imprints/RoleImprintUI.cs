namespace Velmora.Client.Features.Roles.Imprints;

/// <summary>A role's imprint: its grade, whether it serves the team or the role itself, and what it grants.</summary>
public sealed class RoleImprintUI : Component
{
    private static readonly string[] Grades = ["-", "D", "C", "B", "A", "S", "SS", "SSS"];

    public SceneObject TeamBG,
        SelfBG,
        LockObject;
    public TextLabel ImprintLVIcon,
        ImprintSelfTeamIcon;
    public PropertyValueUI? PropertyValueUI;
    public SceneObject? Select,
        Used;
    public bool IsHideSelfIfNoImprint = true;

    private RoleData? _RoleData;

    public RoleData? RoleData => _RoleData;

    /// <summary>The grade's letters at a level from 0 to 7.</summary>
    public static string GetImprintGrade(int inLevel) => Grades[Math.Clamp(inLevel, 0, Grades.Length - 1)];

    public void SetData(RoleData? inRole)
    {
        _RoleData = inRole;
        if (inRole is not null)
        {
            DisplayRoleLevelInfo(inRole.IsSelfImprint, inRole.ImprintLV);
            return;
        }
        foreach (
            var part in (SceneObject[])
                [TeamBG, SelfBG, LockObject, ImprintLVIcon.SceneObject, ImprintSelfTeamIcon.SceneObject]
        )
            part.SetActive(false);
        PropertyValueUI.SetActivity(false);
    }

    public void DisplayRoleLevelInfo(bool isSelf, int inLevel)
    {
        if (_RoleData?.StaticData is not { } row || (!row.HaveImprint && IsHideSelfIfNoImprint))
        {
            SceneObject.SetActive(false);
            return;
        }
        SceneObject.SetActive(true);
        ImprintLVIcon.Text = GetImprintGrade(inLevel);
        ImprintSelfTeamIcon.Text = LocalizationText.GetText(isSelf ? "UI_Hero_ImprintSelf" : "UI_Hero_ImprintTeam");
        TeamBG.SetActive(!isSelf);
        SelfBG.SetActive(isSelf);
        var bag = RoleImprintStaticData.GetImprintProperty(isSelf ? row.SelfImprint : row.TeamImprint, inLevel);
        var value = bag?.PropertyValueCloneMap.Values.FirstOrDefault();
        LockObject.SetActive(value is null);
        ImprintLVIcon.SceneObject.SetActive(value is not null);
        ImprintSelfTeamIcon.SceneObject.SetActive(value is not null && inLevel > 0);
        PropertyValueUI.SetActivity(value is not null);
        if (value is not null)
            PropertyValueUI?.DisplayProperty(value);
    }

    /// <summary>The grade and the kind alone, on a pill, for a role's heading.</summary>
    public const string Badge = "Role/RoleImprintUI_Badge";

    [Template(Badge)]
    static Node BuildBadge(RoleImprintUI ui) =>
        Pill(
                Label(Style.Strong.Gold).Named("Grade").As(out ui.ImprintLVIcon),
                Label(Style.Small.Accent).Named("Kind").As(out ui.ImprintSelfTeamIcon),
                Icon(EIcon.Lock, 26).Tint(Theme.Muted).As(out ui.LockObject).Hidden()
            )
            .Gap(Space.S)
            .Self(EAlign.Start)
            .Over(Box().As(out ui.TeamBG).Hidden(), Box().As(out ui.SelfBG).Hidden());

    [Template("Role/RoleImprintUI")]
    static Node Build(RoleImprintUI ui) =>
        Well()
            .Pad(Space.S)
            .Row(
                Label(Style.Display.Gold).Width(90).Named("Grade").As(out ui.ImprintLVIcon),
                Column(
                        Label(Style.Small.Accent).Named("Kind").As(out ui.ImprintSelfTeamIcon),
                        Use(PropertyValueUI.Wide).As(out ui.PropertyValueUI)
                    )
                    .Grow(),
                Icon(EIcon.Lock, 40).Tint(Theme.Muted).As(out ui.LockObject).Hidden()
            )
            .Gap(Space.M)
            .Over(
                Box().On(Tone.Primary.Glow).Fill().As(out ui.TeamBG).Hidden(),
                Box().On(Tone.Light.Glow).Fill().As(out ui.SelfBG).Hidden(),
                SelectionFrame().As(out ui.Select).Hidden(),
                Ribbon("UI_Hero_ImprintInUse", Tone.Gain).At(EAnchor.TopRight).As(out ui.Used).Hidden()
            );
}
