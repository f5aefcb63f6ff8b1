namespace Velmora.Game.Common.Settings;

/// <summary>The ways to log in, and so the editions.</summary>
public enum ELoginType
{
    ID_Password,
    DeviceID,
    Tavoria,
    GMCUID,
    Kestrin,
    Saffrel,
    Steam,
    Wendrix,
}
