namespace Velmora.Engine.UI.Controls;

/// <summary>A control that is on or off. In a group, turning one on turns the others off.</summary>
public sealed class Toggle : Control, IClickHandler
{
    private bool isOn;

    public Signal<bool> Changed { get; } = new();

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>The group on the parent, unless another is given.</summary>
    public ToggleGroup? Group
    {
        get => field ?? SceneObject.Parent?.Get<ToggleGroup>();
        set;
    }

    public SceneObject? ShownWhenOn
    {
        get;
        set => (field = value)?.SetActive(isOn);
    }
    public SceneObject? ShownWhenOff
    {
        get;
        set => (field = value)?.SetActive(!isOn);
    }

    /// <summary>Shows a state without telling the listeners.</summary>
    public void SetSilently(bool value) => Set(value, notify: false);

    public void OnPointerClick(Pointer pointer)
    {
        if (IsUsable && !(isOn && Group is { AllowsNone: false }))
            IsOn = !isOn;
    }

    internal void Set(bool value, bool notify)
    {
        if (isOn == value)
            return;
        isOn = value;
        ShownWhenOn?.SetActive(value);
        ShownWhenOff?.SetActive(!value);
        if (value)
            Group?.TurnOffAllBut(this, notify);
        if (!notify)
            return;
        Changed.Invoke(value);
        if (isOn && Group is { } group)
            group.Selected.Invoke(group.SelectedIndex);
    }
}
