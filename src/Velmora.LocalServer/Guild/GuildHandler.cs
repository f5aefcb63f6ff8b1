/*
 * Founds guilds, changes their settings and memos, and answers searches and queries about them.
 * Routes that change a guild load it, check rank and input, alter the loaded GuildData and then
 * call SaveGuild. The Checked helpers return a usable value or throw a Refusal, so their results
 * are assigned directly. Members are given the guild itself, while others get what
 * GuildRegistry.Outward makes of it. Both memo routes share RewriteMemo and differ only in the
 * field written, the length allowed and who may write.
 */
namespace Velmora.LocalServer.Guild;

/// <summary>Founding a guild, its settings, finding guilds and reading one's own.</summary>
public sealed partial class GuildHandler : RouteHandler
{
    private const int MostFound = 30;
    /// <summary>
    /// The highest LimitedLV a guild may set; joining compares the player's LV with it.
    /// </summary>
    private const int HighestLevelLimit = 100;

    public CreateGuildResult CreateGuild(CreateGuildRequest inRequest)
    {
        Require(this.OwnGuild() is null, "PlayerHaveGuild", "You are in a guild already.");
        RequireNoCoolDown(Account);
        var asked = inRequest.GuildInfo;
        var name = PlayerText.NameOf(asked.Name);
        RequireVisible(name);
        // IsWordLimitNoMatch is true when the length is wrong, hence the negation.
        Require(
            !BanWordStaticData.IsWordLimitNoMatch(name),
            "GuildNameLengthNotMatch",
            "A guild's name has 2 to 12 letters."
        );
        Require(
            !BanWordStaticData.HasBanWordAndBanWordForName(Player.LoginType, name),
            "GuildNameHasBanWord",
            "That name is not allowed."
        );
        Require(!this.IsGuildNameTaken(name), "GuildNameExist", "Another guild has that name.");
        var intro = CheckedIntro(asked.Intro);
        Spend(ItemStaticData.MoneyItemID, GuildInfo.FoundingPrice);

        // Info and Record carry the same ID, which ties them to one guild.
        var id = Database.NewID();
        var guild = new GuildData
        {
            Info = new GuildInfo
            {
                _id = id,
                Name = name,
                Intro = intro,
                Icon = CheckedIcon(asked.Icon),
                AdmitType = CheckedAdmitType(asked.AdmitType),
                LimitedLV = CheckedLevelLimit(asked.LimitedLV),
            },
            Record = GuildRecord.Create(id),
        };
        // The founder is enrolled before the answer is built, which reads
        // Account.Info.GuildSubInfo as present; a player without a guild has none.
        var self = this.Enrol(guild, Account, PlayerGuildInfo.PresidentAuthority);
        // Goes with the IsGuildNameTaken check above, and waits until the guild has passed its
        // other checks.
        this.ClaimGuildName(guild);
        this.SaveGuild(guild);
        var result = new CreateGuildResult
        {
            PlayerGuildInfo = self.PlayerGuildInfo,
            GuildSubInfo = Account.Info.GuildSubInfo!,
            AccountInfo = Account.Info,
            PlayerGuildQuestList = this.MemberGuildQuests(),
        };
        return Answer(result, EServerEvent.AccountInfo);
    }

    /// <summary>The president and vice presidents change all but the name. The frame must be the guild's own.</summary>
    public CreateGuildResult ManageGuild(CreateGuildRequest inRequest)
    {
        var (guild, self) = this.RequireOwnGuild();
        this.RequireAuthority(self, PlayerGuildInfo.VicePresidentAuthority);
        var asked = inRequest.GuildInfo;
        var info = guild.Info;
        // Each helper throws on a bad value, and the frame is checked last, so SaveGuild is
        // reached only when all the settings have passed.
        info.Intro = CheckedIntro(asked.Intro);
        info.Icon = CheckedIcon(asked.Icon);
        info.AdmitType = CheckedAdmitType(asked.AdmitType);
        info.LimitedLV = CheckedLevelLimit(asked.LimitedLV);
        var frame = asked.FrameIcon ?? "";
        // The base frame needs no ownership. Any other must be of type GuildFrame as well as in
        // the guild's container, since that container holds other kinds of item too.
        Require(
            frame == ItemStaticData.BaseGuildFrame
                || (
                    ItemStaticData.GetStaticData(frame)?.ItemType == EItemType.GuildFrame
                    && guild.ItemContainer.GetItemCount(frame) > 0
                ),
            "FrameNotOwned",
            "The guild does not own that frame."
        );
        info.FrameIcon = frame;
        this.SaveGuild(guild);
        var result = new CreateGuildResult
        {
            PlayerGuildInfo = self,
            GuildSubInfo = Account.Info.GuildSubInfo!,
            AccountInfo = Account.Info,
        };
        return Answer(result, EServerEvent.AccountInfo);
    }

    /// <summary>By a part of the name, or by the admission rule; with neither, the guilds that have room first.</summary>
    public SearchGuildResult SearchGuild(SearchGuildRequest inRequest)
    {
        // The search text and the guild names go through the same NameKey, so both sides are
        // compared in one form.
        var name = PlayerText.NameKey(PlayerText.NameOf(inRequest.Name));
        // False sorts before true, so a level 1 guild with room comes before a full guild of level
        // 9; among guilds alike in that, the higher level leads. Take comes after the sorting, so
        // the limit of 30 cuts off the last in this order and not arbitrary matches.
        var found = this.AllGuildsHere()
            .Where(guild => name == "" || PlayerText.NameKey(guild.Info.Name).Contains(name, StringComparison.Ordinal))
            .Where(guild => !inRequest.SearchWithType || guild.Info.AdmitType == inRequest.AdmitType)
            .OrderBy(guild => guild.Info.MemberCount >= guild.Info.MaxMemberCount)
            .ThenByDescending(guild => guild.Info.GuildLV)
            .Take(MostFound);
        return new() { GuildDatas = [.. found.Select(Summary)] };
    }

    public QueryGuildDataResult QueryPartialGuildData(QueryGuildDataRequest inRequest)
    {
        var guild = this.GuildOf(inRequest.GuildID) ?? throw new Refusal("NoGuildFound", "There is no such guild.");
        // Runs before the answer is built, so that members and outsiders both get the refreshed
        // cards.
        this.FreshMembers(guild);
        return new()
        {
            GuildData = Account.PlayerGuildInfo.GID == guild.Info._id ? guild : GuildRegistry.Outward(guild),
            SelfGuildInfo = Account.PlayerGuildInfo,
            IsAlreadySignUp = GuildInvitations.HasApplied(Database, Account.ID, guild.Info._id),
        };
    }

    public QueryGuildDataResult QueryPartialGuildDataForGuildWar(QueryGuildDataRequest inRequest) =>
        QueryPartialGuildData(inRequest);

    /// <summary>The player's guild whole, with the supporters of the player's aid request that the player has not seen.</summary>
    public QueryGuildDataResult QueryFullGuildData()
    {
        var (guild, self) = this.RequireOwnGuild();
        this.FreshMembers(guild);
        List<PlayerInfo> supporters = [];
        // The pattern [_, ..] matches only a list with at least one entry, so without unseen
        // supporters nothing is cleared and SaveGuild is not called.
        if (guild.GetAidRequest(Account.Info.CUID) is { ForShowSupporterList: [_, ..] shown } request)
        {
            // The spread runs the query at once; a lazy one would read the list only after the
            // clearing below. OfType drops supporters for whom FreshCard finds no card.
            supporters = [.. shown.Select(this.FreshCard).OfType<PlayerInfo>()];
            request.ClearForShowSupporters();
            this.SaveGuild(guild);
        }
        // A smaller Authority is a higher rank, so <= lets the president and the vice presidents
        // see the applicants; other members get an empty list.
        return new()
        {
            GuildData = guild,
            SelfGuildInfo = self,
            AidSupporterList = supporters,
            Applicants = self.Authority <= PlayerGuildInfo.VicePresidentAuthority ? this.ApplicantsOf(guild) : [],
            AidItem = AidItemOf(guild),
        };
    }

    /// <summary>
    /// Leaves out supporters and applicants, and does not clear the unseen supporters, so the next
    /// QueryFullGuildData still shows them.
    /// </summary>
    public QueryGuildDataResult QueryGuildDataForSync()
    {
        var (guild, self) = this.RequireOwnGuild();
        this.FreshMembers(guild);
        return new()
        {
            GuildData = guild,
            SelfGuildInfo = self,
            AidItem = AidItemOf(guild),
        };
    }

    /// <summary>Gifts reach the requester's bag in the giver's request, so the requester's game learns of them here.</summary>
    private ItemData? AidItemOf(GuildData guild) =>
        guild.GetAidRequest(Account.Info.CUID) is { } request
            ? Account.ItemContainer.GetItemDataByStaticID(request.ItemID)
            : null;

    /// <summary>
    /// Takes the defaults of RewriteMemo: the LongestMemo limit and the rank's own CanRewriteMemo.
    /// </summary>
    public GuildRecord RewriteGuildMemo(RewriteGuildMemoRequest inRequest) =>
        RewriteMemo(inRequest, (record, memo) => record.GuildMemo = memo);

    /// <summary>The war plan is the president's alone; the vice presidents read it like everyone else.</summary>
    public GuildRecord RewriteGuildWarMemo(RewriteGuildMemoRequest inRequest) =>
        RewriteMemo(
            inRequest,
            (record, memo) => record.GuildWarMemo = memo,
            RewriteGuildMemoRequest.LongestWarMemo,
            self => self.IsPresident
        );

    /// <summary>Only a member reads the guild's log.</summary>
    public QueryGuildLogResult QueryGuildLogList(QueryGuildLogRequest inRequest)
    {
        var (guild, _) = this.RequireOwnGuild();
        // The logs are read by the caller's own guild ID; this check refuses a request that still
        // names another guild, such as one the player has left.
        Require(inRequest.GuildID == guild.Info._id, GuildError.NoGuildKey, "You are not in that guild.");
        return new() { GuildLogs = this.LogsOf(guild.Info._id) };
    }

    /// <summary>
    /// A cool-down that ends exactly now is over. GuildInvitationHandler calls this too, so
    /// founding and joining obey the same wait.
    /// </summary>
    internal static void RequireNoCoolDown(AccountData inAccount) =>
        Require(
            inAccount.PlayerGuildInfo.NextCanJoinGuildTime <= TimeHelper.NowTime,
            "GuildJoinCoolDown",
            "Wait until the cool-down after leaving a guild is over."
        );

    private GuildRecord RewriteMemo(
        RewriteGuildMemoRequest inRequest,
        Action<GuildRecord, string> inWrite,
        int inLongest = RewriteGuildMemoRequest.LongestMemo,
        Func<PlayerGuildInfo, bool>? inMayWrite = null
    )
    {
        var (guild, self) = this.RequireOwnGuild();
        // Without a rule from the caller, the rank's CanRewriteMemo decides. The war memo passes
        // its own rule, which replaces this one and is not added to it.
        Require((inMayWrite ?? (rank => rank.CanRewriteMemo))(self), "NoAuthority", "Your rank does not allow that.");
        // Cleaning comes first, so the length and the banned words are checked on the very text
        // that is stored.
        var memo = PlayerText.Cleaned(inRequest.NewMemo);
        Require(memo.Length <= inLongest, "TextTooLong");
        Require(
            !BanWordStaticData.HasBanWord(Player.LoginType, memo),
            "GuildMemoHasBanWord",
            "That memo is not allowed."
        );
        inWrite(guild.Record, memo);
        this.SaveGuild(guild);
        return guild.Record;
    }

    /// <summary>
    /// Search results carry no members. MemberList is replaced and not cleared, so that no list the
    /// source guild may also hold is emptied.
    /// </summary>
    private static GuildData Summary(GuildData guild)
    {
        var copy = GuildRegistry.Outward(guild);
        copy.MemberList = [];
        return copy;
    }

    /// <summary>
    /// Returns the cleaned text, so callers store exactly what was checked.
    /// </summary>
    private string CheckedIntro(string? inIntro)
    {
        var intro = PlayerText.Cleaned(inIntro);
        Require(
            !GuildInfo.IsGuildIntroLimitNoMatch(intro),
            "GuildIntroLengthNotMatch",
            "An introduction has 2 to 40 letters."
        );
        Require(!BanWordStaticData.HasBanWord(Player.LoginType, intro), "GuildIntroHasBanWord");
        return intro;
    }

    private static string CheckedIcon(string? inIcon) =>
        GameSettingControl.GuildIconIDList.Contains(inIcon ?? "") ? inIcon! : throw new Refusal(Refusal.BadRequest);

    /// <summary>
    /// An enum variable can hold any number of its underlying type, so a value with no named member
    /// has to be refused here before it is stored.
    /// </summary>
    private static EGuildAdmitType CheckedAdmitType(EGuildAdmitType inType) =>
        Enum.IsDefined(inType) ? inType : throw new Refusal(Refusal.BadRequest);

    /// <summary>
    /// Both ends are allowed: 0 and 100 pass, -1 and 101 are refused.
    /// </summary>
    private static int CheckedLevelLimit(int inLevel) =>
        inLevel is >= 0 and <= HighestLevelLimit ? inLevel : throw new Refusal(Refusal.BadRequest);
}
