namespace Velmora.LocalServer.GuildWar;

/// <summary>Developers' shortcuts through the guild war of the account's guild: its calendar, scores, castles and pairing.</summary>
public sealed class GuildWarGMHandler : RouteHandler
{
    public const string NoWarTodayError = "GuildWarNotToday";
    public const string NotReadyError = "GuildWarCampNotReady";

    /// <summary>
    /// Chooses the calendar's war, for the camp of that war to be shown and fought. The choice lasts until the game clock
    /// reaches the next war of its own.
    /// </summary>
    [DeveloperOnly]
    public GuildWarCampData GMSetGuildWarID(JObject inRequest)
    {
        var (guild, _) = this.RequireWarGuild();
        var calendar = this.WarCalendar();
        var chosen = new WarCalendarOverride
        {
            ClockWarID = ServerGuildWarInfo.CreateNowWarID(),
            NowGuildWarID = Text(inRequest, "GuildWarID") is { Length: > 0 } warID ? warID : calendar.NowGuildWarID,
            LastGuildWarID = Text(inRequest, "LastGuildWarID") ?? calendar.LastGuildWarID,
            IsWarNow =
                inRequest["IsWarNow"]?.Type == JTokenType.Boolean
                    ? inRequest.Value<bool>("IsWarNow")
                    : calendar.IsWarNow,
        };
        this.SaveWarCalendarOverride(chosen);
        return this.CampDataOf(this.CurrentCamp(guild.Info._id, this.WarCalendar()));
    }

    /// <summary>Moves the start of the seasons so that this week falls in the season asked for; that lasts.</summary>
    [DeveloperOnly]
    public GuildWarCampData GMSetWarSeasonID(JObject inRequest)
    {
        var (guild, _) = this.RequireWarGuild();
        Require(int.TryParse(Text(inRequest, "GuildWarSeasonID"), out var season) && season is > 0 and < 1000);
        var calendar = this.WarCalendar();
        calendar.StartWeek = TimeHelper.NowGameWeek - 13 * (season - 1);
        calendar.RefreshGuildWarID();
        if (Text(inRequest, "LastGuildWarSeasonID") is { Length: > 0 } last)
            calendar.LastSeasonID = last;
        this.SaveWarCalendar(calendar);
        return this.CampDataOf(this.CurrentCamp(guild.Info._id, calendar));
    }

    /// <summary>The guild's entry of the running war starts again from no damage and no ranking score.</summary>
    [DeveloperOnly]
    public GuildWarCampData GMResetCampaign()
    {
        var camp = OwnCamp();
        camp.Campaign.TotalDamageScore = camp.Campaign.AttackRankScore = 0;
        foreach (var castle in camp.Castles)
            castle.DamageScore = 0;
        this.SaveCamp(camp);
        return this.CampDataOf(camp);
    }

    /// <summary>Every castle of the war, on both sides, is left with 1 HP.</summary>
    [DeveloperOnly]
    public GuildWarCampData GMSetAllCastleHPLow()
    {
        var camp = OwnCamp();
        foreach (var side in Sides(camp))
        {
            side.Castles.ForEach(castle => castle.NowHP = Math.Min(castle.NowHP, 1));
            this.SaveCamp(side);
        }
        return this.CampDataOf(camp);
    }

    /// <summary>Adds damage to the player's own castle, or else to the main castle, which the war's outcome counts.</summary>
    [DeveloperOnly]
    public GuildWarData GMAddNowDamageScore(JObject inRequest)
    {
        var amount = Amount(inRequest, "GMAddNowDamageScore");
        var camp = OwnCamp();
        var castle = camp.CastleDefendedBy(Account.Info.CUID) ?? camp.CastleOf(GuildWarCastleInfo.MainCastleIndex)!;
        castle.DamageScore = Math.Max(castle.DamageScore + amount, 0);
        camp.Campaign.TotalDamageScore = camp.Castles.Sum(each => each.DamageScore);
        this.SaveCamp(camp);
        return War();
    }

    /// <summary>Adds to the guild's ranking score of the running season.</summary>
    [DeveloperOnly]
    public GuildWarData GMAddRankScore(JObject inRequest)
    {
        var amount = Amount(inRequest, "GMAddRankScore");
        var (guild, _) = this.RequireWarGuild();
        var calendar = this.WarCalendar();
        var standing = this.StandingOf(calendar.NowSeasonID, guild.Info._id);
        standing.RankScore = Math.Max(standing.RankScore + amount, 0);
        this.SaveStanding(standing);
        var camp = OwnCamp();
        camp.Campaign.NowRankScore = camp.Campaign.LastRankScore = standing.RankScore;
        this.SaveCamp(camp);
        return War();
    }

    /// <summary>Pairs the guild's camp now, as its first request of a war day would; refused on a rest day or unready.</summary>
    [DeveloperOnly]
    public GuildWarData GMCheckMatch()
    {
        var (guild, _) = this.RequireWarGuild();
        var calendar = this.WarCalendar();
        Require(calendar.IsWarNow, NoWarTodayError, "There is no war today.");
        var camp = this.CurrentCamp(guild.Info._id, calendar);
        Require(camp.IsMatched, NotReadyError, "The camp is not ready for war, so it was not paired.");
        return War();
    }

    /// <summary>Both camps of the running war are whole again: full HP, no fallen Wardens, no attack under way.</summary>
    [DeveloperOnly]
    public GuildWarData GMResetWar()
    {
        foreach (var side in Sides(OwnCamp()))
        {
            foreach (var castle in side.Castles)
            {
                castle.NowHP = castle.MaxHP;
                castle.DeadRoleIDs.Clear();
                castle.BattleState = null;
            }
            this.SaveCamp(side);
        }
        return War();
    }

    /// <summary>The guild's members may attack every enemy castle again.</summary>
    [DeveloperOnly]
    public GuildWarData GMClearAttackedList()
    {
        var camp = OwnCamp();
        camp.Castles.ForEach(castle => castle.AttatkedCastleIDs = []);
        this.SaveCamp(camp);
        return War();
    }

    private WarCamp OwnCamp()
    {
        var (guild, _) = this.RequireWarGuild();
        return this.CurrentCamp(guild.Info._id, this.WarCalendar());
    }

    private GuildWarData War()
    {
        var (guild, _) = this.RequireWarGuild();
        return this.WarDataOf(guild.Info._id, this.WarCalendar());
    }

    private IEnumerable<WarCamp> Sides(WarCamp inCamp) =>
        inCamp.IsMatched && this.FindCamp(inCamp.WarID, inCamp.Campaign.EnemyGuildID) is { } enemy
            ? [inCamp, enemy]
            : [inCamp];

    private static string? Text(JObject inRequest, string inKey) =>
        inRequest[inKey]?.Type == JTokenType.String ? inRequest.Value<string>(inKey) : null;

    private static int Amount(JObject inRequest, string inKey)
    {
        var amount = inRequest[inKey]?.Type == JTokenType.Integer ? inRequest.Value<long>(inKey) : 0;
        Require(amount is not 0 and > -1_000_000 and < 1_000_000);
        return (int)amount;
    }
}

public static partial class GuildWarRegistry
{
    extension(Ledger ledger)
    {
        /// <summary>Stores the calendar as it was set by hand.</summary>
        public void SaveWarCalendar(ServerGuildWarInfo inCalendar) => ledger.Database.Put(CalendarKey, inCalendar);

        /// <summary>Stores a developer's choice of war, which the calendar lays over the game clock's.</summary>
        public void SaveWarCalendarOverride(WarCalendarOverride inChoice) => ledger.Database.Put(CalendarKey, inChoice);
    }
}
