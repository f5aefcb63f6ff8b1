namespace Velmora.Engine.Inputs;

/// <summary>A component that takes the keyboard while it is <see cref="Input.Focus"/>.</summary>
public interface IKeyboardTarget
{
    /// <summary>Where on the screen the typing shows, so that an input method can put its candidates beside it.</summary>
    Rect TextArea { get; }

    void OnKey(EKey key);

    void OnText(string text);

    void OnComposition(string text);

    void OnFocusLost();
}
