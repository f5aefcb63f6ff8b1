namespace Velmora.LocalServer.GuildWar;

public static partial class GuildWarRegistry
{
    extension(Ledger ledger)
    {
        /// <summary>
        /// Matching runs once a war for each camp. A ready camp meets the ready and still unmatched camp of another
        /// player's guild, or else one of the server's own guilds, so that a lone guild has a war; a camp that is not
        /// ready sits the war out.
        /// </summary>
        public WarCamp Pair(WarCamp inCamp, ServerGuildWarInfo inCalendar)
        {
            var isReady = IsReady(inCamp);
            if (!isReady)
            {
                inCamp.Campaign = ledger.NewCampaign(inCamp, inCalendar, enemyGID: "", isReady: false);
                ledger.SaveCamp(inCamp);
                return inCamp;
            }

            var enemy = ledger.PlayerEnemyFor(inCamp, inCalendar) ?? ledger.ServerCampFor(inCalendar);

            var (ownCount, enemyCount) = (Defenders(inCamp), Defenders(enemy));
            Fortify(inCamp, enemyCount - ownCount);
            Fortify(enemy, ownCount - enemyCount);
            inCamp.Campaign = ledger.NewCampaign(inCamp, inCalendar, enemy.GID, isReady: true);
            enemy.Campaign = ledger.NewCampaign(enemy, inCalendar, inCamp.GID, isReady: true);
            ledger.SaveCamp(inCamp);
            ledger.SaveCamp(enemy);
            return inCamp;
        }

        /// <summary>
        /// The first of the other players' guilds, the older first, whose camp of the war is ready and unmatched. A guild
        /// that has not asked since its last war counts with the camp that it would be given, defended as before, and
        /// that camp is made for it when it is the one; so the guild finds the war it was paired into when it asks.
        /// </summary>
        private WarCamp? PlayerEnemyFor(WarCamp inCamp, ServerGuildWarInfo inCalendar)
        {
            var made = ledger.Database.InGroup<WarCamp>(WarCamp.GroupOf(inCamp.WarID)).ToDictionary(camp => camp.GID);
            var others = made
                .Keys.Union(ledger.AllGuildsHere().Select(guild => guild.Info._id))
                .Where(gid => gid != inCamp.GID)
                .Order(StringComparer.Ordinal);
            foreach (var gid in others)
            {
                var line = ledger.WarGuildOf(gid);
                if (line.IsServerOwned)
                    continue;
                if (made.TryGetValue(gid, out var camp))
                {
                    if (!camp.Campaign.IsMatched && IsReady(camp))
                        return camp;
                }
                else if (ledger.CampBefore(line, inCamp.WarID) is { } before)
                {
                    // The trial camp draws no identifiers; the camp kept is made as the guild's own request makes it.
                    if (IsReady(NewCamp(ledger, gid, inCamp.WarID, before, () => "")))
                        return ledger.UnpairedCamp(gid, inCalendar);
                }
            }
            return null;
        }

        /// <summary>A camp of one of the server's guilds that has no enemy in this war; a guild is founded when all have one.</summary>
        private WarCamp ServerCampFor(ServerGuildWarInfo inCalendar)
        {
            var warID = inCalendar.NowGuildWarID;
            var free = ledger
                .Database.InGroup<WarGuild>(WarGuild.ServerOwned)
                .FirstOrDefault(guild => ledger.FindCamp(warID, guild.GID) is not { Campaign.IsMatched: true });
            var guild = free ?? GuildWarWorld.Found(ledger.Database);
            return ledger.FindCamp(warID, guild.GID) ?? ledger.CurrentCamp(guild.GID, inCalendar);
        }

        private GuildWarCampaignInfo NewCampaign(
            WarCamp camp,
            ServerGuildWarInfo calendar,
            string enemyGID,
            bool isReady
        )
        {
            var line = ledger.WarGuildOf(camp.GID);
            var guildInfo = line.IsServerOwned ? line.Info : ledger.GuildOf(camp.GID)?.Info ?? new();
            var standing = ledger.StandingOf(calendar.NowSeasonID, camp.GID);
            var campaign = GuildWarCampaignInfo.Create(
                ledger.Database.NewID(),
                guildInfo.CreateSubInfo(),
                camp.WarID,
                calendar.NowSeasonID,
                ledger.Database.NewID(),
                standing.TotalWinCount,
                standing.RankScore,
                standing.RankRate
            );
            campaign.IsMatched = true;
            campaign.EnemyGuildID = enemyGID;
            campaign.ReadyForWar = isReady;
            campaign.LastCampaignRank = campaign.NowCampaignRank = standing.Rank > 0 ? standing.Rank : -1;
            return campaign;
        }
    }

    public static bool IsReady(WarCamp inCamp) => new GuildWarCampData { CastleInfoList = inCamp.Castles }.ReadyForWar;

    private static int Defenders(WarCamp camp) => camp.Castles.Count(castle => !castle.NoDefender);

    /// <summary>The side with fewer defenders gets sturdier main and mid castles.</summary>
    private static void Fortify(WarCamp camp, int memberDiff) =>
        camp.Castles.ForEach(castle => castle.SetMaxHP(Math.Max(memberDiff, 0)));
}
