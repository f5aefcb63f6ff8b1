namespace Velmora.Engine.Animation.Graphs;

/// <summary>Lowers a flag as its state begins, so that code which only ever raises it can start the state again.</summary>
public sealed class ClearFlagBehaviour : StateBehaviour
{
    public string Flag = "";

    public override void OnEnter(Animator animator) => animator.SetBool(Flag, false);
}
