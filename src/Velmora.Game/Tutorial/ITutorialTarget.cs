namespace Velmora.Game.Tutorial;

/// <summary>A widget that tutorial steps can point at.</summary>
public interface ITutorialTarget
{
    /// <summary>False once the widget or its object has been destroyed.</summary>
    bool Exists { get; }

    /// <summary>The widget's object and all its ancestors are active.</summary>
    bool IsShown { get; }
}
