/*
 * Shows one figure of a drama with its effect, colour, motions and talk. SetData stores the record
 * and returns a routine that puts up the model, and the effect and motions follow only once the
 * model is ready. StartTalk and ProcessSpinePostAction then work on the stored record. Loads
 * answer late, so each passes a check that reads the present record again; whoever changes the
 * stored view therefore also decides which pending loads still count.
 */
namespace Velmora.Client.Features.Story.Figures;

/// <summary>One of a drama's three places for a figure: on the left, on the right and in the middle.</summary>
public sealed class DialogRoleUI : Component
{
    public const string TalkUpStateName = "Talkup";
    public const string WhiteStateName = "white";
    public const float TalkAniPlusTime = 0.6f;

    private const float FigureScale = 1.08f;
    private const float FeetHeight = 235;
    private const float Spread = 560;

    /// <summary>A figure is dim until a record's colour lights it.</summary>
    public static readonly Color DefaultRoleColor = new(0.46f, 0.46f, 0.46f);

    /// <summary>
    /// Holds an empty view when there is nothing to show, never null, so a late load check can read
    /// it at any time.
    /// </summary>
    private RoleDialogStaticData RoleDialogStaticData = new();
    private DialogStaticData? DialogStaticData;
    public SceneObject? RoleObject { get; private set; }
    private SceneObject? RoleEffect;
    /// <summary>
    /// Serves only the log line in PutUp. Whether a load is still wanted is judged by
    /// RoleDialogStaticData.Role.
    /// </summary>
    private string? NowLoadRole;
    /// <summary>
    /// The flag raised by the last talk, kept so that the next talk can lower it even when its
    /// record uses another key.
    /// </summary>
    private string LastTalkKey = RoleDialogStaticData.DefaultTalkKey;

    private Routine? talk;

    public DialogPanel DialogPanel => GetInParents<DialogPanel>(includeInactive: true)!;
    public Skeleton? Skeleton => RoleObject?.GetInChildren<Skeleton>(includeInactive: true);

    /// <summary>
    /// Layers count from 0, so asking for layers 1 and 2 needs at least three of them. Without a
    /// figure or an animator the answer is false.
    /// </summary>
    public bool IsInTalkAnimatorState =>
        RoleObject?.Get<Animator>() is { LayerCount: > 2 } animator
        && EngineHelper.CheckInAnimatorState(animator, 1, TalkUpStateName)
        && EngineHelper.CheckInAnimatorState(animator, 2, WhiteStateName);

    private List<Animator> Animators => RoleObject?.GetAllInChildren<Animator>(includeInactive: true) ?? [];
    private DarkMaskImageUIControl? DarkMask =>
        RoleObject?.GetInChildren<DarkMaskImageUIControl>(includeInactive: true);

    public void StandAt(int inIndex)
    {
        // Slot 0 stands at -560, slot 1 at 560 and any other at 0, measured from the anchor. The
        // sign of x also decides below whether the figure is mirrored.
        var x = inIndex switch
        {
            0 => -Spread,
            1 => Spread,
            _ => 0,
        };
        SceneObject.Pin(new(0.5f, 0), new(x, FeetHeight));

        // Figures are drawn facing left, so the one on the left is turned to face the others.
        SceneObject.LocalScale = new(x < 0 ? -FigureScale : FigureScale, FigureScale, 1);
    }

    public IEnumerator SetData(DialogStaticData inRecord, RoleDialogStaticData inView)
    {
        (DialogStaticData, RoleDialogStaticData) = (inRecord, inView);
        // InitRoleModel is an iterator, so nothing loads until the caller runs the routine,
        // although the fields above change at once.
        return InitRoleModel(() =>
        {
            ProcessEffect();
            ProcessSpineAction(inView.RoleMotionList, inView.RoleBoolMotionList);
        });
    }

    public void StartTalk()
    {
        talk?.Stop();
        if (RoleObject is not null)
            talk = StartRoutine(ProcessTalk());
    }

    /// <summary>
    /// Passes triggers but no flags. The record's order and colour are applied once more on the
    /// way.
    /// </summary>
    public void ProcessSpinePostAction() => ProcessSpineAction(RoleDialogStaticData.RolePostMotionList, []);

    public IEnumerator ProcessRoleShowHide(Action? inOnShown)
    {
        RoleObject.SetActivity(false);
        yield return Wait.Frames(2);
        RoleObject.SetActivity(true);
        inOnShown?.Invoke();
    }

    public void DeleteNowRolObject()
    {
        RoleObject?.Destroy();
        RoleObject = null;
    }

    public void DeleteEffectObject()
    {
        RoleEffect?.Destroy();
        RoleEffect = null;
    }

    /// <summary>Whatever is still loading is dropped too.</summary>
    public void ClearResource()
    {
        // The empty view set below no longer names the role or effect being loaded, and that is
        // how the load checks learn that the answer is unwanted.
        DeleteNowRolObject();
        DeleteEffectObject();
        (RoleDialogStaticData, NowLoadRole) = (new(), null);
    }

    private IEnumerator InitRoleModel(Action onReady)
    {
        var role = RoleDialogStaticData.Role;
        // An empty role keeps the present figure and only plays the record's effect and motions.
        // No_Key removes figure and effect and does not call onReady. Any other name loads a new
        // model.
        if (role == "")
            onReady();
        else if (role == DialogStaticData.No_Key)
            ClearResource();
        else
        {
            DeleteNowRolObject();
            NowLoadRole = role;
            yield return GameResourceLoader.Instance.CoInstanceSceneObject(
                role,
                SceneObject,
                model => PutUp(model, onReady),
                () => this.IsAlive ? RoleDialogStaticData.Role : null
            );
        }
    }

    /// <summary>Every record that names a figure puts up a fresh copy of it.</summary>
    private void PutUp(SceneObject? model, Action onReady)
    {
        // InitRoleModel has already removed the old figure; this covers one that was put up while
        // the model was loading.
        DeleteNowRolObject();
        if ((RoleObject = model) is null)
            return;

        DarkMask?.IsDirectToColor = true;
        // The dim colour has to be set before onReady, because ProcessSpineAction may light the
        // figure there and would be overwritten otherwise.
        DarkMask?.DirectSetColor(DefaultRoleColor);
        if (GameSettingPanel.IsSafeModeOrFullSafeMode)
        {
            Skeleton?.GetOrAdd<SexColorControl>();
            DarkMask?.CheckSafeMode();
        }

        onReady();
        DLogger.Log("Load Role success :" + NowLoadRole);
    }

    /// <summary>An earlier effect stays on the figure.</summary>
    private void ProcessEffect()
    {
        var name = RoleDialogStaticData.RoleEffects;
        // A named effect needs a figure to hang on, so nothing is loaded when the slot is empty.
        if (name == DialogStaticData.No_Key)
            DeleteEffectObject();
        else if (name != "" && RoleObject is { } model)
            GameResourceLoader.Instance.InstanceSceneObjectAsync(
                name,
                model,
                effect => RoleEffect = effect,
                () => model.IsAlive ? RoleDialogStaticData.RoleEffects : null
            );
    }

    private void ProcessSpineAction(List<string> triggers, List<string> flags)
    {
        // An order of -1 leaves the figure's depth as it is, and a colour that cannot be read
        // leaves its light.
        if (RoleDialogStaticData.RoleOrder != -1)
            SetOrder(RoleDialogStaticData.RoleOrder);
        Animators.ForEach(animator => animator.Cue(triggers, flags));
        if (RichText.ReadColor(RoleDialogStaticData.RoleColor) is { } color)
            DarkMask?.DirectSetColor(color);
    }

    // A canvas draws in tree order, so the slots change places.
    private void SetOrder(int order)
    {
        Skeleton?.SortOrder = order;
        // Moving the slots to the end in rising order leaves the highest in front: orders 2, 0 and
        // 1 are moved as 0, 1, 2. Slots without a skeleton sort first and so end up at the back.
        foreach (var slot in DialogPanel.DialogRoleUIList.OrderBy(slot => slot.Skeleton?.SortOrder))
            slot.SceneObject.MoveToLast();
    }

    private IEnumerator ProcessTalk()
    {
        Animators.ForEach(animator => animator.SetBool(LastTalkKey, false));

        // The figure is back in its talk pose only once its animator has seen the flag go down.
        yield return Wait.EndOfFrame;
        yield return null;
        var motion = RoleDialogStaticData.RoleTalkMotion;
        // An empty motion is silent only when the figure is not in its talk pose, so a figure
        // already in that pose goes on talking without being told.
        var isSilent = motion == RoleDialogStaticData.NoTalkKey || (motion == "" && !IsInTalkAnimatorState);
        // The panel may have moved on during the waits above, and the talk would then belong to a
        // line that is gone.
        if (isSilent || DialogPanel.NowDialogStaticData != DialogStaticData)
            yield break;

        LastTalkKey = RoleDialogStaticData.RoleTalkKey;
        yield return DialogPanel.HoldWhileTalking(Animators, LastTalkKey);
    }
}
