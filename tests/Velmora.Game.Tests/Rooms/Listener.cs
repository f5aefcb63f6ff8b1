/*
 * Records what a connection reports so that tests can compare it later: messages as wire text in
 * order of arrival, closures as a count, and errors as they come.
 */
using System.Collections.Concurrent;

namespace Velmora.Game.Tests.Rooms;

/// <summary>Keeps what a connection reports.</summary>
internal sealed class Listener : IConnectionContext
{
    public List<string> Messages { get; } = [];
    /// <summary>
    /// Can be filled on one thread while a test searches it on another. Messages and Closures have
    /// no such protection.
    /// </summary>
    public ConcurrentQueue<string> Errors { get; } = [];
    public int Closures { get; private set; }

    public void OnDataReceive(IConnection inConnection, JObject inMessage) => Messages.Add(inMessage.ToWireText());

    public void OnConnectionClosed(IConnection inConnection) => Closures++;

    public void OnConnectionError(IConnection inConnection, string inError) => Errors.Enqueue(inError);
}
