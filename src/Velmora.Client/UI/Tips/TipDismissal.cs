namespace Velmora.Client.UI.Tips;

/// <summary>Closes a tip at the next press if it has outlived the one that opened it.</summary>
public sealed class TipDismissal : Component
{
    private bool isOrphan;

    protected override void OnEnable() => isOrphan = false;

    protected override void OnLateUpdate()
    {
        if (isOrphan && Input.WasPointerPressed)
            SceneObject.SetActive(false);
        isOrphan = !Input.IsPointerDown;
    }
}
