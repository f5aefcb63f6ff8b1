/*
 * Raises Clicked on a pointer click if the control is usable; only then is ClickGates asked, which
 * can still hold the click back.
 */
namespace Velmora.Engine.UI.Controls;

/// <summary>A control that is clicked.</summary>
public class Button : Control, IClickHandler
{
    public Signal Clicked { get; } = new();

    public virtual void OnPointerClick(Pointer pointer)
    {
        if (IsUsable && ClickGates.Let(SceneObject, pointer))
            Clicked.Invoke();
    }
}
