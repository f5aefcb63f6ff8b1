namespace Velmora.Game.Adventure.Progress;

/// <summary>What finishing, failing or purifying a scene has brought.</summary>
public sealed class SceneRewardData : ServerBaseResult
{
    public AccountSaveData? AccountSaveData;
    public int GotStars;

    /// <summary>Absent when the urgent missions have not changed.</summary>
    public UrgentMissionContainer? UrgentMissionContainer;

    /// <summary>Our own: the seed for the battles fought on the client, absent from a server that issues none, and the number that it expects next.</summary>
    public int? BattleSeed;
    public int BattleNumber;
}
