/*
 * Previews a reset by applying it to a copy of the piece and showing both states together. SetData
 * does the work in one pass: it keeps a clone as the present state, resets a second clone, and
 * fills the scores, the card, the main stat row, the substat list and the cost icons from the two.
 * The piece passed in is only read, and no request is sent from here. A later change to the piece
 * shows up only after another SetData.
 */
namespace Velmora.Client.Features.Equipment.Resetting;

/// <summary>A piece as it is beside the piece that a reset would make of it, with what the reset costs.</summary>
public sealed class ResetEquipmentInfoUI : Component
{
    private EquipmentData? EquipmentData;
    public EquipmentInfoUI EquipmentInfoUI;
    private ResetPropertyValueUI MainPropertyValueUI;
    private ResetPropertyListUI SubPropertyListUI;
    private TextLabel OriginSubPropertyScoreText,
        ResetSubPropertyScoreText,
        ResetTimesText;
    private ItemIconUI ResetMatIconUI,
        CostItemIconUI;
    private SceneObject Cover;

    public void SetData(EquipmentData inPiece)
    {
        // Cloned because the present state is read again below, beside the preview, and should not
        // follow later changes to the caller's piece.
        EquipmentData = inPiece.Clone();
        OriginSubPropertyScoreText.Text = $"{EquipmentData.GetSubPScore()}";
        ResetTimesText.Text = LocalizationText.GetText("UI_Equip_ResetRemainingCount");
        var resetItem = EquipmentStaticData.NeededResetItemID(inPiece);
        Cover.SetActive(this.Session.Account.ItemContainer.GetItemCount(resetItem) < 1 || inPiece.LV < 4);

        // The preview has no ID, so that a redraw of its card cannot swap it for the piece as it is.
        var preview = inPiece.Clone();
        // Must run before the preview is handed to the card, the second score and the stat rows,
        // which would otherwise show the present values twice.
        preview.ResetStat();
        preview._id = "";
        EquipmentInfoUI.SetData(preview, null, EquipmentData);
        ResetSubPropertyScoreText.Text = $"{preview.GetSubPScore()}";
        // Both icons are built from temporary item data that stands for the price, not for what
        // the player owns.
        ResetMatIconUI.SetData(ItemData.CreateTempItemData(resetItem, 1));
        CostItemIconUI.SetData(ItemData.CreateTempMoneyItemData(EquipmentData.ResetMoney));
        // A preview without a main stat hides the row, so values from an earlier piece do not stay
        // in view.
        MainPropertyValueUI.SceneObject.SetActive(preview.MainProp is not null);
        if (preview.MainProp is { } main && EquipmentData.MainProp is { } nowMain)
            MainPropertyValueUI.SetData(nowMain, main);
        // False for null substats as well as for an empty list, which is why the null-forgiving
        // use of preview.SubProps below holds. A piece whose present substats are null is passed
        // on as an empty setting.
        var hasSubs = preview.SubProps is { SourceValues.Count: > 0 };
        SubPropertyListUI.SceneObject.SetActive(hasSubs);
        if (hasSubs)
            SubPropertyListUI.SetDynamicProperty(EquipmentData, EquipmentData.SubProps ?? new(), preview.SubProps!);
    }

    [Template("Equipment/ResetEquipmentInfoUI")]
    static Node Build(ResetEquipmentInfoUI ui) =>
        Column(
            Row(
                    Use(EquipmentInfoUI.Tile)
                        .Set<EquipmentInfoUI>(card => card.IsShowTips = false)
                        .As(out ui.EquipmentInfoUI)
                        .Named("Preview"),
                    Column(
                            Label("UI_Equip_SecondaryScore", Style.Caption),
                            Row(
                                    Label(Style.Heading).As(out ui.OriginSubPropertyScoreText),
                                    Icon(EIcon.Arrow, 28).Tint(Theme.Gold),
                                    Label(Style.Heading.Gold).As(out ui.ResetSubPropertyScoreText)
                                )
                                .Gap(Space.S)
                        )
                        .Gap(0)
                        .Grow()
                )
                .Gap(Space.L),
            Label("UI_Equip_ResetNowAndAfter", Style.Strong.Muted),
            Use<ResetPropertyValueUI>().As(out ui.MainPropertyValueUI).Named("Main"),
            Use<ResetPropertyListUI>().As(out ui.SubPropertyListUI).Named("Substats"),
            Row(
                    Label(Style.Caption).As(out ui.ResetTimesText).Grow(),
                    Use(ItemIconUI.Tile).As(out ui.ResetMatIconUI).Named("ResetItem"),
                    Use(ItemIconUI.Tile).As(out ui.CostItemIconUI).Named("ResetCoins")
                )
                .Gap(Space.M)
                .Over(LockCover("UI_Equip_ResetCannot").As(out ui.Cover).Hidden())
        );
}
