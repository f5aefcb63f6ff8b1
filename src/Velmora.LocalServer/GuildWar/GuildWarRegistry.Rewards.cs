namespace Velmora.LocalServer.GuildWar;

public static partial class GuildWarRegistry
{
    extension(Ledger ledger)
    {
        /// <summary>
        /// Pays the account once for its guild's last war, in coins by its own castle's record and its guild's tier, and
        /// once for the season before, whose frame the guild receives once. A member who joins another guild after a
        /// war is not paid again for it: the war and the season are noted in the member's own part, not the guild's.
        /// </summary>
        public GuildWarEndReward? CollectWarReward(GuildData inGuild, GuildWarData inWar)
        {
            var gid = inGuild.Info._id;
            var line = ledger.WarGuildOf(gid);
            var member = ledger.MemberOf(ledger.Account.Info.CUID, ledger.Account);
            GuildWarEndReward? reward = null;
            var warID = line.NowCanRewardWarID;
            if (warID != "" && member.Entry.LastRewardWarID != warID)
            {
                member.Entry.LastRewardWarID = warID;
                reward = ledger.PayWar(warID, gid);
            }

            var season = inWar.ServerInfo.LastSeasonID;
            if (season != "" && member.LastRewardSeasonID != season)
            {
                member.LastRewardSeasonID = season;
                if (ledger.Database.Find<GuildWarInfo>(StandingKey(season, gid)) is { } standing)
                {
                    reward ??= new GuildWarEndReward();
                    (reward.IsChangeSeason, reward.RewardSeason) = (true, season);
                    reward.FrameItem = ledger.GiveFrame(inGuild, line, standing);
                }
            }
            if (member.Entry.LastRewardWarID == warID || member.LastRewardSeasonID == season)
                ledger.SaveMember(member);
            return reward;
        }

        /// <summary>Nothing for a member who defended no castle in that war.</summary>
        private GuildWarEndReward? PayWar(string warID, string gid)
        {
            if (
                ledger.FindCamp(warID, gid) is not { IsSettled: true, IsMatched: true } camp
                || camp.CastleDefendedBy(ledger.Account.Info.CUID) is not { } castle
            )
                return null;
            var enemy = ledger.FindCamp(warID, camp.Campaign.EnemyGuildID);
            var rate = ledger.StandingOf(camp.Campaign.SeasonID, gid).RewardRate;
            var coins = castle.GetEndWarRewardCoinCount(camp.Campaign.IsWin, rate);
            var drop = new DropResult();
            drop.Items.AddRange(ledger.Grant(ItemStaticData.MysticItemID, coins));
            return new GuildWarEndReward
            {
                IsCamapaignReward = true,
                MVP = ledger.CardInWar(camp, camp.Campaign.MVPPlayerCUID),
                IsWin = camp.Campaign.IsWin,
                SelfCastle = castle,
                SelfCampaign = camp.Campaign,
                EnemyCampaign = enemy?.Campaign,
                RewardRate = rate,
                Drop = drop,
            };
        }

        /// <summary>The season's frame by the guild's place, into the guild's own container once; none beyond the hundredth.</summary>
        private DropResult? GiveFrame(GuildData guild, WarGuild line, GuildWarInfo standing)
        {
            var frameID = standing.GetFrameRewardID();
            if (ItemStaticData.GetStaticData(frameID) is null)
                return null;
            var stack = ledger.GuildStackOf(guild, frameID);
            if (line.LastFrameSeasonID != standing.SeasonID)
            {
                stack.Count = Math.Max(stack.Count, 1);
                line.LastFrameSeasonID = standing.SeasonID;
                ledger.SaveWarGuild(line);
                ledger.SaveGuild(guild);
            }
            return new DropResult { Items = [DropItem.CreateTempDropItemByStaticItem(frameID, 1)] };
        }

        /// <summary>The card of one who defended a camp, whether a player or one of the server's made-up defenders.</summary>
        public PlayerInfo? CardInWar(WarCamp inCamp, int inCUID)
        {
            if (inCUID < 1)
                return null;
            var line = ledger.WarGuildOf(inCamp.GID);
            return line.IsServerOwned
                ? line.Defenders.Find(defender => defender.CUID == inCUID)?.PlayerInfo
                : ledger.FreshCard(inCUID)
                    ?? ledger.Database.Find<WarMember>(WarMember.KeyOf(inCUID))?.Entry.PlayerInfo;
        }
    }
}
