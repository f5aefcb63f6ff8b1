/*
 * Promotes a role for an item and coins, or raises it with one special item. ShowPromotion draws
 * the cost and the stars to come; OnRoleUpgrade and OnStarLevelMax check the conditions and start
 * a ceremony whose last step sends the request. Answered lifts the cover on the reply, and
 * ShowPromoted then shows the result and redraws from the account. OfferExchange makes missing
 * items out of others with a request of its own, outside the ceremony.
 */
namespace Velmora.Client.Features.Roles.Raising;

public sealed partial class ExpItemRoleUpgradePanel
{
    private SceneObject UpgradeBtn,
        NewStarUI,
        StarEffect;
    private ItemIconUI UpgradeCostItem,
        UpgradeCostMoney;
    private TextLabel CostItemCount;
    public readonly List<SceneObject> StarList = [],
        AwakenStarList = [];

    public void OnRoleUpgrade()
    {
        // A null cost covers both the lack of a role and a role with no further promotion. Coins
        // are checked before items, so a player short of both is not told about the items yet.
        if (Role?.GetUpgradeCost() is not { } cost || !CanPay(cost.CostMoney))
            return;
        if (Held.GetItemCount(cost.ID) >= cost.Count)
            BeginCeremony(StarUp(), () => RoleManager.UpgradeRole(Role, Answered(ShowPromoted)));
        else
            Tell("UI_Hero_ImprintConcentrationUnlockedTips1", ItemStaticData.GetStaticData(cost.ID)?.ItemName);
    }

    public void OnStarLevelMax()
    {
        if (Held.GetItemCount(ItemStaticData.LvStarMaxItemID) < 1)
            Tell("UI_Items_NoStarModule");
        else if (Role is not { IsFullyGrown: false } role)
            Tell("UI_Items_Already6Star");
        else
            RoleUpdateTipPanel.ShowLvStar(
                role,
                answer =>
                {
                    if (answer != RoleUpdateTipPanel.EResult.Cancel)
                        BeginCeremony(LvStarMax(), () => RoleManager.UseMaxLvItem(role, Answered(ShowPromoted)));
                }
            );
    }

    private void ShowPromotion(RoleData role)
    {
        var cost = role.GetUpgradeCost();
        RoleInfoUI.SetData(role);
        LevelPreviewUI.CalculateExpBar(role, role);
        UpgradeBtn.SetActive(cost is not null);
        NewStarUI.SetActive(cost is not null);
        UpgradeCostItem.SetActivity(cost is not null);
        var held = cost is null ? 0 : Held.GetItemCount(cost.ID);
        CostItemCount.Text = cost is null ? "Max" : $"{held}/{cost.Count}";
        // Without a cost the comparison is against null and therefore false, which leaves "Max" in
        // the normal colour. Holding 3 of 5 gives 3/5 in the danger colour, and 5 of 5 the normal
        // one.
        CostItemCount.Color = held < cost?.Count ? Theme.Danger : Theme.Text;
        if (cost is null)
            return;
        UpgradeCostItem.SetData(ItemData.CreateTempItemData(cost.ID, cost.Count));
        UpgradeCostMoney.ShowPrice(ItemData.CreateTempMoneyItemData(cost.CostMoney));
        // The marks show the role as the promotion would leave it, so a role at star 3 gets four.
        StarList.ShowFirst(role.Star + 1);
        AwakenStarList.ShowFirst(role.AwakenLV);
    }

    private void OfferExchange(RoleData role)
    {
        if (role.GetUpgradeCost() is not { } cost)
            return;
        var lacking = ItemData.CreateTempItemData(cost.ID, cost.Count - Held.GetItemCount(cost.ID));
        // The count falls to zero or below once enough is held: with 5 needed, holding 3 leaves 2
        // to make, and holding 7 gives -2.
        if (lacking.Count < 1)
            Tell("UI_Hero_AcquiredResourcesEnough");
        else if (AscensionExchange.GetMaterials(lacking, Held) is not { } materials)
            NotEnoughCheckBox.ShowUpgradeCheckBox(role, lacking, HavenPanel.OpenOnOK);
        else
            ChangeAscensionCheckBox.ShowCheckBox(
                role,
                lacking,
                materials,
                answer =>
                {
                    if (answer == CostBox.EResult.OK)
                        RoleManager.ChangeAscension(
                            lacking,
                            materials,
                            (error, _) =>
                            {
                                if (error is null)
                                    Redraw();
                            }
                        );
                }
            );
    }

    private IEnumerator StarUp()
    {
        StarEffect.Replay();
        GameUISoundListControl.Play(EControlSound.Reward);
        yield return Wait.Seconds(ItemSeconds);
        GatherLight();
        yield return Wait.Seconds(RoleSeconds);
    }

    private IEnumerator LvStarMax()
    {
        GatherLight();
        yield return Wait.Seconds(RoleSeconds);
    }

    /// <summary>A refusal is told by the request layer and leaves the screen as it was, with the cover lifted.</summary>
    private Reply<RoleUpgradeResult> Answered(Action<RoleUpgradeResult> onSuccess) =>
        Concluding(onSuccess, onRefusal: static () => { }, isTold: false);

    private void ShowPromoted(RoleUpgradeResult result)
    {
        // The before-and-after box needs both records. The voice and the redraw do not, as Redraw
        // looks the role up in the account and not in this result.
        if (result is { ClientOldData.OldRoleData: { } before, RoleData: { } after })
            SuccessUpgradeMessageBox.ShowMessage(before, after, null);
        PlayGiftVoice();
        Redraw();
    }
}
