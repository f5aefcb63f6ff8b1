namespace Velmora.Game.Line;

/// <summary>The kind of a messenger line.</summary>
public enum ELineDialogType
{
    None,
    SingleChoose,
    MultiChoose,
    Reward,
    SystemText,
}
