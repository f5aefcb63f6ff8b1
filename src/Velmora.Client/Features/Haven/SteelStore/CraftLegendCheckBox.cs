/*
 * Lets the player pick an equipment set for a legend piece and then sends the purchase with that
 * set. SetData fills the choices and covers the confirm button, OnChooseSet stores a known set and
 * lifts the cover, and OnBuyLegend sends the request. On success the box takes the returned
 * record, closes, and shows the first dropped piece.
 */
namespace Velmora.Client.Features.Haven.SteelStore;

/// <summary>Forges a legend piece in the set that the player chooses; nothing can be confirmed before a set is chosen.</summary>
public sealed partial class CraftLegendCheckBox : SessionScreen
{
    public const string Name = "HavenSteelStore/CraftLegendCheckBox";

    private EquipSetIconListUI EquipSetIconListUI;
    private ItemIconUI CostItemIconUI;
    private SceneObject ConfirmCover;
    private CommodityStaticData? _CommodityStaticData;
    private CommodityRecord? _CommodityRecord;
    private string ChooseSet = "";

    public static void ShowPanel(CommodityRecord inRecord) =>
        Panels.Open<CraftLegendCheckBox>(
            LobbyStageControl.LobbyTopCanvas,
            Name,
            box => box.SetData(inRecord),
            inIsCovered: false
        );

    public void SetData(CommodityRecord? inRecord)
    {
        (_CommodityRecord, _CommodityStaticData) = (inRecord, inRecord?.StaticData);
        // Cover and choice are reset together on each fill; otherwise a set chosen for an earlier
        // piece could be confirmed for this one.
        ConfirmCover.SetActive(true);
        ChooseSet = "";
        var sets = EquipmentStaticData.GetStaticData(_CommodityStaticData?.ItemID ?? "")?.SetEnumList ?? [];
        EquipSetIconListUI.SetData(sets);
        EquipSetIconListUI.SetOnClickCallback(OnChooseSet);
        // The second entry of the lowered price is the one shown. A price with fewer than two
        // entries hides the icon.
        var second = inRecord is null ? null : SteelStoreCommodityItemUI.LoweredPrice(inRecord).ElementAtOrDefault(1);
        CostItemIconUI.SceneObject.SetActive(second is not null);
        if (second is not null)
            CostItemIconUI.SetData(ItemData.CreateTempItemData(second.ItemStaticDataID!, second.Count));
    }

    public void OnChooseSet(EquipSetIconUI inIcon)
    {
        // An icon without a set, or with one that is not in the ID list, changes nothing: an
        // earlier valid choice stays.
        if (inIcon.EquipmentSetStaticData?.ID is not { } id || !EquipmentSetStaticData.GetSetIDList().Contains(id))
            return;
        ChooseSet = id;
        ConfirmCover.SetActive(false);
    }

    /// <summary>A refused forging leaves the box open with its choice.</summary>
    public void OnBuyLegend()
    {
        // Checked again here, so a press without a record or a known set sends nothing, whatever
        // the cover shows.
        if (_CommodityRecord is not { } record || !EquipmentSetStaticData.GetSetIDList().Contains(ChooseSet))
            return;
        var request = BuyCommodityRequest.CreateNormalRequest(record);
        // The chosen set travels in the extra info; the rest of the request comes from the record.
        request.ExtraInfo = new() { LegendEquipSet = ChooseSet };
        Session.AccountManager.StoreManager.BuyCommodity(
            request,
            (error, result) =>
            {
                // A refusal is left to the request layer: the box stays open with its choice.
                if (error is not null)
                    return;
                // Filling again also clears the choice and puts the cover back before the box
                // closes.
                SetData(result!.CommodityRecord);
                OnClose();
                if (result.Drop.Items.FirstOrDefault() is { } piece)
                    SteelStoreDropResultPanel.ShowPanel(piece, true);
            }
        );
    }

    /// <summary>
    /// Only hides the box. The record and the choice stay in their fields until the next SetData.
    /// </summary>
    public void OnClose() => SceneObject.SetActive(false);

    [Template(Name)]
    static Node Build(CraftLegendCheckBox ui) =>
        Dialog("UI_Haven_ChooseSet", width: 1100)
            .Column(
                Items.Boxes.SetSelectedBoxPanel.SetChoices().As(out ui.EquipSetIconListUI),
                Row(HavenPieces.Amount().As(out ui.CostItemIconUI)).Center(),
                Actions(
                    SecondaryButton("UI_MsgBox_Cancel").Named("Cancel").OnClick(ui.OnClose),
                    PrimaryButton("UI_Haven_Craft")
                        .Named("ForgeLegend")
                        .Guarded()
                        .OnClick(ui.OnBuyLegend)
                        .Over(Dimming().As(out ui.ConfirmCover))
                )
            );
}
