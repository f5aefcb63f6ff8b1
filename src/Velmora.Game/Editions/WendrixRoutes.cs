/*
 * Pairs each WendrixHandler method name with its request and answer types, so code that calls
 * through these fields gets the payload types checked at compile time, while the name itself
 * remains an unchecked string.
 */
namespace Velmora.Game.Editions;

/// <summary>The routes that the server's WendrixHandler serves.</summary>
public static class WendrixRoutes
{
    public static readonly Route<WendrixLoginInfo, WendrixInfo> QueryAccount = new("WendrixHandler.QueryAccount");

    public static readonly Route<WendrixLoginInfo, WendrixInfo> Bind = new("WendrixHandler.Bind");

    public static readonly Route<WendrixPayInfo, WendrixPayInfo> StartPay = new("WendrixHandler.StartPay");

    public static readonly Route<WendrixPayInfo, WendrixPayInfo> CheckPay = new("WendrixHandler.CheckPay");

    public static readonly Route<WendrixLogInfo, NoResult> SendLog = new("WendrixHandler.SendLog");
}
