namespace Velmora.Game.Events.SignIns;

/// <summary>The routes that the server's MonthSignInHandler serves.</summary>
public static class MonthSignInRoutes
{
    public static readonly Route<NoRequest, MonthSignInData> SignIn = new("MonthSignInHandler.SignIn");

    public static readonly Route<GMDayRequest, MonthSignInData> GMSetDay = new("MonthSignInHandler.GMSetDay");
}
