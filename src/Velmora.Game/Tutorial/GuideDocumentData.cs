namespace Velmora.Game.Tutorial;

/// <summary>A place in the help book.</summary>
public sealed class GuideDocumentData
{
    public string Part = "";
    public string Chapter = "";
    public string Section = "";
}
