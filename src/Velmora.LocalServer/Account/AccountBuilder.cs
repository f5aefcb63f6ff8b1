/*
 * Builds an account by running the stages up to the wanted state on one ledger: a new account, the
 * finished prologue, mid-game progress, then riches. Each stage adds to the one before, so the
 * stages must run in this order. The bags are enlarged after the last stage, and the caller's
 * adjustment runs at the very end. The ledger extensions are the steps that the stages are made
 * of, and an adjustment can use them too.
 */
namespace Velmora.LocalServer.Account;

/// <summary>Writes an account in a named state, from whatever the tables hold. Tests, tour, monkey and benchmarks all start here.</summary>
public static class AccountBuilder
{
    public const string PlayerName = "Robin";

    private const int MidGameChapters = 3;
    private const int SpareBagRoom = 50;

    /// <summary>Stores the account that the login then leads to. Call it inside a transaction.</summary>
    public static void Build(
        ServerDatabase inDatabase,
        EAccountState inState,
        LoginInfo inLogin,
        Action<Ledger>? inAdjust = null
    )
    {
        ServerWorld.Prepare(inDatabase);
        var ledger = NewAccount.Create(inDatabase);
        LoginCredential.Register(inDatabase, inLogin, ledger.Account.ID);
        // The comparisons make the states cumulative, so EAccountState must list them from least
        // to most advanced; Rich passes through all three stages.
        if (inState >= EAccountState.PastPrologue)
            FinishPrologue(ledger);
        if (inState >= EAccountState.MidGame)
            PlayToMidGame(ledger);
        if (inState >= EAccountState.Rich)
            Enrich(ledger);
        // Runs after the stages because it measures what they granted; what inAdjust adds
        // afterwards is not counted.
        MakeBagRoom(ledger.Account);
        inAdjust?.Invoke(ledger);
    }

    extension(Ledger ledger)
    {
        /// <summary>Gives each scene all its stars, without its rewards.</summary>
        public void PassScenes(params IEnumerable<string> inSceneIDs)
        {
            foreach (
                var scene in ledger.Account.SceneDataContainer.GetSceneDataList(
                    SceneStaticData.GetStaticDataList(inSceneIDs)
                )
            )
            {
                // A scene entry with a blank ID gets a new one, while an entry that already has an
                // ID keeps it, so passing a scene twice does not change its identity.
                scene._id = scene._id == "" ? ledger.Database.NewID() : scene._id;
                scene.SetFullStars();
                ledger.Count(EQuestCondition.PassScene, 1, scene.StaticID);
            }
        }

        /// <summary>Passes the main story up to and including a scene.</summary>
        public void PassStoryTo(string inSceneID)
        {
            var story = SceneStaticData.MainLineScenes.Select(row => row.ID).ToList();
            // IndexOf is zero-based, so the third scene has index 2 and three scenes are taken. An
            // ID outside the main story gives -1, which takes none.
            ledger.PassScenes(story.Take(story.IndexOf(inSceneID) + 1));
        }

        // Replaces the count instead of adding to it.
        public void SetCount(string inItemID, long inCount) => ledger.StackOf(inItemID).Count = inCount;

        /// <summary>Puts the player at a level, with full energy.</summary>
        public void SetLevel(int inLevel)
        {
            ledger.Account.Info.LV = inLevel;
            ledger.Reach(EQuestCondition.AccountLV, inLevel);
            // The maximum is read after the new level is set, and the initial energy serves as a
            // lower bound.
            ledger.SetCount(
                ItemStaticData.EnergyItemID,
                Math.Max(ledger.Account.Info.NowMaxEnergy, PublicVariableStaticData.InitAccountEnergy)
            );
        }

        /// <summary>Takes a Warden to the top: its stars, level and awakening, a new piece for every part, and an artifact.</summary>
        public void BuildUp(RoleData inRole)
        {
            inRole.Star = inRole.AwakenLV = RoleStaticData.MaxStar;
            // The cap is read only after star and awakening are set, so that it reflects them.
            inRole.LV = inRole.MaxLV;
            // DistinctBy keeps the first table row of each part, which gives one piece per part.
            // Setting EquipRole to the Warden's _id is what puts the piece on.
            foreach (var row in EquipmentStaticData.Rows.DistinctBy(row => row.Part))
                ledger.Grant(row.ID)[0].Equipment!.EquipRole = inRole._id;
            ledger.Grant(ArtifactStaticData.Rows[0].ID)[0].Artifact!.EquipRole = inRole._id;
            // Comes last, so that the new level and the gear are in place when the role is
            // integrated with the account.
            inRole.IntegrateData(ledger.Account);
        }

        /// <summary>Raises the first preset's Wardens to a level, or to their cap.</summary>
        public void SetTeamLevel(int inLevel)
        {
            foreach (
                var role in ledger.Account.RoleDataContainer.GetRolesByIDs(
                    ledger.Account.Teams.Settings[0].TeamSetting.RolePosMap.Keys
                )
            )
                role.LV = Math.Min(inLevel, role.MaxLV);
        }
    }

    private static void FinishPrologue(Ledger ledger)
    {
        ledger.Account.Info.Name = PlayerName;
        foreach (var (index, preset) in ledger.Account.Teams.Settings.Index())
            preset.Name = $"Team {index + 1}";
        ledger.PassTutorial(TutorialStaticData.LobbyActiveID);
        ledger.PassScenes(PublicVariableStaticData.MainStoryIntroID);
    }

    private static void PlayToMidGame(Ledger ledger)
    {
        // Groups keep the order in which chapters first appear, so Take below picks the first
        // three after the prologue.
        var chapters = SceneStaticData.MainLineScenes.Where(row => !row.IsPrologue).GroupBy(row => row.Chapter);
        foreach (var scene in chapters.Take(MidGameChapters).SelectMany(chapter => chapter))
        {
            ledger.PassScenes(scene.ID);
            // PassScenes gives no rewards, so the first-clear drop and the regular drop are
            // granted here, once each.
            ledger.GrantDrops(scene.FirstDrop);
            ledger.GrantDrops(scene.DropString);
        }
        foreach (var tutorial in TutorialStaticData.Rows)
            ledger.PassTutorial(tutorial.ID);
        // Follows the drops because it sets the energy count outright, whatever they added.
        ledger.SetLevel(15);
        ledger.SetTeamLevel(20);
    }

    private static void Enrich(Ledger ledger)
    {
        ledger.PassScenes(SceneStaticData.MainLineScenes.Select(row => row.ID));
        foreach (
            var row in ItemStaticData.Map.Values.Where(row =>
                !row.IsVirtualItem && !row.IsRealGold && !row.IsTimeCollect
            )
        )
            ledger.Grant(row.ID, PlentyOf(row, ledger.Account));
        // Samples are stored before the levels are set; the team then goes to its cap, as
        // int.MaxValue exceeds any.
        ledger.StoreSamples();
        ledger.SetLevel(40);
        ledger.SetTeamLevel(int.MaxValue);
    }

    /// <summary>
    /// The first matching arm wins, so the role arms must precede the unique-item arm: a role
    /// already in the collect book, or one that is not a hero, gets 0 instead of 1. A daily count
    /// of 5 with 2 held gives 3, and with 7 held gives 0.
    /// </summary>
    private static long PlentyOf(ItemStaticData row, AccountData account) =>
        row switch
        {
            { ID: ItemStaticData.MoneyItemID } => 10_000_000,
            { ID: ItemStaticData.GoldItemID } => 100_000,
            { ItemType: EItemType.Role } when account.CollectBook.ContainRole(row.ID) => 0,
            { ItemType: EItemType.Role } when RoleStaticData.GetStaticData(row.ID) is not { IsHero: true } => 0,
            { CanStack: false } or { IsUniqueItem: true } => 1,
            // A ticket that the day fills up again is topped up to its daily count, as a player holds it.
            { DayResetCount: > 0 and var daily } => Math.Max(0, daily - account.ItemContainer.GetItemCount(row.ID)),
            _ => 999,
        };

    private static void MakeBagRoom(AccountData account)
    {
        Fit(EBagCountType.Role, account.RoleDataContainer.Roles.Count);
        Fit(EBagCountType.Equip, account.EquipmentContainer.Datas.Count);
        Fit(EBagCountType.Artifact, account.Artifacts.Datas.Count);

        void Fit(EBagCountType bag, int held)
        {
            // Only a full bag grows, and to a multiple of 50 that leaves 51 to 100 free places: 50
            // held gives 150, and 120 held gives 200.
            if (held >= account.AccountSaveData.GetNowBagMaxCount(bag))
                account.AccountSaveData.SetNowBagMaxCount(bag, (held / SpareBagRoom + 2) * SpareBagRoom);
        }
    }
}
