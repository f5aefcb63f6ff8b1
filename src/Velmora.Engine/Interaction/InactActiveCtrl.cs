/*
 * Gathers the touch parts and tap targets below its object once, in OnStart, then switches their
 * whole objects rather than the components. Each switch ends by calling Init on the shared
 * manager, after the objects have their new state.
 */
namespace Velmora.Engine.Interaction;

/// <summary>Lets a screen switch a loaded character's touch parts and tap targets on and off; they start off.</summary>
public sealed class InactActiveCtrl : Component
{
    public UIInterActiveInput[] uIInterActiveInputs = [];
    public SpineRayHitSimpleEvent[] spineRayHitSimpleEvents = [];

    public void SetClickInactActive(bool isActive)
    {
        foreach (var each in spineRayHitSimpleEvents)
            each.SceneObject.SetActive(isActive);
        Qv_InterActiveManager.instance.Init();
    }

    public void SetDragInactActive(bool isActive)
    {
        foreach (var each in uIInterActiveInputs)
            each.SceneObject.SetActive(isActive);
        Qv_InterActiveManager.instance.Init();
    }

    protected override void OnStart()
    {
        // The arrays are empty until here, so an earlier switch reaches no object.
        uIInterActiveInputs = [.. SceneObject.GetAllInChildren<UIInterActiveInput>()];
        spineRayHitSimpleEvents = [.. SceneObject.GetAllInChildren<SpineRayHitSimpleEvent>()];
        SetClickInactActive(false);
        SetDragInactActive(false);
    }
}
