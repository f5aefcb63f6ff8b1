/*
 * Opens a box that asks to confirm a newly chosen role, with the time left in the offer's
 * activity. ShowCheckBox fills the fields bound by Build and keeps the callback that is to receive
 * the answer.
 */
namespace Velmora.Client.Features.Summon.Boxes;

/// <summary>Asks before a multi-mystic summon aims at another Warden in place of the one that it aimed at.</summary>
public sealed partial class SummonMysticSelectCheckBox : CostBox
{
    public const string Name = "UI/SummonMysticSelectCheckBox";

    private TextLabel Tip,
        TimeTip;
    private RoleIconUI RoleIconUI;

    private AccountData Account => this.Session.Account;

    public static void ShowCheckBox(RoleData inRole, CommodityRecord inRecord, Action<EResult>? inCallback) =>
        Show<SummonMysticSelectCheckBox>(
            Name,
            box =>
            {
                box.RoleIconUI.SetData(inRole);
                // The end time comes from the account's activity settings, not from the record.
                // Without an entry there the time line is hidden and the question can still be
                // answered.
                var entry = box.Account.ActivityDBSettingContainer.GetSetting(inRecord.StaticData?.ActivityID ?? "");
                box.TimeTip.ShowText(
                    entry is null ? "" : TimeHelper.RemainTimeText(entry.ActivityEndTime),
                    entry is not null
                );
                // A role without static data leaves the name blank in the sentence.
                box.Tip.SetTextValue(
                    LocalizationText.GetFormat("UI_Recruit_LightDarkPull_Tip3", inRole.StaticData?.CharacterName ?? "")
                );
                box.Callback = inCallback;
            }
        );

    [Template(Name)]
    static Node Build(SummonMysticSelectCheckBox ui) =>
        Dialog("UI_Recruit_MysticSelectTitle")
            .Add(
                Use(RoleIconUI.Tall).As(out ui.RoleIconUI).Self(EAlign.Center),
                Paragraph().Center().As(out ui.Tip),
                Label(Style.Caption.Muted).Center().As(out ui.TimeTip),
                Actions(CancelAction(ui.OnCancel), PrimaryButton("UI_MsgBox_Confirm").Named("OK").OnClick(ui.OnOK))
            );
}
