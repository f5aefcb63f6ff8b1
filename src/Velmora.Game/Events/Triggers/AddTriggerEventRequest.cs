namespace Velmora.Game.Events.Triggers;

/// <summary>Hands triggers to the server.</summary>
public sealed class AddTriggerEventRequest
{
    public List<TriggerEventInfo> Triggers = [];
}
