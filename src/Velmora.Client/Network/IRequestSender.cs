namespace Velmora.Client.Network;

/// <summary>Something that carries a request to a server and completes it once, on the main thread.</summary>
public interface IRequestSender
{
    void Request(string inRoute, JObject inData, Reply<JObject> inCompletion);
}
