/*
 * Shows what a star has changed: the level cap, the power and the list of properties. ShowMessage
 * hands both states of the role to SetData, which writes the old figures as plain text and the new
 * ones as running numbers. The callback is kept in the base class and gets its answer when the box
 * closes.
 */
using System.Globalization;

namespace Velmora.Client.UI.Boxes.Successes;

/// <summary>A role before and after it gained a star.</summary>
public sealed class SuccessUpgradeMessageBox : SuccessBox
{
    public const string Name = "UI/SuccessUpgradeMessageBox";

    private RoleIconUI RoleIconUI;
    private TextLabel OldMaxLv,
        OldFightValue,
        DiffentFightValue;
    private RunningNumber NewMaxLv,
        NewFightValue;
    private PropertyListUI ListUI;

    public static void ShowMessage(RoleData inOldRoleData, RoleData inNewRoleData, Action<bool>? inCallBack) =>
        Show<SuccessUpgradeMessageBox>(Name, box => box.SetData(inOldRoleData, inNewRoleData, inCallBack));

    /// <summary>
    /// Cancelling counts as closing, so the callback receives true here as well.
    /// </summary>
    public void OnCancel() => OnClose();

    [Template(Name)]
    static Node Build(SuccessUpgradeMessageBox ui) =>
        Frame(
            ui,
            "UI_Success_Upgrade",
            1080,
            Row(
                    Use(RoleIconUI.Tall).Size(300, 518).As(out ui.RoleIconUI),
                    Column(
                            Change("UI_Success_MaxLevel", out ui.OldMaxLv, out ui.NewMaxLv),
                            Change("UI_Success_Power", out ui.OldFightValue, out ui.NewFightValue)
                                .Add(Label(Style.Small.Gain).As(out ui.DiffentFightValue)),
                            Use(PropertyListUI.Compact).As(out ui.ListUI)
                        )
                        .Grow()
                )
                .Gap(Space.L)
        );

    /// <summary>
    /// Builds one row that reads old value, arrow, new value, and hands both number fields back to
    /// the caller. The power row alone gets a further label for the gain.
    /// </summary>
    static Node Change(string key, out TextLabel before, out RunningNumber after) =>
        Stat(
                key,
                Label(Style.Strong.Muted).As(out before),
                Icon(EIcon.Arrow, 28).Tint(Theme.Gold),
                Number(Style.Heading.Gold).As(out after)
            )
            .Height(Space.Control)
            .On(Surface.Well);

    private void SetData(RoleData before, RoleData after, Action<bool>? callback)
    {
        // Assigned even when null, so that a pooled copy drops the callback of its last show.
        CallBack = callback;
        RoleIconUI.SetData(after);
        (OldMaxLv.Text, OldFightValue.Text) = (
            $"{before.MaxLV}",
            before.FightValue.ToString("N0", CultureInfo.InvariantCulture)
        );
        (NewMaxLv.Value, NewFightValue.Value) = (after.MaxLV, after.FightValue);
        // Going from 12000 to 13500 gives the Up mark and 1500, without the grouping that the old
        // power has as 12,000.
        DiffentFightValue.Text = $"{PropertyValueUI.Up} {after.FightValue - before.FightValue}";
        ListUI.SetProperty(FinalProperties(before), FinalProperties(after));
    }
}
