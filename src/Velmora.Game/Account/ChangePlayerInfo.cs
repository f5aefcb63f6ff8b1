namespace Velmora.Game.Account;

/// <summary>Asks for a new greeting or frame on the player's card.</summary>
public class ChangePlayerInfoRequest
{
    /// <summary>The longest greeting that a card may carry.</summary>
    public const int LongestDialog = 50;

    public string Dialog = "";
    public string Frame = "";
}

/// <summary>Carries the changed card.</summary>
public class ChangePlayerInfoResult : ServerBaseResult;
