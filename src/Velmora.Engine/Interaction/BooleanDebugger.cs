namespace Velmora.Engine.Interaction;

/// <summary>Shows the two flags of the scene's touch manager, for trying a template out.</summary>
public sealed class BooleanDebugger : Component
{
    public Animator? animatorControl;
    public TextLabel? isPressed;
    public TextLabel? isOverride;

    protected override void OnUpdate()
    {
        var manager = Qv_InterActiveManager.instance;
        isOverride?.Text = "isOverride : " + (manager.isOverrideEvent ? "True" : "False");
        isPressed?.Text = "isPressed : " + (manager.isUIActiveEvent ? "True" : "False");
    }
}
