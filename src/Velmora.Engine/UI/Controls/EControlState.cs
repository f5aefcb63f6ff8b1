namespace Velmora.Engine.UI.Controls;

/// <summary>What a control should look like now.</summary>
public enum EControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
