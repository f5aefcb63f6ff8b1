namespace Velmora.Engine.UI.Controls;

/// <summary>What an input field accepts and how it shows it.</summary>
public enum EInputKind
{
    Line,
    Lines,
    Password,
    Digits,
}
