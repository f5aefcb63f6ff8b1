/*
 * Pairs a status ID with the side it is for, and Reaches tests a camp against that side: Self is
 * always Camp1, whichever camp asks.
 */
namespace Velmora.Game.Adventure.Fantasy;

/// <summary>One status that a Fantasy wave gives.</summary>
public sealed class BuffInfo
{
    public string B = "";
    public EFantasyBuffTarget Target;

    public StatusStaticData? StatusStaticData => StatusStaticData.GetStaticData(B);

    public bool Reaches(int inCamp) =>
        Target switch
        {
            EFantasyBuffTarget.None => true,
            EFantasyBuffTarget.Self => inCamp == BattleData.Camp1,
            EFantasyBuffTarget.Enemy => inCamp == BattleData.Camp2,
            _ => false,
        };
}
