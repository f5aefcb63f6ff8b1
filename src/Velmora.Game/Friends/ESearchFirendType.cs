namespace Velmora.Game.Friends;

/// <summary>What a search for players goes by.</summary>
public enum ESearchFirendType
{
    Name,
    CUID,
}
