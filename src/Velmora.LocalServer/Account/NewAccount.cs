/*
 * Builds a new player's account and stores it. Register writes the records and opens the Ledger
 * that the later steps work through; FormTeam then grants the roles and fills the first team, and
 * the internal Create adds drops, energy, tea, stores and first quest progress. The public Create
 * wraps this for sign-ups: it applies the address limit, draws the next number and sends two
 * mails, none of which the internal one does.
 */
namespace Velmora.LocalServer.Account;

/// <summary>What every player starts with.</summary>
public static class NewAccount
{
    public const int FirstCUID = 100_000_000;

    public static IReadOnlyList<string> StartingTeam { get; } = [RoleData.FirstRoleID, "H011", "H012", "H013"];

    /// <summary>A player's account. An address that makes many in a row is refused.</summary>
    public static Ledger Create(ServerDatabase inDatabase)
    {
        // Uses up one of the address's places, and comes first so that a refusal draws no number
        // and stores no account.
        LoginGate.Of(inDatabase).RequireNewAccountAllowed();
        // A counter value of 1 gives 100,000,000, and 25 gives 100,000,024.
        var ledger = Create(inDatabase, FirstCUID - 1 + (int)inDatabase.Next("cuid"), StartingTeam);
        Mail.Mailing.SendMail(ledger, MailStaticData.WelcomeMailID);
        Mail.Mailing.SendMail(ledger, MailStaticData.SignUpBonusMailID);
        return ledger;
    }

    internal static Ledger Create(ServerDatabase database, int cuid, IEnumerable<string> team)
    {
        var ledger = Register(database, cuid);
        ledger.CatchUp();
        // Comes before the drops because it places every role the account holds; a role among the
        // drops would otherwise join the team too.
        FormTeam(ledger, team);
        if (DropStaticData.GetStaticDatas(PublicVariableStaticData.InitDropID).Count > 0)
            ledger.GrantDrops(PublicVariableStaticData.InitDropID);
        var energy = ledger.StackOf(ItemStaticData.EnergyItemID);
        // Raises the energy to the starting amount but never lowers it, so a larger amount from
        // the drops is kept.
        energy.Count = Math.Max(energy.Count, PublicVariableStaticData.InitAccountEnergy);
        // The first hour teaches the messenger, whose replies cost tea: a new player's pot starts full.
        var tea = ledger.StackOf(ItemStaticData.LoveTalkEnergyItemID);
        // A stack without TimeCollect counts as a maximum of 0, which leaves its count as it is.
        tea.Count = Math.Max(tea.Count, tea.TimeCollect?.MaxCount ?? 0);
        Store.StoreHandler.SeedRandomStores(ledger);
        ledger.Count(EQuestCondition.CreateAccount);
        ledger.Reach(EQuestCondition.AccountLV, 1);
        return ledger;
    }

    private static Ledger Register(ServerDatabase database, int cuid)
    {
        var id = database.NewID();
        var account = new AccountData
        {
            Info = new()
            {
                _id = id,
                CUID = cuid,
                CreateTime = TimeHelper.NowTime,
                LoginTime = TimeHelper.NowTime,
            },
            VIPInfo = VIPInfo.Create(id),
        };
        account.PVPData.Info._id = id;
        // Lets the account be found from its public number, as a GMCUID login and the claiming of
        // stored names do.
        database.Put($"{cuid}", new AccountNumber { AccountID = id });
        return new(database, database.OpenPlayer(new StoredPlayer { Account = account }));
    }

    private static void FormTeam(Ledger ledger, IEnumerable<string> team)
    {
        var (presets, roles) = (ledger.Account.Teams, ledger.Account.RoleDataContainer);
        presets.PVPDefendTeam.ID = BattleTeamSetting.PVPDefenceTeam;
        // The roles below go into Settings[0], so the teams must exist first.
        while (presets.Settings.Count < BattleTeamSettingContainer.TeamCountMin)
            presets.AddSetting(new());

        foreach (var row in RoleStaticData.GetStaticDataList(team))
            ledger.Grant(row.ID);
        foreach (var (position, role) in roles.Roles.Index())
        {
            // Positions count from 0 in the container's order: four roles take 0 to 3.
            presets.Settings[0].TeamSetting.RolePosMap[role._id] = position;
            role.Locks.Add(presets.Settings[0].ID);
        }
        roles.Leader?.SetIsLeader(true);
        // Falls back to the first role's ID when the container names no leader.
        ledger.Account.Info.LeaderSID = roles.Leader?.StaticID ?? RoleData.FirstRoleID;
    }
}
