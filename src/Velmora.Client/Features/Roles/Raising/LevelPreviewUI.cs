namespace Velmora.Client.Features.Roles.Raising;

/// <summary>A role's level and experience, and where some more experience would take them.</summary>
public sealed class LevelPreviewUI : Component
{
    private TextLabel NowLv,
        AddLevelCountText;
    public TextLabel NewLv,
        ExpText;
    private TextLabel MaxLv;
    private SceneObject NewLvUI,
        AddLevelCount;
    private ProgressBar AddLevelExpBar;

    /// <summary>The arrow and the level that it points to.</summary>
    public SceneObject NewLevelUI => NewLvUI;

    public void CalculateExpBar(RoleData inRole, RoleData inRaised)
    {
        (NowLv.Text, NewLv.Text, MaxLv.Text) = ($"Lv.{inRole.LV}", $"{inRaised.LV}", $"/{inRaised.MaxLV}");
        AddLevelCountText.Text = $"+{inRaised.LV - inRole.LV}";
        NewLvUI.SetActive(inRaised.LV != inRole.LV);
        AddLevelCount.SetActive(inRaised.LV != inRole.LV);
        ShowExp(inRaised, inRole.IsMaxLV);
    }

    /// <param name="inRaised">The role as some more experience would leave it.</param>
    /// <param name="inIsAtCap">Whether the role itself is at its cap already, where there is nothing to gain.</param>
    public void ShowExp(RoleData inRaised, bool inIsAtCap)
    {
        ExpText.Text = inIsAtCap ? "MAX" : $"{inRaised.Exp}/{inRaised.GetNextEXP()}";
        var fill = inIsAtCap ? 1 : (float)inRaised.Exp / inRaised.GetNextEXP();
        // A level that leads nowhere gives 0 / 0, which leaves the bar as it was.
        if (!float.IsNaN(fill))
            AddLevelExpBar.Value = fill;
    }

    [Template("Role/LevelPreviewUI")]
    static Node Build(LevelPreviewUI ui) =>
        Column(
            Row(
                Label(Style.Display).As(out ui.NowLv),
                Row(Icon(EIcon.Arrow, 40).Tint(Theme.Gold), Label(Style.Display.Gain).As(out ui.NewLv))
                    .As(out ui.NewLvUI)
                    .Hidden(),
                Label(Style.Heading.Muted).As(out ui.MaxLv),
                Ribbon(tone: Tone.Gain).As(out ui.AddLevelCount).As(out ui.AddLevelCountText).Hidden(),
                Spacer(),
                Label(Style.Caption).Self(EAlign.End).As(out ui.ExpText)
            ),
            Bar(Tone.Accent, 22).As(out ui.AddLevelExpBar)
        );
}
