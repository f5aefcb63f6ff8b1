namespace Velmora.Game.Store;

/// <summary>A list of paid-gold batches as a request body.</summary>
public sealed class RealGoldRequest
{
    public List<RealGoldData> List = [];
}
