namespace Velmora.Game.Editions;

/// <summary>Asks for a Wendrix account, or to bind one.</summary>
public class WendrixLoginInfo
{
    [MongoID]
    public string UserID = "";
    public string Email = "";
    public string Password = "";

    public bool IsGuestLogin => Email == "" || Password == "";
    public bool IsAnyIDNull => IsGuestLogin || UserID == "";
}

/// <summary>A Wendrix account and the game account that belongs to it.</summary>
public class WendrixInfo
{
    public string _id = "";
    public string Email = "";
    public string Password = "";

    [MongoID]
    public string AID = "";
}
