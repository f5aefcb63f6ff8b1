/*
 * Plays the opening drama on a new account, then opens further dramas directly through
 * DialogPanel. Both helpers end in a picture: Moment opens a drama and hands over to Line, which
 * jumps within the panel now showing.
 */
namespace Velmora.Tools.Tour;

/// <summary>The opening with its film and naming, the log, and a moment of each kind of drama.</summary>
public sealed class StoryStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(EAccountState.New);
        DialogPanel.ShowDialog("BeaconGoesOut", isOnlyHighLight: false, null);
        Pass(1.5);
        Look("Film");
        // While there is no video player the pattern is false, so the wait goes on until the film
        // has passed 9.5.
        WaitUntil(() => DialogPanel.NowDialogPanel!.VideoPlayer is { Position: > 9.5f });
        Look("FilmEnd");
        See("Skip");
        Line("Thought", 1);
        Line("Naming", 3);
        Type("InputBox/Input", "Wilhelmina12");
        Click("InputBox/Confirm");
        Line("Lesson", 8);
        Click("Log");
        Look("Log");
        Click("DialogLogPanel/Close");
        Click("HideUI");
        Look("Hidden");

        Moment("ChimneyTrouble", 2);
        Moment("TheColossus", 4);
        Moment("FirstLight", 3);
        Moment("SecondLight", 0);
        Moment("TheMatron", 3);
        Moment("TheRegent", 0);
        Moment("Morning", 6);
    }

    private void Moment(string drama, int index)
    {
        DialogPanel.ShowDialog(drama, isOnlyHighLight: false, null);
        Line(drama, index);
    }

    /// <summary>
    /// Needs an open dialog. Autoplay goes off first so that it cannot move past the wanted line,
    /// and the picture waits until that line is reached and its speaker has finished.
    /// </summary>
    private void Line(string picture, int index)
    {
        var panel = DialogPanel.NowDialogPanel!;
        panel.IsDialogAutoPlay = false;
        panel.JumpToDialog(index);
        WaitUntil(() => panel.NowDialogIndex == index && !panel.IsNowRoleTalking);
        Look(picture);
    }
}
