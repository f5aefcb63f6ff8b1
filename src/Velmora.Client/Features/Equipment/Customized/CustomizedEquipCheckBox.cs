/*
 * Shows a finished piece in a pooled dialog and hands the player's answer, OK or Cancel, to the
 * callback that ShowCheckBox was given. A null callback just closes the box.
 */
namespace Velmora.Client.Features.Equipment.Customized;

/// <summary>Shows the finished piece once more before it is claimed.</summary>
public sealed partial class CustomizedEquipCheckBox : PooledBox
{
    public const string Name = "HavenSteelStore/CustomizedEquipCheckBox";

    private CustomizedEquipData? CustomizedEquipData;
    private EquipmentInfoUI EquipmentInfoUI;
    private Action<MessageBox.EResult>? Callback;

    public static void ShowCheckBox(CustomizedEquipData inData, Action<MessageBox.EResult>? inCallback) =>
        Show<CustomizedEquipCheckBox>(
            Name,
            box =>
            {
                (box.CustomizedEquipData, box.Callback) = (inData, inCallback);
                box.EquipmentInfoUI.SetData(inData.CustomizedEquip);
            }
        );

    public void OnConform()
    {
        // The box is told to hide before the callback runs, so the claim routine that the panel
        // starts on OK begins after this box was asked to close.
        Hide();
        Callback?.Invoke(MessageBox.EResult.OK);
    }

    public void OnCancel()
    {
        // Cancel still reaches the callback, so the caller has to test the answer instead of
        // taking any call as consent.
        Hide();
        Callback?.Invoke(MessageBox.EResult.Cancel);
    }

    [Template(Name)]
    static Node Build(CustomizedEquipCheckBox ui) =>
        Dialog("UI_CustomizedEquip_ClaimTitle", width: 900)
            .Add(
                Use(EquipmentInfoUI.Detail).As(out ui.EquipmentInfoUI),
                Actions(
                    CancelAction(ui.OnCancel),
                    PrimaryButton("UI_CustomizedEquip_Claim").Named("Claim").OnClick(ui.OnConform)
                )
            );
}
