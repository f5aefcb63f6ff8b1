namespace Velmora.Engine.Animation.Graphs;

/// <summary>Code attached to a state. All animators of the graph share it, so it keeps nothing of any one of them.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator) { }

    public virtual void OnExit(Animator animator) { }
}
