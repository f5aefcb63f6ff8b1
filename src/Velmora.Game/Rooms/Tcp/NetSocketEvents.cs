using System.Net;
using System.Net.Sockets;

namespace Velmora.Game.Rooms.Tcp;

/// <summary>A socket has become connected.</summary>
public sealed record NetSocketConnectedEventArgs(IPAddress SourceIP);

/// <summary>A socket has closed.</summary>
public sealed record NetSocketDisconnectedEventArgs(string Reason);

/// <summary>A socket has changed its state.</summary>
public sealed record NetSockStateChangedEventArgs(SocketState NewState, SocketState PrevState);

/// <summary>The body of a frame has arrived whole.</summary>
public sealed record NetSockDataArrivalEventArgs(byte[] Data);

/// <summary>The named step of a socket has failed.</summary>
public sealed record NetSockErrorReceivedEventArgs(string Function, Exception Exception);

/// <summary>A listening socket has accepted a client.</summary>
public sealed record NetSockConnectionRequestEventArgs(Socket Client);
