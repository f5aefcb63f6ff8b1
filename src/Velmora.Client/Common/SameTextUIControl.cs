namespace Velmora.Client.Common;

/// <summary>Lists the labels that show whatever <see cref="EngineHelper"/> writes on the label beside it.</summary>
public sealed class SameTextUIControl : Component
{
    public List<TextLabel?> TextList = [];
}
