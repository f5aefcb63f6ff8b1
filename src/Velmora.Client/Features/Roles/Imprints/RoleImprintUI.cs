/*
 * Draws a role's imprint for one level and kind, on either a full card or a small badge. SetData
 * stores the role and passes its own level and kind to DisplayRoleLevelInfo, which can also be
 * called by itself to show the stored role at another level or kind. That method ends in one of
 * three states: the whole widget hidden, a lock alone on the kind's background, or the imprint's
 * value with its grade. The static getters turn a level or a kind into an art path without needing
 * a widget.
 */
namespace Velmora.Client.Features.Roles.Imprints;

/// <summary>A role's imprint: its grade, whether it serves the team or the role itself, and what it grants.</summary>
public sealed class RoleImprintUI : Component
{
    /// <summary>The grade's badge at each level; level 0 has none.</summary>
    public static readonly IReadOnlyDictionary<int, string> ImprintLvPathMap = new Dictionary<int, string>
    {
        [0] = "",
        [1] = "UI/Image/UI_Stage[UI03_Icon_Mission_D]",
        [2] = "UI/Image/UI_Stage[UI03_Icon_Mission_C]",
        [3] = "UI/Image/UI_Stage[UI03_Icon_Mission_B]",
        [4] = "UI/Image/UI_Stage[UI03_Icon_Mission_A]",
        [5] = "UI/Image/UI_Stage[UI03_Icon_Mission_S]",
        [6] = "UI/Image/UI_Stage[UI03_Icon_Mission_SS]",
        [7] = "UI/Image/UI_Stage[UI03_Icon_Mission_SSS]",
    };

    /// <summary>The grade's letters alone at each level.</summary>
    public static readonly IReadOnlyDictionary<int, string> ImprintLvtxtPathMap = new Dictionary<int, string>
    {
        [0] = "UI/Image/UI_Stage[UI03_Icon_Mission_txt_-]",
        [1] = "UI/Image/UI_Stage[UI03_Icon_Mission_txt_D]",
        [2] = "UI/Image/UI_Stage[UI03_Icon_Mission_txt_C]",
        [3] = "UI/Image/UI_Stage[UI03_Icon_Mission_txt_B]",
        [4] = "UI/Image/UI_Stage[UI03_Icon_Mission_txt_A]",
        [5] = "UI/Image/UI_Stage[UI03_Icon_Mission_txt_S]",
        [6] = "UI/Image/UI_Stage[UI03_Icon_Mission_txt_SS]",
        [7] = "UI/Image/UI_Stage[UI03_Icon_Mission_txt_SSS]",
    };

    /// <summary>
    /// Both templates supply these three, so the code calls SetActive on them directly.
    /// </summary>
    private SceneObject TeamBG,
        SelfBG,
        LockObject;
    /// <summary>
    /// The badge template leaves these null, along with KindText, PropertyValueUI, Select and Used.
    /// Such parts are reached through SetActivity, SetTextValue or a null check; a direct SetActive
    /// on them would fail on a badge.
    /// </summary>
    private SceneObject? TeamEffect,
        SelfEffect;
    private Image ImprintLVIcon,
        ImprintSelfTeamIcon;
    private TextLabel? KindText;
    private PropertyValueUI? PropertyValueUI;
    /// <summary>
    /// Set by the owner of the widget, as RoleImprintPairUI does. Neither SetData nor
    /// DisplayRoleLevelInfo touches them, so marks from an earlier role stay until the owner
    /// changes them.
    /// </summary>
    public SceneObject? Select,
        Used;
    /// <summary>
    /// When true, a role whose static data has no imprint hides the widget. When false, such a role
    /// is drawn like others, and the property lookup decides between lock and value.
    /// </summary>
    public bool IsHideSelfIfNoImprint = true;

    private RoleData? _RoleData;

    public RoleData? RoleData => _RoleData;

    /// <summary>
    /// A level outside the map gives an empty path instead of throwing: 8 returns the same as 0.
    /// </summary>
    public static string GetImprintLvPath(int inLevel) => ImprintLvPathMap.GetValueOrDefault(inLevel, "");

    /// <summary>
    /// Level 0 has art of its own here, a dash, so only levels outside 0 to 7 give an empty path.
    /// </summary>
    public static string GetImprintLvtxtPath(int inLevel) => ImprintLvtxtPathMap.GetValueOrDefault(inLevel, "");

    public static string GetImprintIcon(RoleData inRole) => KindIcon(inRole.IsSelfImprint);

    private static string KindIcon(bool isSelf) =>
        isSelf ? "UI/Image/UI_Stage[UI03_Icon_Mission]" : "UI/Image/UI_Stage[UI03_Icon_Mission_2]";

    public void SetData(RoleData? inRole)
    {
        // Stored before anything is drawn, because DisplayRoleLevelInfo takes the static data from
        // this field and not from a parameter.
        _RoleData = inRole;
        if (inRole is not null)
        {
            DisplayRoleLevelInfo(inRole.IsSelfImprint, inRole.ImprintLV);
            return;
        }
        // Without a role the parts are switched off one by one, while the widget's own object
        // keeps the active state it had.
        foreach (
            var part in (SceneObject?[])
                [
                    TeamEffect,
                    TeamBG,
                    SelfEffect,
                    SelfBG,
                    LockObject,
                    ImprintLVIcon.SceneObject,
                    ImprintSelfTeamIcon.SceneObject,
                    KindText?.SceneObject,
                ]
        )
            part.SetActivity(false);
        PropertyValueUI.SetActivity(false);
    }

    /// <summary>
    /// Level and kind come from the arguments and only the static data from the stored role, so a
    /// preview need not alter that role. With no role stored, the widget hides itself.
    /// </summary>
    public void DisplayRoleLevelInfo(bool isSelf, int inLevel)
    {
        if (_RoleData?.StaticData is not { } row || (!row.HaveImprint && IsHideSelfIfNoImprint))
        {
            SceneObject.SetActive(false);
            return;
        }
        // An earlier role may have hidden the widget, so it is switched on again before its parts
        // are set.
        SceneObject.SetActive(true);
        ImprintLVIcon.ShowArt(GetImprintLvPath(inLevel));
        // At level 0 the picture may keep the art of an earlier role; that is not seen, since the
        // same level test hides it further down.
        if (inLevel > 0)
            ImprintSelfTeamIcon.ShowArt(KindIcon(isSelf));
        KindText.SetTextValue(LocalizationText.GetText(isSelf ? "UI_Hero_ImprintSelf" : "UI_Hero_ImprintTeam"));
        TeamEffect.SetActivity(!isSelf);
        TeamBG.SetActive(!isSelf);
        SelfEffect.SetActivity(isSelf);
        SelfBG.SetActive(isSelf);
        // The kind picks which imprint of the row is looked up, and the level picks the property
        // within it. Only the first property of the result is shown.
        var bag = RoleImprintStaticData.GetImprintProperty(isSelf ? row.SelfImprint : row.TeamImprint, inLevel);
        var value = bag?.PropertyValueCloneMap.Values.FirstOrDefault();
        // Having a value decides everything from here on. A team imprint at level 3 with a value
        // shows grade B, the kind and the value; without one, only the lock remains on the team
        // background.
        LockObject.SetActive(value is null);
        ImprintLVIcon.SceneObject.SetActive(value is not null && inLevel > 0);
        ImprintSelfTeamIcon.SceneObject.SetActive(value is not null && inLevel > 0);
        KindText.SetActivity(value is not null);
        PropertyValueUI.SetActivity(value is not null);
        if (value is not null)
            PropertyValueUI?.DisplayProperty(value);
    }

    /// <summary>The grade and the kind alone, on a pill, for a role's heading.</summary>
    public const string Badge = "Role/RoleImprintUI_Badge";

    /// <summary>
    /// The two backgrounds are plain boxes with no fill. They are still needed, because
    /// DisplayRoleLevelInfo switches them without a null check.
    /// </summary>
    [Template(Badge)]
    static Node BuildBadge(RoleImprintUI ui) =>
        Pill(
                Picture(56).Named("Grade").As(out ui.ImprintLVIcon),
                Picture(36).Named("Kind").As(out ui.ImprintSelfTeamIcon),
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
                Box(72, 72)
                    .Over(
                        Halo(Tone.Accent).As(out ui.TeamEffect).Hidden(),
                        Halo(Tone.Light).As(out ui.SelfEffect).Hidden(),
                        Picture(72).Named("Grade").As(out ui.ImprintLVIcon)
                    ),
                Column(
                        Row(
                                Picture(30).Named("Kind").As(out ui.ImprintSelfTeamIcon),
                                Label(Style.Small.Accent).As(out ui.KindText)
                            )
                            .Gap(Space.XS),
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

    /// <summary>A slowly turning ring behind the grade, in the colour of the imprint's kind.</summary>
    static Node Halo(Tone tone) =>
        Picture("Effect/Shapes/Sigil.png")
            .Size(96)
            .At(EAnchor.Center)
            .Tint(tone.Bright)
            .Animated("{States:{Turn:{Loop:true,Keys:{Rotation:'0:0 linear 24:360'}}}}");
}
