using System.Globalization;

namespace Velmora.Client.Network.Rooms;

/// <summary>The least that a room component can be: one number, which the server sets.</summary>
public sealed class TestNetComponent : NetComponent
{
    public int Value = 2;

    public override JObject OnSerialize() => new() { [nameof(Value)] = Value };

    public override void OnDeserialize(JObject inState)
    {
        OnCommand(inState);
        DLogger.Log($"TestNetComponent OnDeserialize 收到Server來的同步封包:{inState}");
    }

    public override void OnCommand(JObject inCommand) =>
        Value = int.Parse($"{inCommand[nameof(Value)]}", CultureInfo.InvariantCulture);

    protected override void OnDestroy() => DLogger.Log("被刪除");
}
