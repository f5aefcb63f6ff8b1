namespace Velmora.Client.Features.Tutorial;

/// <summary>Knows whether a tutorial is running, and reports the prologue as passed.</summary>
public sealed class TutorialGameControl : Component
{
    /// <summary>Also true before start-up has added the control.</summary>
    public static bool IsInTutorial => GameControl.Instance?.TutorialGameControl is not { NowTutorial: null };

    // TODO(TutorialPanel): choose, present and advance the tutorials of the table.
    // TODO(TutorialPanel): in login mode 7, report each tutorial that starts through WendrixControl.TutorEvent.
    public TutorialStaticData? NowTutorial { get; private set; }
    public DateTime NewTutorialStartTime { get; private set; }

    /// <summary>The prologue counts as passed at once, whatever the server answers.</summary>
    public void CompleteSceneTutorial()
    {
        DLogger.Log("強制完成0-1序章教學");
        GameControl.Instance.AccountManager.TutorialManager.CompleteTutorial(
            new()
            {
                TutorialID = TutorialStaticData.LobbyActiveID,
                ProcessTime = Math.Abs((TimeHelper.NowTime - NewTutorialStartTime).Seconds),
            },
            null
        );
        NowTutorial = null;
    }
}
