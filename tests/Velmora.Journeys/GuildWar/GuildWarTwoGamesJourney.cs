using Velmora.Tools.Tour;

namespace Velmora.Journeys.GuildWar;

/// <summary>
/// Two real games, each in a process of its own and each the president of its own guild, ready their guilds on a rest
/// day, meet each other in the war, and after it each is paid for its own result.
/// </summary>
public sealed class GuildWarTwoGamesJourney : HeadlessGame
{
    private const string Attacker = "Ashgrove";
    private const string Defender = "Dara";
    private const string AttackersGuild = "Sparkforge";
    private const string DefendersGuild = "Emberwatch";

    /// <summary>Sixteen made-up members with ready teams beside each president, enough for a camp to be ready.</summary>
    private const int Others = 16;

    /// <summary>The defending president's tower, the last of the first mid castle's, reached as its ninth button.</summary>
    private const string Tower = "1-9";

    private const string TowerButton = "Castle9";

    private OtherGame defender = null!;

    [Fact]
    public void TheAttackOfOneGameIsSeenInTheOthersCastleAndEachIsPaidForItsOwnResultOnce()
    {
        // The game's clock starts on a war day; the next day is a rest day.
        Skip(TimeSpan.FromDays(1));
        StartInLobby(
            EAccountState.Rich,
            it =>
            {
                it.Account.Info.Name = Attacker;
                it.FoundWarGuild(AttackersGuild, Others);
            }
        );
        defender = StartOtherGame("second-device", EAccountState.MidGame, it => it.Account.Info.Name = Defender);
        // The guild's made-up members are accounts of their own, so they are founded once the game's account is known.
        defender.EditAccount(it => it.FoundWarGuild(DefendersGuild, Others));

        ReadyTheDefendersGuild();
        this.EnterWar();
        See("GuildWarPanel/'Rest day'");
        this.ReadyForWar();
        Click("Home");

        NextDay();
        // The defender looks first: the two ready player guilds meet each other, not one of the server's own.
        OtherEnterWar();
        defender.See($"GuildWarPanel/'{AttackersGuild}'");
        var before = DefendersCastle();
        Assert.Equal(before.MaxHP, before.NowHP);
        defender.Click("Home");

        // A rich attacker wins a round at least against a defender midway through the game; a won attack and a drawn
        // one both take HP off the tower.
        var attack = AttackTheTower();
        Assert.NotEqual(EBattleResult.Lose, attack.AttackerResult.Result);
        var after = DefendersCastle();
        Assert.True(after.NowHP < before.NowHP, $"the tower keeps {after.NowHP} of {before.NowHP} HP");
        Assert.Equal(1, after.DefenseLoseCount + after.DefenseDrawCount);

        // The defender's own game finds the attack in its tower's log, with the HP that it left.
        OtherEnterWar();
        defender.Click("OwnMid1");
        defender.Click($"GuildWarCastlePanel/{TowerButton}");
        defender.See($"GuildWarCastleDataUI/GuildWarCastleInfoUI/'{after.NowHP}/{after.MaxHP}'");
        defender.See($"GuildWarCastleDataUI/GuildWarBattleLogUI/'{Attacker}'");
        Assert.Single(defender.Texts("GuildWarCastleDataUI/GuildWarBattleLogUI"));
        defender.Click("GuildWarCastleDataUI/GuildWarBattleLogUI");
        defender.See($"GuildWarBattleLogPanel/'{Attacker}'");
        defender.Click("GuildWarBattleLogPanel/Close");
        defender.Click("Home");

        // The loser's game asks first, and so settles the war for both guilds and mails the winner's MVP. A defender who
        // held a draw scored for it and is the losing guild's MVP; one who lost the defence scored nothing.
        var isDefendersMVP = after.DefenseDrawCount == 1;
        NextDay();
        var lost = CollectTheWar(self: false);
        if (isDefendersMVP)
            defender.See($"GuildWarRewardPanel/MVPInfoUI/'{Defender}'");
        else
            Assert.False(defender.IsShown("GuildWarRewardPanel/MVPInfoUI"));
        defender.Click("GuildWarRewardPanel/Close");
        var won = CollectTheWar(self: true);
        See($"GuildWarRewardPanel/MVPInfoUI/'{Attacker}'");
        Click("GuildWarRewardPanel/Close");
        Assert.True(won > lost, $"the winner is paid {won} coins, the loser {lost}");
        AssertPaidOnce(self: false, lost);
        AssertPaidOnce(self: true, won);

        Assert.Single(Server.Account.MailContainer.Mails, mail => mail.StaticID == GuildWarInfo.WinWarMVPMail);
        Assert.Equal(
            isDefendersMVP ? [GuildWarInfo.LoseWarMVPMail] : [],
            defender
                .Account.MailContainer.Mails.Select(mail => mail.StaticID)
                .Where(id => id is GuildWarInfo.WinWarMVPMail or GuildWarInfo.LoseWarMVPMail)
        );
        // The mail came by the other game's request; the war's answer tells the running game to ask for it.
        Click("Mail");
        See("MailItemUI/'no one did more for it than you'");
    }

    /// <summary>
    /// The attacking president finds the defender on the enemy's tower, spends a ticket on it and fights both rounds in
    /// the room against the defender's own saved teams; answers the attack's log as the server keeps it.
    /// </summary>
    private GuildWarBattleLog AttackTheTower()
    {
        Server.EditAccount(it => it.SetCount(ItemStaticData.GuildWarEnterItemID, 1));
        GuildWarBattlePanel.SaveAttackTeams(WarReadyGuild.StrongestTeams(GameControl.Account));
        this.EnterWar();
        See($"GuildWarPanel/'{DefendersGuild}'");
        Click("GuildWarPanel/EnemyMid1");
        Click($"GuildWarCastlePanel/{TowerButton}");
        See($"GuildWarCastleDataUI/'{Defender}'");
        var saved = Server.Read(database => database.Find<WarMember>(WarMember.KeyOf(defender.Account.Info.CUID))!);
        var seen = GameControl
            .Instance.AccountManager.GuildWarManager.GuildWarData!.EnemyCampData!.PlayerInfoList.Single(member =>
                member.CUID == saved.Entry.CUID
            )
            .DefenceTeamData;
        Assert.Equal(
            saved.Entry.DefenceTeamData.AllRole.Select(role => role._id),
            seen.AllRole.Select(role => role._id)
        );
        Click("GuildWarCastleDataUI/Attack");
        Click("GuildWarBattlePanel/StratBattle");
        if (IsShown("MessageBox/OK"))
            Click("MessageBox/OK");
        foreach (var round in (int[])[1, 2])
        {
            WaitForBattle();
            Assert.Equal(round, Stage.StartBattleInfo.Round);
            Assert.Equal(
                saved.Entry.DefenceTeamData.GetTeamDataByIndex(round - 1).RoleIDList.Order(),
                Stage.StartBattleInfo.CampData2.RoleIDList.Order()
            );
            See($"PVPCampHPInfoUI/'{Defender}'");
            FightOnAuto();
        }
        See("GVGFinishResultPanel/ExitBattle");
        Click("GVGFinishResultPanel/ExitBattle");
        Server.WaitForRooms(0);
        Click("Home");
        Assert.Equal(0, Server.Account.ItemContainer.GetItemCount(ItemStaticData.GuildWarEnterItemID));
        return Server.Read(database =>
            database.InGroup<GuildWarBattleLog>(GuildWarAttacks.LogsOfPlayer(defender.Account.Info.CUID)).Single()
        );
    }

    private readonly Dictionary<bool, long> coinsBefore = [];

    private AccountData AccountOf(bool self) => self ? Server.Account : defender.Account;

    private long Coins(bool self) => AccountOf(self).ItemContainer.GetItemCount(ItemStaticData.MysticItemID);

    /// <summary>
    /// After the war, one president opens the war and is shown its own result with the coins that its castle earned by
    /// the rule of its guild's tier. Answers the coins paid.
    /// </summary>
    private long CollectTheWar(bool self)
    {
        coinsBefore[self] = Coins(self);
        var (verdict, other) = self ? ("Victory!", "Defeat") : ("Defeat", "Victory!");
        EnterWarIn(self);
        SeeIn(self, $"GuildWarRewardPanel/'{verdict}'");
        Assert.False(IsShownIn(self, $"GuildWarRewardPanel/'{other}'"));
        var paid = Coins(self) - coinsBefore[self];
        SeeIn(self, $"GuildWarRewardPanel/Drop/'{paid}'");

        var account = AccountOf(self);
        var (gid, cuid) = (account.PlayerGuildInfo.GID, account.Info.CUID);
        var (castle, isWin, rate) = Server.Read(database =>
        {
            var camp = database.InGroup<WarCamp>(GuildWarRegistry.CampsOfGuild(gid)).Single(each => each.IsSettled);
            var standing = database.Find<GuildWarInfo>(GuildWarRegistry.StandingKey(camp.Campaign.SeasonID, gid))!;
            return (camp.CastleDefendedBy(cuid)!, camp.Campaign.IsWin, standing.RewardRate);
        });
        Assert.Equal(self, isWin);
        Assert.Equal(castle.GetEndWarRewardCoinCount(isWin, rate), paid);
        return paid;
    }

    /// <summary>A second visit to the war's screen, after the other guild's president was paid too, pays nothing more.</summary>
    private void AssertPaidOnce(bool self, long paid)
    {
        ClickIn(self, "Home");
        EnterWarIn(self);
        SeeIn(self, "GuildWarPanel");
        Assert.False(IsShownIn(self, "GuildWarRewardPanel"));
        Assert.Equal(paid, Coins(self) - coinsBefore[self]);
        ClickIn(self, "Home");
    }

    private void EnterWarIn(bool self)
    {
        if (self)
            this.EnterWar();
        else
            OtherEnterWar();
    }

    private void SeeIn(bool self, string path)
    {
        if (self)
            See(path);
        else
            defender.See(path);
    }

    private bool IsShownIn(bool self, string path) => self ? IsShown(path) : defender.IsShown(path);

    private void ClickIn(bool self, string path)
    {
        if (self)
            Click(path);
        else
            defender.Click(path);
    }

    /// <summary>
    /// The next day comes for both games; each takes its news and goes back through the title into the lobby.
    /// </summary>
    private void NextDay()
    {
        Skip(TimeSpan.FromDays(1));
        Click("MessageBox/OK");
        TouchTitle();
        defender.Click("MessageBox/OK");
        defender.TouchTitle();
        // The other game's new day opens its sign-in calendars, as a player's does.
        foreach (var calendar in (string[])["MonthSignInPanel", "WeekSignInPanel"])
            while (defender.IsShown(calendar))
                defender.Click($"{calendar}/Confirm");
    }

    /// <summary>
    /// The defending president sets both teams, places itself on the tower by hand and the rest automatically.
    /// </summary>
    private void ReadyTheDefendersGuild()
    {
        OtherEnterWar();
        defender.See("GuildWarPanel/'Rest day'");
        defender.See("GuildWarPanel/'Not ready'");
        defender.Click("DefenceTeam");
        defender.Click("AutoTeam");
        defender.Click("Back");

        defender.Click("OwnMid1");
        defender.Click("SetTeam");
        defender.See($"GuildWarPlayerInfoUI[0]/'{Defender}'");
        defender.Click("GuildWarPlayerInfoUI[0]/Place");
        defender.Click($"{TowerButton}/Set");
        defender.See($"{TowerButton}/'{Defender}'");
        defender.Click("SaveTeam");
        defender.Click("MessageBox/OK");
        defender.Click("Back");

        defender.Click("AutoSetCastle");
        defender.Click("MessageBox/OK");
        defender.See("GuildWarPanel/'Ready for war'");
        defender.Click("Home");
        Assert.Equal(Tower, DefendersCastle().CastleID);
    }

    /// <summary>The defending president's castle as the server keeps it, while the guild has its first camp alone.</summary>
    private GuildWarCastleInfo DefendersCastle()
    {
        var cuid = defender.Account.Info.CUID;
        return Server.Read(database =>
            database
                .InGroup<WarCamp>(GuildWarRegistry.CampsOfGuild(defender.Account.PlayerGuildInfo.GID))
                .Single()
                .CastleDefendedBy(cuid)!
        );
    }

    private void OtherEnterWar()
    {
        defender.Click("Guild");
        if (defender.IsShown("DropResultMessagePanel/Close"))
            defender.Click("DropResultMessagePanel/Close");
        defender.Click("WarTab");
        defender.Click("EnterWar");
    }
}
