/*
 * Shows the outcome of a scene's fight value check as a text, a disc colour and a mark. SetData
 * first decides whether the tip is shown at all, and makes the comparison only if it is. Build
 * supplies the parts that SetData writes to.
 */
namespace Velmora.Client.Features.Teams.Imprints;

/// <summary>Says how a team's power compares with what a scene asks for.</summary>
public sealed class FightValueConditionTip : Component
{
    private TextLabel TipText;
    private Image Tip_Bg;
    private SceneObject MarkLess,
        MarkAwesome,
        MarkOK;
    private TeamData? TeamData;
    private SceneData? SceneData;

    public void SetData(TeamData inTeam, SceneData? inScene)
    {
        (TeamData, SceneData) = (inTeam, inScene);
        // A missing scene, missing static data or a scene without the check hides the tip, and the
        // return below then keeps the null-forgiving reads from meeting a null.
        SceneObject.SetActive(inScene?.SceneStaticData is { IsNeedCheckFightValue: true });
        if (!SceneObject.IsActive)
            return;
        var fit = inScene!.SceneStaticData!.CheckSceneFightValueFit(inTeam.GetTeamFightValue());
        TipText.Text = LocalizationText.GetText(
            fit switch
            {
                EFightValueSceneFit.Suit => "UI_Team_Strong",
                EFightValueSceneFit.Normal => "UI_Team_Normal",
                _ => "UI_Team_Weak",
            }
        );
        // The enum's number is the index, so the configured colours must follow the order of
        // EFightValueSceneFit and cover each value that can come back.
        Tip_Bg.Color = GameSettingControl.Instance.FightValueConditionTipColor[(int)fit].ToColor();
        // Suit shows the upward arrow and Normal the check, whatever the field names suggest.
        MarkOK.SetActive(fit == EFightValueSceneFit.Suit);
        MarkAwesome.SetActive(fit == EFightValueSceneFit.Normal);
        MarkLess.SetActive(fit == EFightValueSceneFit.Hard);
    }

    [Template("Team/FightValueConditionTip")]
    static Node Build(FightValueConditionTip ui) =>
        Pill(
                Box(38, 38)
                    .On(Surface.Disc)
                    .As(out ui.Tip_Bg)
                    .Over(
                        Icon(EIcon.Up, 28).As(out ui.MarkOK),
                        Icon(EIcon.Check, 28).As(out ui.MarkAwesome),
                        Icon(EIcon.Down, 28).As(out ui.MarkLess)
                    ),
                Label(Style.Strong).As(out ui.TipText)
            )
            .Pad(new Edges(Space.XS, 0, Space.M, 0));
}
