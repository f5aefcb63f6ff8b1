namespace Velmora.Client.UI.Kit;

/// <summary>The drawing order of what lies over every scene, from back to front.</summary>
public static class CanvasOrder
{
    public const int TopCanvas = 100;
    public const int Drama = 17000;
    public const int Form = 18000;
    public const int PressCatcher = 19000;

    /// <summary>The tutorial's overlay, over every screen but under the covers and boxes.</summary>
    public const int Tutorial = 19500;
    public const int Cover = 20000;

    /// <summary>In front of the covers, since a failure may leave one up until its time-out.</summary>
    public const int Box = 21000;
    public const int Notice = 22000;
}
