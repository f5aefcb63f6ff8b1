namespace Velmora.Game.Friends;

/// <summary>Enters a friend's invitation code.</summary>
public sealed class InvitationCodeRequest
{
    public string InputCode = "";
}

/// <summary>The player's invitation state.</summary>
public sealed class InvitationCodeResult : ServerBaseResult
{
    public InvitationCodeData InvitationCodeData = new();
}
