namespace Velmora.Client.Common.Animation;

/// <summary>Plays the animated object's particle effect whenever its state is entered.</summary>
public sealed class AnimationStateParticle : StateBehaviour
{
    public override void OnEnter(Animator animator) => animator.GetInChildren<ParticleEmitter>()?.Play();
}
