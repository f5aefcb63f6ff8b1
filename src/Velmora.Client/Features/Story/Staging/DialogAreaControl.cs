/*
 * Shows a record's speaker and line. DialogStringBuilder holds the text that is on the screen, and
 * comparing it with the panel's full line tells whether the reveal is done, so there is no
 * separate flag. Show writes the builder and the label together; text set on the label alone would
 * break that comparison.
 */
using System.Text;

namespace Velmora.Client.Features.Story.Staging;

/// <summary>Shows who speaks, and reveals the line letter by letter.</summary>
public sealed partial class DialogAreaControl : Component
{
    public const string NormalName = "Dialog/Areas/Speech";
    /// <summary>
    /// Seconds for each step of the reveal, so a line of 50 steps takes 3 seconds.
    /// </summary>
    public const float WordShowSpeed = 0.06f;

    private SceneObject SpeakerRoot;
    private TextLabel Speaker;
    public TextLabel DialogText;

    /// <summary>Shows every line whole, and stays in sight while the interface is hidden.</summary>
    public bool IsDirectShowText { get; private set; }

    [NotCloned]
    public readonly StringBuilder DialogStringBuilder = new();

    private Routine? reveal;

    public void ClearResource()
    {
        reveal?.Stop();
        Show("");
        Speaker.SetTextValue("");
    }

    /// <summary>Also true before a new line has begun.</summary>
    public bool IsDialogTextFlowing(DialogPanel inPanel) => !DialogStringBuilder.Equals(inPanel.NowDialogText.AsSpan());

    public void SetFinishDialogText(DialogPanel inPanel)
    {
        DLogger.LogRef?.Invoke(
            $"Direct SetFinishDialogText : {inPanel.NowDialogText} NowBuilder:{DialogStringBuilder}"
        );
        // A reveal left running would put a shorter text back at its next step. Stopping it also
        // means that its onRevealed does not run.
        reveal?.Stop();
        Show(inPanel.NowDialogText);
    }

    public void ProcessSpeaker(DialogPanel inPanel)
    {
        var speaker = inPanel.NowSpeakerText;
        // An empty speaker leaves plate and name as they are, No_Key hides the plate and keeps the
        // old name under it, and a name shows the plate and is written to it.
        if (speaker != "")
            SpeakerRoot.SetActive(speaker != DialogStaticData.No_Key);
        if (speaker != DialogStaticData.No_Key)
            DialogPanel.SetDialogText(Speaker, speaker);
    }

    /// <param name="inOnRevealed">Does not run for a line that is shown all at once.</param>
    public void StartShowDialogText(DialogPanel inPanel, Action inOnRevealed)
    {
        reveal?.Stop();
        // If the line is already on the screen in full, as an empty line is after clearing, there
        // is nothing to reveal and the callback runs at once.
        if (IsDirectShowText)
            SetFinishDialogText(inPanel);
        else if (IsDialogTextFlowing(inPanel))
            reveal = StartRoutine(Reveal(inPanel, inOnRevealed));
        else
            inOnRevealed();
    }

    private IEnumerator Reveal(DialogPanel panel, Action onRevealed)
    {
        // Taken once, so the reveal keeps to its own line even if the panel's record changes
        // meanwhile.
        var line = panel.NowDialogText;
        for (var shown = 0; shown < line.Length; )
        {
            shown += RichText.StepLength(line.AsSpan(shown));
            Show(line[..shown]);
            // The last step waits as well, so onRevealed comes one pause after the full line is
            // visible.
            yield return Wait.RealSeconds(WordShowSpeed);
        }
        onRevealed();
    }

    private void Show(string text)
    {
        DialogStringBuilder.Clear().Append(text);
        DialogText.SetTextValue(text);
    }
}
