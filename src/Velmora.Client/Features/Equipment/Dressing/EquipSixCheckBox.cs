/*
 * Puts the fight value before and after next to the price and reports the player's choice as true
 * or false. ShowCheckBox fills the box and stores the callback; both buttons end in Answer, which
 * calls it and hides the box. Nothing is paid or sent here, so that is the caller's part.
 */
namespace Velmora.Client.Features.Equipment.Dressing;

/// <summary>Asks before a role is dressed: its fight value now and after, and what the change costs.</summary>
public sealed class EquipSixCheckBox : PooledBox
{
    public const string Name = "Equipment/EquipSixCheckBox";

    private TextLabel OldFightValue,
        NewFightValue,
        DiffentFightValue;
    private ItemIconUI CostMoney;
    private Action<bool>? CallBack;

    /// <summary>
    /// The result is true in every case and says nothing of the player's choice, which comes later
    /// through inCallback.
    /// </summary>
    public static bool ShowCheckBox(int inOldValue, int inNewValue, ItemData inCost, Action<bool> inCallback)
    {
        Show<EquipSixCheckBox>(
            Name,
            box =>
            {
                box.SetData(inOldValue, inNewValue, inCost);
                box.CallBack = inCallback;
            }
        );
        return true;
    }

    public void SetData(int inOldValue, int inNewValue, ItemData inCost)
    {
        OldFightValue.Text = $"{inOldValue}";
        NewFightValue.Text = $"{inNewValue}";
        EquipSixPanel.ShowDifference(DiffentFightValue, inOldValue, inNewValue);
        CostMoney.SetData(inCost);
    }

    public void OnOK() => Answer(true);

    public void OnCancel() => Answer(false);

    [Template(Name)]
    static Node Build(EquipSixCheckBox ui) =>
        Dialog("UI_Equip_ChangeEquipment")
            .Add(
                Stat(
                    "UI_Equip_FightValue",
                    Label(Style.Heading).As(out ui.OldFightValue),
                    Icon(EIcon.Arrow, 28).Tint(Theme.Gold),
                    Label(Style.Heading.Gold).As(out ui.NewFightValue),
                    Label(Style.Strong).As(out ui.DiffentFightValue)
                ),
                Stat("UI_Equip_ChangeCost", PriceTag().As(out ui.CostMoney)),
                Actions(CancelAction(ui.OnCancel), PrimaryButton("UI_MsgBox_Confirm").OnClick(ui.OnOK))
            );

    /// <summary>
    /// The callback runs first, so its work is started while the box is still shown.
    /// </summary>
    private void Answer(bool isAccepted)
    {
        CallBack?.Invoke(isAccepted);
        Hide();
    }
}
