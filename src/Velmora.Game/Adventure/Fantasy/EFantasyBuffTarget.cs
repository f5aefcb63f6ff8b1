namespace Velmora.Game.Adventure.Fantasy;

/// <summary>The side that receives a wave's status; none stands for both.</summary>
public enum EFantasyBuffTarget
{
    None,
    Self,
    Enemy,
}
