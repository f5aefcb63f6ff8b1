/*
 * Keeps the objects of one background layer and changes them as records ask. InitDialogBG stores
 * the view and loads the named objects; each one arrives in PutUp, which adds it, cues its motions
 * and restores the drawing order. This is a plain class and not a component, so its routines run
 * on the panel and stop with the panel's own.
 */
namespace Velmora.Client.Features.Story.Staging;

/// <summary>One of a drama's two background layers. It keeps its objects until a record names others.</summary>
public sealed class DialogBGControl(DialogPanel inPanel)
{
    public readonly List<SceneObject> BGObjectList = [];

    private Routine? talk;

    public DialogPanel DialogPanel => inPanel;
    public DialogBGStaticData? BGStaticData { get; private set; }

    private List<Animator> Animators =>
        [.. BGObjectList.SelectMany(each => each.GetAllInChildren<Animator>(includeInactive: true))];

    public IEnumerator InitDialogBG(DialogBGStaticData inView)
    {
        BGStaticData = inView;
        // An empty name keeps the objects of the earlier record and only plays the new motions on
        // them. No_Key goes on to clear the layer and loads nothing.
        if (inView.BG == "")
        {
            ProcessBGMotion();
            yield break;
        }

        BGObjectList.ForEach(each => each.Destroy());
        BGObjectList.Clear();
        if (inView.BG != DialogStaticData.No_Key)
            yield return inPanel.Together(StaticDataHelper.GetListStrings(inView.BG).Select(Load));

        // Compares the view itself and not the name, since two records can name the same
        // background. ClearResource sets the view to null, so loads still pending then are dropped
        // too.
        IEnumerator Load(string name) =>
            GameResourceLoader.Instance.CoInstanceSceneObject(
                name,
                inPanel.BGRoot,
                PutUp,
                () => inPanel.IsAlive && ReferenceEquals(BGStaticData, inView) ? name : null
            );
    }

    public void ProcessBGMotion()
    {
        if (BGStaticData is { } view)
            Animators.ForEach(animator => animator.Cue(view.BGMotionList, view.BGBoolMotionList));
    }

    public void StartTalk()
    {
        // Stopped before the check below, so a record without a talk flag still ends the talk of
        // the one before.
        talk?.Stop();
        if (BGStaticData is not { TalkMotion: not "" and var flag })
            return;

        // The flag goes down first, so that animators still holding it from the last line start
        // this talk afresh.
        Animators.ForEach(animator => animator.SetBool(flag, false));
        talk = inPanel.StartRoutine(inPanel.HoldWhileTalking(Animators, flag));
    }

    public void ClearResource()
    {
        BGObjectList.ForEach(each => each.Destroy());
        BGObjectList.Clear();
        BGStaticData = null;
    }

    private void PutUp(SceneObject? made)
    {
        if (made is null)
            return;

        // An object with a timeline leaves BGRoot and stands without a parent. It still joins the
        // list, which is what gets it destroyed with the rest of the layer.
        if (made.GetInChildren<Timeline>() is not null)
            made.SetParent(null);
        BGObjectList.Add(made);
        ProcessBGMotion();
        inPanel.ShowFilm(made.GetInChildren<VideoPlayer>());

        // Whichever arrives first, the second layer lies in front.
        foreach (var each in inPanel.DialogBGControlList.SelectMany(layer => layer.BGObjectList))
            each.MoveToLast();
    }
}
