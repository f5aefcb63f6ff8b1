namespace Velmora.Engine.Interaction;

/// <summary>Lets a screen switch a loaded character's touch parts and tap targets on and off; they start off.</summary>
public sealed class InactActiveCtrl : Component
{
    public UIInterActiveInput[] uIInterActiveInputs = [];
    public SpineRayHitSimpleEvent[] spineRayHitSimpleEvents = [];

    private bool isCollected;

    public void SetClickInactActive(bool isActive)
    {
        Collect();
        foreach (var each in spineRayHitSimpleEvents)
            each.SceneObject.SetActive(isActive);
        Qv_InterActiveManager.instance.Init();
    }

    public void SetDragInactActive(bool isActive)
    {
        Collect();
        foreach (var each in uIInterActiveInputs)
            each.SceneObject.SetActive(isActive);
        Qv_InterActiveManager.instance.Init();
    }

    // A host may switch the character on before it has started; the parts are collected first all the same.
    protected override void OnStart()
    {
        if (isCollected)
            return;
        Collect();
        SetClickInactActive(false);
        SetDragInactActive(false);
    }

    private void Collect()
    {
        if (isCollected)
            return;
        isCollected = true;
        uIInterActiveInputs = [.. SceneObject.GetAllInChildren<UIInterActiveInput>()];
        spineRayHitSimpleEvents = [.. SceneObject.GetAllInChildren<SpineRayHitSimpleEvent>()];
    }
}
