/*
 * Keeps one sound object for the tutorial step in progress: InitTalkSound records the step,
 * destroys the previous sound and starts a load, and the load's callback stores the result in
 * TalkSound, where Clear can destroy it.
 */
namespace Velmora.Client.Features.Tutorial.Overlay;

/// <summary>The voice or sound of a step; a late arrival for a step that has gone is dropped.</summary>
public sealed class TutorialSoundControl : Component
{
    public TutorialPanel? TutorialPanel { get; private set; }
    public TutorialStepStaticData? NowTutorialStepStaticData { get; private set; }
    public SceneObject? TalkSound { get; private set; }

    public void InitTalkSound(TutorialPanel inPanel, TutorialStepStaticData inStep)
    {
        (TutorialPanel, NowTutorialStepStaticData) = (inPanel, inStep);
        Clear();
        if (inStep.TalkSound is "")
            return;
        SoundControl.LoadSoundObject(
            inStep.TalkSound,
            SceneObject,
            GetOrAdd<AddressCachePool>(),
            sound =>
            {
                // Names are compared, not steps, so two loads for steps that share a sound both
                // pass; destroying the held object first then leaves one sound, not two.
                if (NowTutorialStepStaticData?.TalkSound != inStep.TalkSound)
                {
                    sound.SceneObject.Destroy();
                    return;
                }
                TalkSound?.Destroy();
                TalkSound = sound.SceneObject;
            }
        );
    }

    public void Clear()
    {
        TalkSound?.Destroy();
        TalkSound = null;
    }
}
