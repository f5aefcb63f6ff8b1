/*
 * Shows a turn label between two emblems, and SetIsMyTurn changes both the words and the
 * animator's bool, which decides which of the two looping states plays.
 */
namespace Velmora.Client.Features.RealTimeArena.Picks;

/// <summary>Whose turn it is, in words and by which side's banner is lit.</summary>
public sealed class CampTurnInfoUI : Component
{
    /// <summary>
    /// The keys reach the emblems by the names given in Build, "Ally" and "Enemy", and "red" must
    /// equal IsEnemyTurnBoolKey. Renaming one side alone breaks the link.
    /// </summary>
    private const string Graph = """
        { States: {
            Mine: { Loop: true, Keys: { "Ally.Alpha": "0:1", "Enemy.Alpha": "0:0.2", "Ally.Scale": "0:1 0.8:1.08 1.6:1" } },
            Theirs: { While: "red", Loop: true, Keys: { "Ally.Alpha": "0:0.2", "Enemy.Alpha": "0:1", "Enemy.Scale": "0:1 0.8:1.08 1.6:1" } },
        } }
        """;

    private TextLabel CampNameText;
    private Animator? CampAnimator;
    private string IsEnemyTurnBoolKey = "red";
    private bool IsMyTurn = true;

    public void SetIsMyTurn(bool isMyTurn)
    {
        IsMyTurn = isMyTurn;
        CampNameText.Text = LocalizationText.GetText(isMyTurn ? "UI_RTA_MyTurn" : "UI_RTA_EnemyTurn");
        // The bool means the enemy's turn, hence the negation: on the player's turn it is false
        // and Theirs does not hold.
        CampAnimator?.SetBool(IsEnemyTurnBoolKey, !IsMyTurn);
    }

    [Template("RTA/CampTurnInfoUI")]
    static Node Build(CampTurnInfoUI ui) =>
        Row(
                Emblem(EIcon.Flag, Tone.Primary, 56).Named("Ally"),
                Label(Style.Heading).As(out ui.CampNameText).Width(220).Center(),
                Emblem(EIcon.Flag, Tone.Ice, 56).Named("Enemy")
            )
            .Gap(Space.M)
            .With<Animator>(animator => animator.Graph = AnimationGraph.Parse(Graph))
            .As(out ui.CampAnimator);
}
