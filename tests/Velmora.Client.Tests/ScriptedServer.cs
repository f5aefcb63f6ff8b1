namespace Velmora.Client.Tests;

/// <summary>Holds a hub's requests until the test answers them, oldest first.</summary>
public sealed class ScriptedServer : IRequestSender
{
    private readonly Queue<Reply<JObject>> open = [];

    public List<(string Route, JObject Data)> Requests { get; } = [];
    public (string Route, JObject Data) Last => Requests[^1];
    public int OpenCount => open.Count;

    public void Request(string inRoute, JObject inData, Reply<JObject> inCompletion)
    {
        Requests.Add((inRoute, inData));
        open.Enqueue(inCompletion);
    }

    /// <summary>Takes a result record, a JSON object, or JSON text whose names need no quotes.</summary>
    public void Answer(object answer) => open.Dequeue()(null, (JObject)StrictJson.Parse(TreeOf(answer).ToWireText()));

    public void Refuse(string text = "E9_Refused") => open.Dequeue()(WWWError.Parse(text), null);

    public static JObject TreeOf(object answer) =>
        answer is string text ? JObject.Parse(text) : answer as JObject ?? answer.ToJson();
}
