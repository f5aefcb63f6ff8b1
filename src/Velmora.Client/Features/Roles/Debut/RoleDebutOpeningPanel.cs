/*
 * Plays the opening animation once, removes itself and then calls back. ShowPanel only loads the
 * panel and hands it over; the receiver has to call StartOpen, which sets the trigger and starts
 * Opening. That routine waits for the animation to finish and ends in HidePanelFromAnimation.
 */
namespace Velmora.Client.Features.Roles.Debut;

/// <summary>The flourish that comes before a new role is presented.</summary>
public sealed class RoleDebutOpeningPanel : Component
{
    public const string Name = "Role/RoleDebut/RoleDebutOpening";
    /// <summary>
    /// Serves as both the trigger and the state that Opening waits for, so it must match the
    /// state's name and its On value in Flourish.
    /// </summary>
    public const string OpenKey = "Open";

    private Animator Animator;
    private Action? Callback;

    /// <summary>Calls back with the opening, or with none when it cannot be loaded.</summary>
    public static void ShowPanel(Action<RoleDebutOpeningPanel?> inCallback, string inName = Name) =>
        GameResourceLoader.Instance.InstanceSceneObjectAsync(inName, LobbyStageControl.LobbyTopCanvas, inCallback);

    public void StartOpen(Action? inCallback)
    {
        Callback = inCallback;
        Animator.SetTrigger(OpenKey);
        StartRoutine(Opening());
    }

    public void HidePanelFromAnimation()
    {
        // The callback is taken out and cleared before it runs, so a second call to this public
        // method cannot invoke it again.
        var callback = Callback;
        Callback = null;
        SceneObject.Destroy();
        callback?.Invoke();
    }

    private IEnumerator Opening()
    {
        GameUISoundListControl.Play(EControlSound.Reward);
        yield return AnimatorHelper.WaitAnimationStateFinish(Animator, OpenKey);
        HidePanelFromAnimation();
    }

    /// <summary>
    /// Alpha reaches 1 at 0.2, holds until 1.3 and is back at 0 at 1.6, where the burst and the
    /// title end too, so the picture has faded before the object is destroyed.
    /// </summary>
    private const string Flourish = """
        { States: {
          Idle: { Keys: { Alpha: '0:0' } },
          Open: { On: 'Open', Blend: 0, Keys: {
            Alpha: '0:0 0.2:1 1.3:1 1.6:0',
            'Burst.Scale': '0:0.2 out 0.5:1.2 1.6:1.5',
            'Burst.Rotation': '0:0 linear 1.6:90',
            'Title.Scale': '0:2.5 out 0.35:1 1.3:1 in 1.6:0.6',
          } },
        } }
        """;

    [Template(Name)]
    static Node Build(RoleDebutOpeningPanel ui) =>
        Scrim()
            .Fill()
            .Sorted(CanvasOrder.Form)
            .Over(
                Picture("Effect/Shapes/Sigil.png").Size(900).Named("Burst").At(EAnchor.Center),
                Label("UI_Debut_NewWarden", Style.Display.Gold).Named("Title").At(EAnchor.Center)
            )
            .Animated(Flourish)
            .Set<Animator>(animator => ui.Animator = animator);
}
