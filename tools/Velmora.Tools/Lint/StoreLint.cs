/*
 * Checks stores, commodities and craft rows, each through its own method. Commodities are walked
 * four times, for the offer itself, its gift settings, its summon settings and its likeness to
 * other offers, so one commodity can be reported by several passes. Most cells go to inherited
 * helpers that look up a text, picture, template or row, while Require states the rules that tie
 * cells of a row together.
 */
namespace Velmora.Tools.Lint;

/// <summary>Checks the stores, and the price, goods, picture, gift settings and summon settings of every commodity.</summary>
public sealed class StoreLint : TableLint
{
    protected override void Check()
    {
        Each<StoreStaticData>(CheckStore);
        Each<CommodityStaticData>(CheckOffer);
        Each<CommodityStaticData>(CheckGift);
        Each<CommodityStaticData>(CheckSummon);
        Each<CommodityStaticData>(CheckLookalike);
        Each<CraftStaticData>(CheckCraft);
    }

    private void CheckStore(StoreStaticData row)
    {
        Text(row.Name);
        Picture(row.Icon);
        Template(row.TraderTemplate);
        Row<SceneStaticData>(row.SceneID);
        Row<ItemStaticData>(row.CurrencyIDList);
        Activities(row.ActivityID, row.ActivityIDs);
    }

    private void CheckOffer(CommodityStaticData row)
    {
        Require(row.StoreStaticData is not null, $"there is no store \"{row.Store}\"");
        // Rate matters only to a commodity in a random store; elsewhere it may stay at zero.
        Require(!row.IsInRandomStore || row.Rate > 0, "it has no Rate, so its store never rolls it");
        Text(row.Name);
        Picture(row.Icon, row.SpecialIcon);
        Banner(row.LocalizationBanner);
        Activities(row.ActivityID, row.ActivityIDs);
        Row<ItemStaticData>(row.ItemID, row.PriceItemID, row.PriceItemID2);
        Rows<ItemStaticData>(row.CurrencyIDs);
        Rows<CommodityStaticData>(row.ExtraCommodityID);
        Cost(row.Cost, row.ExtraDrop);
        Drops(row.Drops);
    }

    /// <summary>Offers of one store stand side by side, so two that sell different things must not share a picture.</summary>
    private void CheckLookalike(CommodityStaticData row)
    {
        // Only the rows above this one are searched, so of two lookalikes the later is reported
        // and names the first. The same ItemID on both is allowed, as they sell the same thing,
        // but two blank ItemIDs count as different goods.
        var twin = CommodityStaticData
            .Rows.TakeWhile(other => other != row)
            .FirstOrDefault(other =>
                other.Store == row.Store && other.Icon == row.Icon && (other.ItemID != row.ItemID || row.ItemID == "")
            );
        // Offers without an icon match one another in the search above, so a blank icon has to be
        // let through here.
        Require(
            row.Icon == "" || twin is null,
            $"it shows the picture of \"{twin?.ID}\", which sells something else in the same store"
        );
    }

    private void CheckGift(CommodityStaticData row)
    {
        Text(row.SubTitle, row.Discount, row.Tip, row.PageTag);
        Text(row.CountChangeList?.List.Select(change => change.Key) ?? []);
        Picture([row.RoleImagePath, .. row.ImageChangeList?.List.Select(change => change.Path) ?? []]);
        Template(row.TemplatePath);
        Row<ServerStatusStaticData>(row.MonthCardID);
        if (row.GiftCondition is { } condition)
            CheckCondition(condition);
    }

    private void CheckCondition(GiftCondition condition)
    {
        Require(condition.CheckFun is not EQuestCondition.None, "a condition without CheckFun never passes");
        // CheckFun decides which table CheckID points into: scenes, quests or commodities. For any
        // other kind, CheckID is not looked up.
        if (condition.CheckFun is EQuestCondition.PassScene)
            Row<SceneStaticData>(condition.CheckID);
        if (condition.CheckFun is EQuestCondition.QuestFinished)
            Row<QuestStaticData>(condition.CheckID);
        if (condition.CheckFun is EQuestCondition.BuyCommodity or EQuestCondition.BuyAllCommodity)
            Row<CommodityStaticData>(condition.CheckID);
        // Nested conditions go through the same checks at every depth, so a condition that holds
        // others still needs a CheckFun of its own. The descent ends where both lists are empty.
        condition.Conditions.ForEach(CheckCondition);
        condition.AndConditions.ForEach(CheckCondition);
    }

    private void CheckSummon(CommodityStaticData row)
    {
        var picks = row.SummonFunctionSetting;
        Drops(row.GuaranteedDropID, picks?.RoleDropID, picks?.ArtifactDropID);
        Rows<RoleStaticData>(row.GuaranteedRoleIDs);
        Require(
            row.ConnectSummonSetting is null || row.ConnectSummonID.Length > 0,
            "its activity has no summon to connect to"
        );
    }

    private void CheckCraft(CraftStaticData row)
    {
        // A craft row shares its ID with a commodity, which must exist.
        Row<CommodityStaticData>(row.ID);
        Drops(row.Drops);
        // Drops and scores are matched by count, so three scores need exactly three drops.
        Require(row.DropList.Count == row.LVScoreList.Count, "it needs one drop for each score");
        // The list is compared with its sorted self, so equal neighbours pass: 10, 20, 20 is
        // accepted and 10, 30, 20 is not.
        Require(row.LVScoreList.SequenceEqual(row.LVScoreList.Order()), "its scores do not ascend");
        AllExist("item tagged", row.MaterialTagSet, tag => ItemStaticData.GetItemIDListByTag(tag).Count > 0);
    }
}
