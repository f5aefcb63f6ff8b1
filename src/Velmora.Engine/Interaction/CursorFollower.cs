/*
 * Shows a pooled effect at the pointer. UIInterActiveInput calls OnPressed each frame while held
 * and OnRelease once at the end; isCursorSet makes the first of those calls fetch the instance and
 * the rest only move it.
 */
namespace Velmora.Engine.Interaction;

/// <summary>An effect that follows the finger while its touch part is held, and fades out when it lets go.</summary>
public sealed class CursorFollower : Component
{
    public SceneObject? CursorObject;
    public ParticleEmitter? m_ParticleSystem;
    public SceneObject? CursorInstance;
    public bool isCursorSet;

    public void OnPressed()
    {
        if (CursorObject is null)
            return;
        if (!isCursorSet)
        {
            CursorInstance = Qv_InterActiveManager.instance.GetCursorPool(CursorObject);
            m_ParticleSystem = CursorInstance.Get<ParticleEmitter>();
            isCursorSet = true;
        }
        CursorInstance!.Position = QvInteractiveLibrary.MousePos2World;
        CursorInstance.SetActive(true);
    }

    public void OnRelease()
    {
        if (CursorObject is null)
            return;
        // Particles are stopped with their object left active; an effect without an emitter is
        // hidden instead.
        if (m_ParticleSystem is { } particles)
            particles.Stop();
        else
            CursorInstance?.SetActive(false);
        isCursorSet = false;
    }
}
