namespace Velmora.Game.Story;

/// <summary>The kind of a dialogue record.</summary>
public enum EDialogType
{
    Normal,
    Center,
    Video,
}
