namespace Velmora.Game.Line;

/// <summary>The orders of the messenger's contact list.</summary>
public enum ELineRoleSortType
{
    Newset,
    Unread,
}
