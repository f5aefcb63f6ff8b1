namespace Velmora.Game.Events.BattlePasses;

/// <summary>The player's battle passes.</summary>
public sealed class BattlePassDataContainer
{
    public List<BattlePassData> BattlePassDataList = [];

    public BattlePassData? GetBattlePassDataListByActivtyID(string inActivtyID) =>
        BattlePassDataList.Find(pass => pass.ActivityID == inActivtyID);

    /// <summary>Replaces the passes that are held; a new one comes with the next login.</summary>
    public void Refresh(IEnumerable<BattlePassData> inResult)
    {
        foreach (var pass in inResult)
        {
            if (GetBattlePassDataListByActivtyID(pass.ActivityID) is not null)
                BattlePassDataList.Upsert(pass, held => held.ActivityID);
        }
    }
}
