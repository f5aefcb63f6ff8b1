namespace Velmora.Game.Roles.Tables;

/// <summary>The star sign on a role's profile.</summary>
public enum EConstellation
{
    Aries,
    Taurus,
    Gemini,
    Cancer,
    Leo,
    Virgo,
    Libra,
    Scorpio,
    Sagittarius,
    Capricorn,
    Aquarius,
    Pisces,
    Other,
}
