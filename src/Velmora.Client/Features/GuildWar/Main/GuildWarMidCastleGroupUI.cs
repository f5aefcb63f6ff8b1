/*
 * Shows the state of one group of castles: who is missing, how many castles still stand, their
 * summed health and how many attackers are in it. SetData does all the work. It stores the camp,
 * picks the group's castles by MidIndex, then derives every label, bar and picture from them and
 * the current war data. MidIndex therefore has to be set before SetData runs, and a data update
 * simply runs SetData again with the stored camp.
 */
namespace Velmora.Client.Features.GuildWar.Main;

/// <summary>One castle group of a camp on the war's home screen: the main castle, or a mid castle with its towers.</summary>
public sealed class GuildWarMidCastleGroupUI : Component, IDataUpdateListener
{
    /// <summary>Set in the template: 0 is the main castle's group, 1 and up the mid castles'.</summary>
    public int MidIndex;
    public SceneObject NoDefenderCover,
        NoEquipTip,
        NowStateTip;
    public readonly List<Image> CastleModelList = [];
    public TextLabel NoEquipCountText,
        GroupCastleCountInfoText,
        NowAttackCount;
    public ProgressBar GroupCastleLiveCountRateImage;

    public GuildWarCampData? GuildWarCampData { get; private set; }
    public List<GuildWarCastleData?> GroupdCastleDataList { get; private set; } = [];
    public GuildWarCastleData? MainCastle { get; private set; }

    private GuildWarData? GuildWarData => this.Session.AccountManager.GuildWarManager.GuildWarData;

    public void SetData(GuildWarCampData? inCamp)
    {
        // Without a camp or war data the group keeps what it last showed.
        if (inCamp is null || GuildWarData is not { } war)
            return;
        GuildWarCampData = inCamp;
        GroupdCastleDataList = inCamp.GetMidCastleAndTowerList(MidIndex);
        MainCastle = inCamp.GetMainOrMidCastle(MidIndex);
        var (atWar, flag) = (war.IsWarNow, war.ServerInfo.IsWarNow);
        // Empty slots and entries without castle info drop out here, so this list can be shorter
        // than GroupdCastleDataList.
        var castles = GroupdCastleDataList
            .OfType<GuildWarCastleData>()
            .Select(each => each.CastleInfo)
            .OfType<GuildWarCastleInfo>()
            .ToList();

        NoDefenderCover.SetActive(MainCastle is { DefenderCUID: 0 } && !atWar && !war.IsEnemy(MainCastle));
        var unequipped = GroupdCastleDataList.Count(castle => castle?.PlayerInfo is { HasNoEquipRole: true });
        NoEquipTip.SetActive(unequipped >= 1 && !atWar);
        NoEquipCountText.Text = $"{unequipped}";

        var defended = castles.Where(castle => !castle.NoDefender).ToList();
        var alive = defended.Count(castle => castle.NowHP > 0);
        // With 7 slots, 5 of them defended and 3 alive, this reads "3/5" when flag is set and
        // "3/7" when it is not.
        GroupCastleCountInfoText.Text = $"{alive}/{(flag ? defended.Count : GroupdCastleDataList.Count)}";
        var most = defended.Sum(castle => castle.MaxHP);
        // The guard avoids dividing by zero when nothing is defended; the cast keeps the fraction.
        var rate = most < 1 ? 0 : (float)defended.Sum(castle => castle.NowHP) / most;
        GroupCastleLiveCountRateImage.Value =
            flag ? rate
            : defended.Count == 0 ? 0
            : 1;

        // Destroyed is tested first because a rate of 0 would also pass the Damaged test. 300 of
        // 600 HP gives 0.5 and still counts as Damaged.
        var shown =
            defended.Count >= 1 && rate <= 0 && atWar ? GuildWarCastleArt.Destroyed
            : defended.Count > 0 && atWar && rate <= 0.5f ? GuildWarCastleArt.Damaged
            : GuildWarCastleArt.Intact;
        foreach (var (index, picture) in CastleModelList.Index())
        {
            picture.SceneObject.SetActive(index == shown);
            picture.Color = defended.Count > 0 ? Color.White : Color.Gray;
        }

        var attackers = atWar && war.EnemyCampData is not null ? castles.Sum(war.GetNowAttackCastlePlayerCount) : 0;
        NowStateTip.SetActive(attackers > 0);
        NowAttackCount.Text = $"{attackers}";
    }

    public void OnDataUpdateEvent(object? inData) => SetData(GuildWarCampData);
}
