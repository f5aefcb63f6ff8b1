namespace Velmora.Client.Features.Lobby;

/// <summary>The home screen, which shows while the panel stack is empty and offers whatever is due, one pop-up at a time.</summary>
public sealed partial class LobbyMainUIControl : Component
{
    /// <summary>For how many seconds a run that has not ended keeps the next from starting.</summary>
    public const float AddNextUpdateTime = 1800;

    public UpdateTimer UpdateTimer = new(1);
}
