namespace Velmora.Client.Network;

/// <summary>Takes over a request that did not get through. It either sends it again or ends the session.</summary>
public delegate void NetErrorHandler(
    string inURL,
    byte[] inBody,
    Dictionary<string, string> inHeaders,
    Reply<JObject> inCallback
);
