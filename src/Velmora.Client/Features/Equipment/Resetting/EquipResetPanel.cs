/*
 * Runs the reset of one piece from choice to result. ShowPanel opens the screen and Init loads the
 * piece; OnResetEquip then checks level, rebirth and cost in that order and asks for confirmation.
 * An OK starts ShowEffect, which covers the screen, plays the effect for 1.5 seconds and then
 * sends the request. OnReset takes the answer, and on success it stores the new piece, tells the
 * callback and closes.
 */
namespace Velmora.Client.Features.Equipment.Resetting;

/// <summary>Resets a reborn piece to level 0 with its fixed substats at their best, for coins and a reset item.</summary>
public sealed partial class EquipResetPanel : SessionScreen
{
    public const string Name = "Equipment/EquipResetPanel";

    private const float EffectSeconds = 1.5f;

    private EquipmentData? OriginalEquipmentData;
    private ResetEquipmentInfoUI ResetEquipmentInfoUI;
    private SceneObject CraftEffect;
    /// <summary>
    /// Hears of the piece that the answer carries, after a successful reset; closing or a refusal
    /// does not call it.
    /// </summary>
    private Action<EquipmentData>? Callback;

    private EquipmentManager Manager => Session.AccountManager.EquipmentManager;

    public static void ShowPanel(EquipmentData inEquipment, Action<EquipmentData>? inCallback) =>
        Panels.Open<EquipResetPanel>(TopLayer.For(), Name, panel => panel.Init(inEquipment, inCallback));

    public void Init(EquipmentData inEquipment, Action<EquipmentData>? inCallback)
    {
        EmptyImageLoadingUI.Hide();
        CraftEffect.SetActive(false);
        Callback = inCallback;
        SetCenterEquipment(inEquipment);
    }

    public void SetCenterEquipment(EquipmentData inEquipment)
    {
        // A copy, so that the checks and the request work on the piece as it was when the screen
        // was filled.
        OriginalEquipmentData = inEquipment.Clone();
        ResetEquipmentInfoUI.SetData(inEquipment);
    }

    public void OnResetEquip()
    {
        // The local is captured by the confirmation below, so the piece the player agreed to is
        // the one reset, even if the field changes meanwhile.
        if (OriginalEquipmentData is not { } piece)
            return;
        if (piece.LV <= 2)
        {
            ButtomPopupMessage.ShowText("UI_Equip_ResetEquipChoose");
            return;
        }
        // The pattern also fails when the static data is null, so an unknown piece is refused like
        // one that is not reborn.
        if (piece.EquipmentStaticData is not { IsReincarnation: true })
        {
            ButtomPopupMessage.ShowText("UI_Equip_ResetChipTip");
            return;
        }
        var money = ItemData.CreateTempMoneyItemData(EquipmentData.ResetMoney);
        CostInfo cost = new()
        {
            Items = [money, ItemData.CreateTempItemData(EquipmentStaticData.NeededResetItemID(piece), 1)],
        };
        if (!ItemCostControlHelper.ProcessCheckItemCostOrGuideToStore(cost))
        {
            ButtomPopupMessage.ShowText("UI_Shop_ItemNotEnough_ToBuy");
            return;
        }
        CostCurrencyCheckBox.ShowCheckBox(
            LocalizationText.GetText("UI_Equip_ResetEquipTitle"),
            LocalizationText.GetFormat("UI_Equip_ResetEquipIntro", piece.ItemStaticData?.ItemName),
            money,
            answer =>
            {
                if (answer == CostBox.EResult.OK)
                    StartRoutine(ShowEffect(piece));
            }
        );
    }

    public IEnumerator ShowEffect(EquipmentData inPiece)
    {
        // The cover stays up until the answer.
        EmptyImageLoadingUI.Show();
        CraftEffect.Replay();
        yield return Wait.Seconds(EffectSeconds);
        Manager.ResetEquip(new EquipRequest { EquipID = inPiece._id }, OnReset);
    }

    public void OnClose() => SceneObject.SetActive(false);

    private void OnReset(WWWError? inError, SwitchEquipPropResult? inResult)
    {
        // Undone before the error check, so that a refusal also frees the screen for another try.
        CraftEffect.SetActive(false);
        EmptyImageLoadingUI.Hide();
        // A refusal is left to the request layer: the screen stays open with the piece as it was.
        if (inError is not null || inResult?.Equip is not { } piece)
            return;
        // Stored before the callback runs, so the screen already holds the new piece if the
        // callback comes back to it.
        OriginalEquipmentData = piece.Clone();
        Callback?.Invoke(piece);
        OnClose();
    }

    [Template(Name)]
    static Node Build(EquipResetPanel ui) =>
        Dialog("UI_Equip_ResetEquipTitle", width: 900)
            .Add(
                Use<ResetEquipmentInfoUI>().As(out ui.ResetEquipmentInfoUI),
                Actions(
                    CancelAction(ui.OnClose).Named("Cancel"),
                    PrimaryButton("UI_Equip_Reset").Named("Reset").OnClick(ui.OnResetEquip).Guarded()
                )
            )
            .Over(Use("Effect/Growth/Rise").As(out ui.CraftEffect).Hidden().Center());
}
