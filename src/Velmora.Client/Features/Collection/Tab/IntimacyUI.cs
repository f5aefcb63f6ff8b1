namespace Velmora.Client.Features.Collection.Tab;

/// <summary>How close the player is to a Warden: its level, and a bar toward the next.</summary>
public sealed class IntimacyUI : Component
{
    private TextLabel IntimacyLV;
    private SceneObject LevelRoot;
    private ProgressBar IntimacyBar;
    private TextLabel NowIntimacyValue;
    private SceneObject Effect;

    public RoleStaticData? RoleStaticData { get; private set; }

    /// <summary>The bar's share; the top level has no next one and shows a full bar.</summary>
    public static float FillOf(LineRoleInfo inInfo) =>
        inInfo.ToNextLVIntimacy is > 0 and var next ? Math.Clamp((float)inInfo.Intimacy / next, 0, 1) : 1;

    public void SetData(RoleStaticData? inRole)
    {
        RoleStaticData = inRole;
        LevelRoot.SetActive(false);
        IntimacyBar.SceneObject.SetActive(false);
        if (
            inRole is not { IsHero: true }
            || this.Session.Account.LineRoleDataContainer.GetDataByRoleStaticID(inRole.ID) is not { } contact
        )
            return;
        IntimacyLV.Text = $"{contact.Info.IntimacyLV}";
        IntimacyBar.Value = FillOf(contact.Info);
        NowIntimacyValue.Text = $"{contact.Info.Intimacy}/{contact.Info.ToNextLVIntimacy}";
        LevelRoot.SetActive(true);
        IntimacyBar.SceneObject.SetActive(true);
    }

    public void ShowIntimacyEffect() => Effect.SetActive(RoleStaticData is { IsHero: true });

    protected override void OnStart() => Effect.SetActive(false);

    [Template("Line/IntimacyUI")]
    static Node Build(IntimacyUI ui) =>
        Row(
                Row(Icon(EIcon.Heart, 26).Tint(Tone.Fire.Bright), Label(Style.Caption).As(out ui.IntimacyLV))
                    .Gap(4)
                    .As(out ui.LevelRoot),
                // Narrow enough for a fighter's column on the victory screen.
                Bar(Tone.Fire, 12).AtLeast(48).As(out ui.IntimacyBar).Grow(),
                Label(Style.Caption.Muted).As(out ui.NowIntimacyValue)
            )
            .Gap(Space.S)
            .Over(Box().On(Tone.Fire.Glow).Fill().As(out ui.Effect).Hidden());
}
