namespace Velmora.Game.Friends.Support;

/// <summary>All the support roles on offer for the next battle.</summary>
public sealed class BattleSupportDataContainer
{
    public List<BattleSupportData> Datas = [];

    /// <summary>Each player's role for the job, the player last seen first.</summary>
    public List<BattleSupportPlayerRoleData> GetSupportRolesByJob(SupportJobType inJob) =>
        [
            .. Datas
                .OrderByDescending(offer => offer.PlayerInfo.LoginTime)
                .Select(offer => offer.GetSupportRoleByJob(inJob))
                .OfType<BattleSupportPlayerRoleData>(),
        ];
}
