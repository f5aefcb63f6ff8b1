namespace Velmora.LocalServer.Account;

public sealed partial class AccountHandler
{
    private const int LongestCredential = 256;

    [OpenBeforeLogin]
    public LoginResult Login(LoginInfo inLogin)
    {
        Require(
            ServerSetting.Of(Database).Bulletin.IsVersionAvailable(inLogin.Version),
            "VersionError",
            "This version of the game is out of date."
        );
        ServerWorld.Prepare(Database);
        Player = PlayerSession.Admit(Database, Identify(inLogin));
        Player.LoginType = inLogin.LoginType;
        Account.Info.LoginTime = TimeHelper.NowTime;
        CatchUp();
        // A status that has ended goes at a login, where the game takes the account's statuses afresh; within a
        // session both sides keep what they hold, as the game never lets go of a status that it has been sent.
        Account.StatusContainer.List.RemoveAll(status => status.IsExpired);
        // A purchase period that has ended starts anew here as well as at the next purchase: the game shows and checks
        // the counts as they were last sent, and a new day sends it back to this login.
        foreach (var record in Account.StoreRecordContainer.Records)
            if (!record.IsGift)
                record.ProcessResetCount();

        // The player's own guild is part of what the player has, its members included, as the guild's screen has it.
        var guild = this.OwnGuild();
        if (guild is not null)
            this.FreshMembers(guild);
        var answer = LoginResult.Of(Account, PlayerSession.Begin(Database, Account.ID));
        answer.GuildData = guild ?? new();
        // The battle that the player may fight next is the session's, and is not kept in the account.
        answer.BattleNumber = BattleSeeds.OnLogin(Database, Player);
        answer.BattleSeed = BattleSeeds.Current(Database, Player);
        return answer;
    }

    private string Identify(LoginInfo login) =>
        login.LoginType switch
        {
            ELoginType.DeviceID => FindOrRegister(login),
            ELoginType.ID_Password when login.Password != "" => FindOrRegister(login),
            ELoginType.ID_Password => throw WrongPassword,
            ELoginType.GMCUID when IsDeveloperHere => Database.Find<AccountNumber>(login.LoginID)?.AccountID ?? "",
            ELoginType.Wendrix => WendrixAdmission.Use(Database, login.LoginID),
            ELoginType.Tavoria => FindOrRegisterTavoria(login),
            ELoginType.Kestrin or ELoginType.Saffrel or ELoginType.Steam => FindOrRegisterPublisher(login),
            _ => throw new Refusal("LoginModeError", "This server does not offer that way to log in."),
        };

    private static Refusal WrongPassword => new(LoginInfo.PasswordError, "That password is not right.");

    /// <summary>A publisher's login is its user and token, which the platform must have handed out together.</summary>
    private string FindOrRegisterPublisher(LoginInfo login)
    {
        PublisherUser.Verify(Database, login.LoginType, login.LoginID, login.Token);
        return FindOrRegister(
            new()
            {
                LoginType = login.LoginType,
                LoginID = login.LoginID,
                Password = "",
            }
        );
    }

    /// <summary>A Tavoria guest has no user identifier of the platform's, and goes by its guest one.</summary>
    private string FindOrRegisterTavoria(LoginInfo login)
    {
        var user = login.LoginID != "" ? login.LoginID : login.GuestID;
        Require(
            user is { Length: > 0 and <= LongestCredential },
            "LoginIDError",
            "The platform named no user for this login."
        );
        PublisherUser.Verify(Database, ELoginType.Tavoria, user, login.Token);
        if (TavoriaLink.Of(Database, user) is { } link)
            return link.AccountID;
        var accountID = NewAccount.Create(Database).Account.ID;
        IsSignUp = true;
        TavoriaLink.Put(Database, user, accountID);
        return accountID;
    }

    /// <summary>The client has no form to sign up with: the first login under an identifier makes its account.</summary>
    private string FindOrRegister(LoginInfo login)
    {
        Require(
            login is { LoginID.Length: > 0 and <= LongestCredential, Password.Length: <= LongestCredential },
            "LoginIDError",
            "That identifier or password cannot be used."
        );
        if (LoginCredential.Find(Database, login) is { } known)
            return known.Accepts(login.Password) ? known.AccountID : throw WrongPassword;

        var accountID = NewAccount.Create(Database).Account.ID;
        IsSignUp = true;
        LoginCredential.Register(Database, login, accountID);
        return accountID;
    }
}
