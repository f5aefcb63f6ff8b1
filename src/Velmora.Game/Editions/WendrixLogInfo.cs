namespace Velmora.Game.Editions;

/// <summary>An event that the Wendrix edition reports.</summary>
public class WendrixLogInfo
{
    public string? _id;
    public string? Event;
    public string? UserAgent;
    public string? QueryParams;
    public string? OrderID;
    public string? CommodityID;
    public string? TutorID;
}
