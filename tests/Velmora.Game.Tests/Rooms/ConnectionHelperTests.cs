/*
 * Checks three messaging helpers without a network: a throttle that thins out repeated messages, a
 * dispatcher that calls a method by the name in a message, and the envelope that carries a
 * command. The throttle test joins two in-memory ends and records what the far one hears in a
 * Listener. The dispatcher test uses a nested Target whose methods write down each call they get.
 */
namespace Velmora.Game.Tests.Rooms;

public sealed class ConnectionHelperTests
{
    private readonly Listener heard = new();

    [Fact]
    public void OnlyTheLatestMessageOfABurstFollowsTheFirst()
    {
        var (near, far) = TransferConnection.CreatePair();
        far.Context = heard;
        var throttle = new CacheConnectionHelper(near);
        foreach (var (type, number) in new[] { ("Move", 1), ("Move", 2), ("Move", 3), ("Talk", 4) })
            throttle.Send(type, new() { ["N"] = number });
        // Move 1 and Talk 4 went out at once, being the first of their types. Move 3 has replaced
        // Move 2 and still waits after 0.19.
        throttle.Update(0.19f);
        Assert.Equal(2, near.MessageList.Count);
        throttle.Update(0.2f);
        throttle.Update(1);

        near.Poll();
        near.Close();
        far.Close();
        // Move 3 comes last because it was held back, and only once although Update ran again.
        // Closing both ends still reports a single closure.
        Assert.Equal(["""{"N":1}""", """{"N":4}""", """{"N":3}"""], heard.Messages);
        Assert.Equal(1, heard.Closures);
    }

    [Fact]
    public void AMessageReachesOnlyAPublicMethodThatTakesJustIt()
    {
        var target = new Target();
        var invoker = new ReflectionInvoker(target);
        invoker.ProcessMessage(
            ReflectionInvoker.CreateInvokeMethod(target.OnScene, new CreateRoomRequest { SceneID = "S" })
        );
        // Secret is private, Equals takes an object and not a JObject, Nothing does not exist, and
        // an array is no name. None may throw or add a call.
        foreach (var name in new JToken[] { "Secret", "Equals", "Nothing", new JArray() })
            invoker.ProcessMessage(new() { ["fun"] = name });
        invoker.ProcessMessage([]);
        Assert.Equal(["""{"SceneID":"S","fun":"OnScene"}"""], target.Calls);
    }

    [Fact]
    public void ACommandTravelsUnderItsClassName()
    {
        var envelope = NetCmdHelper.SerializeNetCmd(new CreateRoomRequest { SceneID = "S" });
        Assert.Equal("""{"CreateRoomRequest":{"SceneID":"S"}}""", envelope.ToWireText());
        Assert.True(NetCmdHelper.DeserializeNetCmd(envelope, out CreateRoomRequest? read) && read?.SceneID == "S");
        Assert.False(NetCmdHelper.DeserializeNetCmd(envelope, out NetBattleGameOverCmd? _));
        // The class name alone decides the result, so a body that is no object still gives true,
        // with a null command.
        Assert.True(NetCmdHelper.DeserializeNetCmd(new() { ["CreateRoomRequest"] = 7 }, out read) && read is null);
    }

    private sealed class Target
    {
        public List<string> Calls { get; } = [];

        public void OnScene(JObject message) => Secret(message);

        private void Secret(JObject message) => Calls.Add(message.ToWireText());
    }
}
