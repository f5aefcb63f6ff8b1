using System.Diagnostics.CodeAnalysis;

namespace Velmora.Game.Rooms;

/// <summary>Wraps a command in one member named after its class, so that its fields cannot collide with a room's keys.</summary>
public static class NetCmdHelper
{
    [return: NotNullIfNotNull(nameof(inCommand))]
    public static JObject? SerializeNetCmd(object? inCommand) =>
        inCommand is null ? null : new() { [inCommand.GetType().Name] = inCommand.ToJson() };

    /// <summary>True when the message is such a command, even one whose content is no record.</summary>
    public static bool DeserializeNetCmd<T>(JObject inMessage, out T? outCommand)
        where T : class
    {
        var isCommand = inMessage.TryGetValue(typeof(T).Name, out var content);
        outCommand = (content as JObject)?.ToRecord<T>();
        return isCommand;
    }
}
