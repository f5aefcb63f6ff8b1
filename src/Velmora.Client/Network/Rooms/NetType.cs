namespace Velmora.Client.Network.Rooms;

/// <summary>Whether this client owns a networked object, or holds a copy of one that is owned elsewhere.</summary>
public enum NetType
{
    Master,
    Shadow,
}
