namespace Velmora.Client.UI.Fitting;

/// <summary>Which way something of fixed proportions is made to span the screen.</summary>
public enum StrechStatus
{
    FitHeight,
    FitWidth,

    /// <summary>Both ways, so that it covers the screen.</summary>
    PerfectFit,
}
