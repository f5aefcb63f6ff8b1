namespace Velmora.Engine.UI.Texts;

/// <summary>A stretch of text in one style. Without a colour it takes its label's.</summary>
internal readonly record struct TextSpan(
    string Text,
    float Size,
    int Weight,
    bool IsItalic = false,
    Color? Color = null
);
