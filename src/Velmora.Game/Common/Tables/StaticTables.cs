/*
 * Lists the tables and counts how often their contents have changed. A loader walks All and calls
 * Load on the entries, which ends in StaticRow.Publish and from there in CountChange. Derived and
 * RowLookup store the revision beside their results and work them out anew when it no longer
 * matches, so nobody has to tell them of a reload.
 */
namespace Velmora.Game.Common.Tables;

/// <summary>Every table of the game, in the order of loading.</summary>
public static class StaticTables
{
    private static int revision;

    /// <summary>
    /// A new table needs an entry here to be loaded by ReadAllStaticData. Its file is named after
    /// the row class without "StaticData", so ItemStaticData is read from "Item.txt". While one
    /// table loads, those further down may still be empty or old.
    /// </summary>
    public static IReadOnlyList<StaticTable> All { get; } =
    [
        StaticTable.Of<PublicVariableStaticData>(),
        StaticTable.Of<ServerStatusStaticData>(),
        StaticTable.Of<AccountLevelStaticData>(),
        StaticTable.Of<RoleStaticData>(),
        StaticTable.Of<RoleLevelUpStaticData>(),
        StaticTable.Of<RoleImprintStaticData>(),
        StaticTable.Of<RoleAwakenStaticData>(),
        StaticTable.Of<RolePropertyStaticData>(),
        StaticTable.Of<RoleCommentStaticData>(),
        StaticTable.Of<RoleSignatureStaticData>(),
        StaticTable.Of<StatusStaticData>(),
        StaticTable.Of<ArtifactStaticData>(),
        StaticTable.Of<ArtifactLVUpCostStaticData>(),
        StaticTable.Of<ItemStaticData>(),
        StaticTable.Of<EquipmentStaticData>(),
        StaticTable.Of<EquipmentSetStaticData>(),
        StaticTable.Of<EquipStrengthenCostStaticData>(),
        StaticTable.Of<EquipMainPropertyStaticData>(),
        StaticTable.Of<EquipSubPropertyStaticData>(),
        StaticTable.Of<DropStaticData>(),
        StaticTable.Of<SkillStaticData>(),
        StaticTable.Of<SkillLevelStaticData>(),
        StaticTable.Of<AIActionStaticData>(),
        StaticTable.Of<DialogStaticData>(),
        StaticTable.Of<CommodityStaticData>(),
        StaticTable.Of<StoreStaticData>(),
        StaticTable.Of<CraftStaticData>(),
        StaticTable.Of<VIPStaticData>(),
        StaticTable.Of<MailStaticData>(),
        StaticTable.Of<QuestStaticData>(),
        StaticTable.Of<QuestGroupStaticData>(),
        StaticTable.Of<DispatchQuestStaticData>(),
        StaticTable.Of<AccountStageQuestStaticData>(),
        StaticTable.Of<SignInRewardStaticData>(),
        StaticTable.Of<PVPLVStaticData>(),
        StaticTable.Of<RTALVStaticData>(),
        StaticTable.Of<RTASeasonRewardStaticData>(),
        StaticTable.Of<LineDramaStaticData>(),
        StaticTable.Of<LineDialogStaticData>(),
        StaticTable.Of<RoleCollectionStaticData>(),
        StaticTable.Of<ActivityStaticData>(),
        StaticTable.Of<EpisodeStaticData>(),
        StaticTable.Of<ChapterStaticData>(),
        StaticTable.Of<SceneStaticData>(),
        StaticTable.Of<FantasyStaticData>(),
        StaticTable.Of<GuildLevelStaticData>(),
        StaticTable.Of<GuildAidItemStaticData>(),
        StaticTable.Of<GuideDocumentStaticData>(),
        StaticTable.Of<GuidePageStaticData>(),
        StaticTable.Of<TutorialStaticData>(),
        StaticTable.Of<TutorialStepStaticData>(),
        StaticTable.Of<BattlePassStaticData>(),
        StaticTable.Of<BattlePassRankStaticData>(),
    ];

    /// <summary>Rises whenever any table is loaded.</summary>
    internal static int Revision => Volatile.Read(ref revision);

    /// <summary>
    /// Publish calls this after it has stored the new rows. In the reverse order, a reader could
    /// see revision 8, still find the rows of 7, and keep a result built from them as current. The
    /// increment is atomic, so tables loaded on several threads are all counted.
    /// </summary>
    internal static void CountChange() => Interlocked.Increment(ref revision);
}
