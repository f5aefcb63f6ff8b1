namespace Velmora.Client.UI.Pointers;

/// <summary>Reports two quick clicks on the button of its object. A third starts a new pair.</summary>
public sealed class DoubleClickButtonListener : Component, IClickHandler
{
    public readonly Signal onDoubleClick = new();

    private float doubleClickDuration = 0.4f;

    private byte clicks;
    private DateTimeOffset firstClickTime;

    public void OnPointerClick(Pointer pointer)
    {
        var now = Time.Clock.GetUtcNow();
        if (clicks == 0 || (now - firstClickTime).TotalSeconds > doubleClickDuration)
        {
            (clicks, firstClickTime) = (1, now);
            return;
        }

        clicks = 0;
        if (Get<Button>() is { Interactable: true })
            onDoubleClick.Invoke();
    }
}
