/*
 * Raises payment, shortage and success boxes over the lobby, using the account that
 * CardTable.StartWithGear prepares. The three parts run in turn, and each box is closed through
 * LookAndClick before the next is opened. Apart from one energy purchase, which is carried
 * through, the boxes that ask for something are cancelled or closed. The success boxes are given
 * made-up results, so no promotion or awakening has to be played.
 */
namespace Velmora.Tools.Tour;

/// <summary>The boxes that ask for a payment, and those that celebrate a gain.</summary>
public sealed class CardBoxesStop : CardTable
{
    private const string Question = "Pip has counted twice. Are you sure that you want to spend this?";

    protected override void Visit()
    {
        StartWithGear();
        LookAtPurchases();
        LookAtCosts();
        LookAtSuccesses();
    }

    /// <summary>
    /// The energy store is reached by clicks and the purchase confirmed, to bring up a real reward.
    /// The store box is still there underneath afterwards, hence the Cancel once the reward is
    /// closed.
    /// </summary>
    private void LookAtPurchases()
    {
        Click("Currency3/Plus");
        LookAndClick("EnergyStore", "SimpleStoreCheckBox/Buy");
        Click("CountPlusOne");
        LookAndClick("Count", "SelectItemCountPopUp/Confirm");
        LookAndClick("Reward", "DropResultMessagePanel/Close");
        Click("SimpleStoreCheckBox/Cancel");

        // Takes one row of each item type, so the pop-up shows every kind of reward once. OfType
        // leaves out the rows for which no show-only drop could be made.
        DropResultMessagePanel.ShowPanel(
            new()
            {
                Items =
                [
                    .. ItemStaticData
                        .Rows.DistinctBy(row => row.ItemType)
                        .Select(row => DropItem.CreateShowOnlyDropReward(row.ID, 250))
                        .OfType<DropItem>(),
                ],
            }
        );
        // A Warden or an artifact of more than three stars is presented before the pop-up.
        WaitUntil(() => IsShown("SummonResultPanel/Next") || IsShown("SummonResultPanel/Return"));
        // Next leads on to another presentation and Return marks the last one, so the number of
        // presentations need not be known. The wait after each click keeps the loop from testing
        // for Return while neither button is shown.
        while (!IsShown("SummonResultPanel/Return"))
        {
            // Past the cut-in, which takes its moment before its Next goes on.
            Pass(3);
            Click("SummonResultPanel/Next");
            WaitUntil(() => IsShown("SummonResultPanel/Next") || IsShown("SummonResultPanel/Return"));
        }
        Click("SummonResultPanel/Return");
        LookAndClick("ManyRewards", "DropResultMessagePanel/Close");
        SummonSimpleStore.ShowSimpleStore(TopLayer.For(), "More summons", Question, ItemStaticData.RecruitItemID);
        LookAndClick("SummonStore", "SummonSimpleStore/Close");
        // The request covers all the equipment of the account, worn and locked pieces included,
        // which makes the list long; Cancel ends it.
        SellMessageBox.ShowMessage(EquipSellRequest.CreateRequest(Owner.EquipmentContainer.Datas), null);
        LookAndClick("Sell", "SellMessageBox/Cancel");
    }

    /// <summary>
    /// The null handed to these boxes stands where a callback could go, and each box is left by its
    /// Cancel button, so none of the costs is paid here.
    /// </summary>
    private void LookAtCosts()
    {
        var (price, skill) = (ItemData.CreateTempGoldItemData(300), Leader.Skills.Skills[0]);
        CostCurrencyCheckBox.ShowCheckBox("Take off", Question, ItemData.CreateTempMoneyItemData(2_000_000_000), null);
        LookAndClick("Unaffordable", "CostCurrencyCheckBox/Cancel");
        TitleCostCheckBox.ShowCheckBox("Another team", Question, price, null);
        LookAndClick("TitleCost", "TitleCostCheckBox/Cancel");
        SingleCostItemCheckBox.ShowCheckBoxWithCostItemData(
            "Summon",
            Question,
            "Summon",
            "This cannot be undone.",
            price,
            null
        );
        LookAndClick("SingleCost", "SingleCostItemCheckBox/Cancel");
        // StartWithGear puts the leader's skills at level 3, so the box compares 3 with 4. The
        // cost is read from the next level's data, which must exist: a skill already at its last
        // level would fail here.
        SkillUpgradeCostItemCheckBox.ShowCheckBox(
            Leader,
            skill,
            new() { StaticID = skill.StaticID, Level = skill.Level + 1 },
            skill.NextLevelStaticData!.CostInfo.Items,
            null
        );
        LookAndClick("SkillCost", "SkillUpgradeCostItemCheckBox/Cancel");
        NotEnoughCheckBox.ShowCheckBox(ItemData.CreateTempMoneyItemData(99_999_999), null);
        LookAndClick("NotEnough", "NotEnoughCheckBox/Cancel");
        NotEnoughCheckBox.ShowUpgradeCheckBox(
            Leader,
            ItemData.CreateTempItemData(ItemStaticData.UpgradeItemID_B, 5),
            null
        );
        LookAndClick("NotEnoughCogs", "NotEnoughCheckBox/Cancel");
    }

    private void LookAtSuccesses()
    {
        // The new values go on a clone, so Leader stays as the state before. StartWithGear left
        // AwakenLV at 3, and the boxes therefore show a step from 3 to 4, beside one more star.
        var grown = Leader.Clone();
        (grown.Star, grown.AwakenLV, grown.ImprintLV) = (Leader.Star + 1, 4, 5);
        SuccessUpgradeMessageBox.ShowMessage(Leader, grown, null);
        LookAndClick("Promoted", "SuccessUpgradeMessageBox/Close");
        SuccessPropertyMessageBox.ShowMessage(Leader, grown, EProperty.DefenceRate);
        LookAndClick("Awakened", "SuccessPropertyMessageBox/Close");
        SuccessAwakenMessageBox.ShowMessage(Leader.Skills.Skills[1], Leader, null);
        LookAndClick("SkillAwakened", "SuccessAwakenMessageBox/Close");
        // ClientOldData is filled without new, which sets RoleDatas on the object that the result
        // already holds; it must not be null by then.
        SuccessImprintMessageBox.ShowMessage(new() { RoleData = grown, ClientOldData = { RoleDatas = [Leader] } });
        LookAndClick("Imprinted", "SuccessImprintMessageBox/Close");
        SuccessAutoUpgrdeMessageBox.ShowMessage(Owner.RoleDataContainer.Roles);
        LookAndClick("ManyPromoted", "SuccessAutoUpgrdeMessageBox/Close");
    }
}
