using Velmora.LocalServer.Mail;

namespace Velmora.LocalServer.GuildWar;

public static partial class GuildWarRegistry
{
    extension(Ledger ledger)
    {
        /// <summary>
        /// Ends a war for a guild and its enemy once: the higher damage score wins, both standings take their new rank
        /// score, the season's places are worked out again, and the MVP of each side that players defend is mailed.
        /// </summary>
        public void SettleWar(string inWarID, string inGID)
        {
            if (ledger.FindCamp(inWarID, inGID) is not { IsSettled: false } camp)
                return;
            var enemy = camp.IsMatched ? ledger.FindCamp(inWarID, camp.Campaign.EnemyGuildID) : null;
            camp.IsSettled = true;
            if (enemy is null)
            {
                ledger.SaveCamp(camp);
                return;
            }
            enemy.IsSettled = true;
            // A tie goes to the enemy side, so the sides keep one order whoever asks: a player's guild before the
            // server's own, and of two players' guilds the older first.
            if (SettlesAfter(ledger.WarGuildOf(camp.GID), ledger.WarGuildOf(enemy.GID)))
                (camp, enemy) = (enemy, camp);
            camp.Campaign.TotalDamageScore = DamageOf(camp);
            enemy.Campaign.TotalDamageScore = DamageOf(enemy);
            GuildWarCampaignInfo.CompareScore(camp.Campaign, enemy.Campaign);
            foreach (var side in (WarCamp[])[camp, enemy])
                ledger.CloseCampaign(side);
            ledger.RankSeason(camp.Campaign.SeasonID);
            foreach (var side in (WarCamp[])[camp, enemy])
            {
                side.Campaign.NowCampaignRank = ledger.StandingOf(side.Campaign.SeasonID, side.GID).Rank;
                ledger.SaveCamp(side);
            }
        }

        private void CloseCampaign(WarCamp camp)
        {
            var campaign = camp.Campaign;
            var standing = ledger.StandingOf(campaign.SeasonID, camp.GID);
            standing.RankScore = campaign.NowRankScore;
            standing.TotalWinCount += campaign.IsWin ? 1 : 0;
            standing.LastWarID = standing.NowCanRewardWarID = camp.WarID;
            ledger.SaveStanding(standing);

            var line = ledger.WarGuildOf(camp.GID);
            var mvp = camp
                .Castles.Where(castle => castle is { NoDefender: false, MVPScore: > 0 })
                .MaxBy(castle => castle.MVPScore);
            campaign.MVPPlayerCUID = mvp?.DefenderCUID ?? -1;
            if (line.IsServerOwned)
                return;
            line.NowCanRewardWarID = camp.WarID;
            ledger.SaveWarGuild(line);
            if (mvp is not null)
                ledger.MailMVP(mvp.DefenderCUID, campaign.IsWin);
        }

        /// <summary>Places 1 and on by rank score; the rate is the share of the season's guilds at or above the place.</summary>
        private void RankSeason(string seasonID)
        {
            var standings = ledger
                .Database.InGroup<GuildWarInfo>(StandingGroup(seasonID))
                .OrderByDescending(standing => standing.RankScore)
                .ToList();
            foreach (var (index, standing) in standings.Index())
            {
                (standing.Rank, standing.RankRate) = (index + 1, (index + 1f) / standings.Count);
                ledger.SaveStanding(standing);
            }
        }

        private void MailMVP(int cuid, bool isWin)
        {
            var mailID = isWin ? GuildWarInfo.WinWarMVPMail : GuildWarInfo.LoseWarMVPMail;
            if (cuid == ledger.Account.Info.CUID)
            {
                ledger.SendMail(mailID);
                return;
            }
            if (
                ledger.Database.Find<AccountNumber>($"{cuid}") is { } number
                && ledger.Database.OpenPlayer(number.AccountID) is { } player
            )
                new Ledger(ledger.Database, player).SendMail(mailID);
        }
    }

    private static bool SettlesAfter(WarGuild inGuild, WarGuild inEnemy) =>
        inGuild.IsServerOwned != inEnemy.IsServerOwned
            ? inGuild.IsServerOwned
            : string.CompareOrdinal(inGuild.GID, inEnemy.GID) > 0;

    /// <summary>A camp's war score: the damage of the castles that have a defender, as the client adds it up too.</summary>
    public static int DamageOf(WarCamp inCamp) =>
        new GuildWarCampData { CastleInfoList = inCamp.Castles }.TotalDamageScore;
}
