namespace Velmora.Client.Features.Story.Staging;

/// <summary>How a record's motion cells reach an animator.</summary>
public static class DialogCues
{
    public static void Cue(this Animator inAnimator, List<string> inTriggers, List<string> inFlagsToFlip)
    {
        inTriggers.ForEach(inAnimator.SetTrigger);
        inFlagsToFlip.ForEach(flag => inAnimator.SetBool(flag, !inAnimator.GetBool(flag)));
    }
}
