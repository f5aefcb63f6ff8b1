/*
 * Decides whether a gift pack may pop up, by testing a tree of conditions. IsPassCondition walks
 * the tree and calls IsSelfPassCondition on each node it reaches. That method answers from the
 * account where its state is enough, and otherwise leaves the test to HasJustHappened, which
 * compares the server's result with the client's data from before it. Nothing is changed, so a
 * tree can be tested again at will.
 */
namespace Velmora.Game.Store.Gifts;

/// <summary>What makes a gift pack pop up, tested against the account and the answer that was just merged.</summary>
public sealed class GiftCondition
{
    /// <summary>
    /// Its unit follows CheckFun: days for the time checks, a level for the level checks, stars for
    /// the collection checks.
    /// </summary>
    public float Value;
    /// <summary>
    /// Read only by HeroSkillLV, as the least sum of skill levels, because Value holds the role's
    /// initial star there.
    /// </summary>
    public float Value2;
    /// <summary>
    /// The ID of a scene, a quest or a commodity, depending on CheckFun.
    /// </summary>
    public string CheckID = "";
    public EQuestCondition CheckFun;

    /// <summary>Alternatives, of which one must pass when there are any.</summary>
    public List<GiftCondition> Conditions = [];
    public List<GiftCondition> AndConditions = [];

    public List<GiftCondition> OrConditions => Conditions;

    /// <summary>
    /// The node's own check counts even when it has children. A node with X in AndConditions and Y
    /// and Z in Conditions needs itself, X, and either Y or Z. The empty alternatives are tested
    /// apart, because Exists is false on an empty list.
    /// </summary>
    public bool IsPassCondition(AccountData inAccount, ServerBaseResult? inResult) =>
        IsSelfPassCondition(inAccount, inResult)
        && AndConditions.TrueForAll(node => node.IsPassCondition(inAccount, inResult))
        && (Conditions.Count == 0 || Conditions.Exists(node => node.IsPassCondition(inAccount, inResult)));

    /// <summary>
    /// The named cases can pass without a result, from the account alone; the rest describe events
    /// and fail when inResult is null.
    /// </summary>
    public bool IsSelfPassCondition(AccountData inAccount, ServerBaseResult? inResult) =>
        CheckFun switch
        {
            EQuestCondition.OffLine => IsLongAgo(inAccount.Info.LoginTime) && IsLongAgo(inAccount.Info.CreateTime),
            EQuestCondition.CreateAccount => TimeHelper.IsBeforeNDays(inAccount.Info.CreateTime, Value),
            EQuestCondition.AccountLV => inAccount.Info.LV >= Value,
            EQuestCondition.PassScene => inAccount.SceneDataContainer.HasPassed(CheckID),
            EQuestCondition.QuestFinished => inAccount.QuestContainer.GetQuestByStaticID(CheckID) is { IsFinish: true },
            EQuestCondition.BuyCommodity => IsBought(inResult?.CommodityRecord) || IsBought(RecordIn(inAccount)),
            EQuestCondition.BuyAllCommodity => RecordIn(inAccount).IsNoBuyCount(inAccount),
            _ => inResult is not null && HasJustHappened(inResult),
        };

    private bool HasJustHappened(ServerBaseResult result)
    {
        // The old values tell a change from a state that already held. HeroLV passes on any level
        // change that ends at Value or above, so 25 to 26 passes for 20, while JewelryLVUP must
        // cross Value: 19 to 21 passes, 21 to 22 does not.
        var old = result.ClientOldData;
        return CheckFun switch
        {
            EQuestCondition.HeroLV => result.Roles.Exists(role =>
                role.LV >= Value && old.GetOldRole(role) is { } before && before.LV != role.LV
            ),
            EQuestCondition.HeroSkillLV => result is { Event: EServerEvent.RoleSkill, RoleData: { } role }
                && role.StaticData?.InitStar == Value
                && role.AllSkillLvSum >= Value2,
            EQuestCondition.UpgradeHeroStar => HasBecomeValue(old.OldRoleData?.Star, result.RoleData?.Star),
            EQuestCondition.HeroAwakenLVUP => HasBecomeValue(old.OldRoleData?.AwakenLV, result.RoleData?.AwakenLV),
            EQuestCondition.HeroCollect => Collected(result, ECollectType.Role).Any(IsRoleOfStar),
            EQuestCondition.ArtifactCollect => Collected(result, ECollectType.Artifact).Any(IsArtifactOfStar),
            EQuestCondition.JewelryLVUP => result.Equip
                is { Part: EEquipmentPart.Ring or EEquipmentPart.Necklace } piece
                && piece.LV >= Value
                && old.OldEquip?.LV < Value,
            EQuestCondition.GetArtifact => result.Drop.Items.Exists(entry =>
                IsArtifactOfStar(entry.Artifact?.StaticID)
            ),
            EQuestCondition.GetHero => result.Drop.Items.Exists(entry => IsRoleOfStar(entry.RoleData?.StaticID)),
            EQuestCondition.SceneFail => result.Event is EServerEvent.SceneFail,
            _ => false,
        };
    }

    private static IEnumerable<string> Collected(ServerBaseResult result, ECollectType type) =>
        result.CollectDatas.Where(entry => entry.Type == type).Select(entry => entry.StaticID);

    private bool IsLongAgo(DateTime time) => (TimeHelper.NowTime - time).TotalDays > Value;

    /// <summary>
    /// Asks for an exact arrival: with Value 5, 4 to 5 passes, but 5 to 5, 4 to 6 and a missing old
    /// value fail.
    /// </summary>
    private bool HasBecomeValue(int? before, int? after) => after == Value && before is not null && before != Value;

    /// <summary>
    /// An ID without a row fails, because a null star does not equal Value.
    /// </summary>
    private bool IsRoleOfStar(string? id) => RoleStaticData.GetStaticData(id)?.InitStar == Value;

    private bool IsArtifactOfStar(string? id) => ArtifactStaticData.GetStaticData(id)?.Star == Value;

    /// <summary>
    /// The ID is compared because the result's record may belong to another commodity; a null
    /// record fails.
    /// </summary>
    private bool IsBought(CommodityRecord? record) => record is { HasBuy: true } && record.StaticID == CheckID;

    private CommodityRecord RecordIn(AccountData account) =>
        account.StoreRecordContainer.GetNewCommodityRecordByStaticID(CheckID);
}
