/*
 * Lets the player choose experience items and spend them to raise a role's level. Choosing moves
 * units from AllItems, which holds copies of the player's stacks, to SelectItems, and no request
 * goes out until the LvUp effects that OnAddExp starts have ended. After a change,
 * RefreshAllItemUIs reaches ShowChoice, which redraws the slots, the price and the level preview.
 * A successful answer runs Init, which starts both lists afresh.
 */
namespace Velmora.Client.Features.Roles.Raising;

public sealed partial class ExpItemRoleUpgradePanel
{
    private const float ItemSeconds = 0.5f,
        RoleSeconds = 2;

    private ItemIconUI CostMoney;
    public readonly List<ItemIconUI> SelectExpItemIconUIList = [];
    public readonly List<SceneObject> CostExpItemEffects = [];

    /// <summary>The chosen units, each item in the place of its first choice.</summary>
    public List<ItemData> SelectItems { get; private set; } = [];

    public int AllSelectItemExp => RoleStaticData.GetAllAddRoleExp(SelectItems);
    public long AllCostMoney => RoleStaticData.GetAllAddRoleExpMoney(SelectItems);

    public void OnSelectItem(ItemIconUI inIcon)
    {
        if (Role is not { IsMaxLV: false } role || !CheckStock())
            return;
        // The test looks at the total before this unit, so the last one may overshoot. With 250
        // needed and 100 a unit, presses at 0, 100 and 200 are accepted and one at 300 adds
        // nothing.
        if (inIcon.ItemData is { Count: > 0 } item && AllSelectItemExp < role.GetAllExpToMaxLevel())
            AddSelectItem(item);
        RefreshAllItemUIs();
    }

    public void OnRemoveItem(ItemIconUI inSlot)
    {
        if (inSlot.ItemData is not { Count: > 0 } chosen)
            return;
        AllItems.Find(item => item.StaticID == chosen.StaticID)?.Count += 1;
        if (--chosen.Count == 0)
            SelectItems.Remove(chosen);
        RefreshAllItemUIs();
    }

    public void OnRemoveAllItem() => Redraw();

    public void OnAddExp()
    {
        if (SelectItems.Count == 0)
            Tell("UI_Hero_LevelUPTip2");
        else if (CanPay(AllCostMoney) && Role is { } role)
            BeginCeremony(
                LvUp(SelectItems.Count),
                () => RoleManager.AddRoleExp(role, SelectItems, Answered(result => Init(result.RoleData)))
            );
    }

    private static RoleData WithExp(RoleData role, int exp)
    {
        var raised = role.Clone();
        raised.AddExp(exp);
        return raised;
    }

    private bool CheckStock()
    {
        // These counts are what is left after choosing, so the box also opens when every held unit
        // is already chosen.
        if (AllItems.Exists(item => item.Count > 0))
            return true;
        NotEnoughCheckBox.ShowLvUpCheckBox(
            ItemData.CreateTempItemData(ItemStaticData.ExpItemID_S, 1),
            HavenPanel.OpenOnOK
        );
        return false;
    }

    private void ChooseAutomatically(RoleData role)
    {
        if (!CheckStock())
            return;
        var need = role.GetAllExpToMaxLevel();
        // Goes on from what was chosen by hand and uses up one item before the next, in list
        // order. If 250 is needed, two units of 100 followed by units of 20 give 2 and 3 units,
        // for 260.
        foreach (var item in AllItems)
        {
            while (item.Count > 0 && AllSelectItemExp < need)
                AddSelectItem(item);
        }
        RefreshAllItemUIs();
    }

    private void AddSelectItem(ItemData stock)
    {
        SelectItems.AddUnit(stock.StaticID);
        stock.Count--;
    }

    private void ShowChoice(RoleData role)
    {
        foreach (var (index, slot) in SelectExpItemIconUIList.Index())
        {
            slot.SetData(SelectItems.ElementAtOrDefault(index));
            slot.SetActivity(index < SelectItems.Count);
        }
        var raised = WithExp(role, AllSelectItemExp);
        RoleInfoUI.SetData(role, raised.LV > role.LV ? raised : null);
        LevelPreviewUI.CalculateExpBar(role, raised);
        CostMoney.ShowPrice(ItemData.CreateTempMoneyItemData(AllCostMoney));
    }

    /// <summary>The chosen items fly to the figure one after another, and then the light gathers on it.</summary>
    private IEnumerator LvUp(int items)
    {
        foreach (var (slot, effect) in SelectExpItemIconUIList.Zip(CostExpItemEffects).Take(items))
        {
            effect.Replay();
            GameUISoundListControl.Play(EControlSound.Coin);
            try
            {
                yield return Tween.Move(effect, RoleEffect.Position, ItemSeconds, EEase.In);
            }
            finally
            {
                // The effect has travelled to the figure, so it is put back on its slot for the
                // next replay to start there. Being in finally, this also runs when the iterator
                // is disposed in mid-flight.
                effect.SetActive(false);
                effect.Position = slot.SceneObject.Position;
            }
        }
        GatherLight();
        yield return Wait.Seconds(RoleSeconds);
    }
}
