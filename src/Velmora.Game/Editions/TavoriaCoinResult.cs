namespace Velmora.Game.Editions;

/// <summary>The coins that a player holds on the Tavoria platform.</summary>
public class TavoriaCoinResult
{
    public int Coins;
}
