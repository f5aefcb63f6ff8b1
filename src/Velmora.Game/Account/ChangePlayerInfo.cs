namespace Velmora.Game.Account;

/// <summary>Asks for a new greeting or frame on the player's card.</summary>
public class ChangePlayerInfoRequest
{
    public string Dialog = "";
    public string Frame = "";
}

/// <summary>Carries the changed card.</summary>
public class ChangePlayerInfoResult : ServerBaseResult;
