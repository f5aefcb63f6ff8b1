namespace Velmora.Game.RealTimeArena.Rooms.Commands;

/// <summary>The room's refusal of a wish, as a text key.</summary>
public sealed class RTAError
{
    public string Error = "";
}
