namespace Velmora.Engine.UI.Controls;

/// <summary>Something that a player operates. It is reached through any visual at or under it that catches the pointer.</summary>
public abstract class Control : Component, IPressHandler, IHoverHandler
{
    [NotCloned]
    private bool isHovered;

    [NotCloned]
    private bool isPressed;

    /// <summary>When false it looks disabled, and still keeps the pointer from what lies behind.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Shown, enabled and interactable, with no alpha group above that says otherwise.</summary>
    public bool IsUsable => IsActiveAndEnabled && IsAllowed;

    public EControlState State =>
        !IsAllowed ? EControlState.Disabled
        : !isHovered ? EControlState.Normal
        : isPressed ? EControlState.Pressed
        : EControlState.Hovered;

    private bool IsAllowed
    {
        get
        {
            for (var above = SceneObject; above is not null; above = above.Parent)
                if (above.Get<AlphaGroup>() is { Enabled: true, Interactable: false })
                    return false;
            return Interactable;
        }
    }

    public virtual void OnPointerDown(Pointer pointer) => isPressed = true;

    public void OnPointerUp(Pointer pointer) => isPressed = false;

    public void OnPointerEnter(Pointer pointer) => isHovered = true;

    public void OnPointerExit(Pointer pointer) => isHovered = false;

    protected override void OnDisable() => isHovered = isPressed = false;
}
