/*
 * Decides what a tap or a hold on an item icon does. InitTip, which the ItemData setter calls,
 * binds both: a hold opens the tip, and a tap runs OnClick and then ProcessOnClick. After the
 * catalyst tip, that method tries the boxes and then the other uses, each allowed by a public flag
 * and by the item itself. Renaming runs through ShowChangeName, Rename and ReportRename.
 */
namespace Velmora.Client.Features.Items.Cards;

public sealed partial class ItemIconUI
{
    public bool IsShowTip = true;
    private bool IsShowCatalystTip = true;

    /// <summary>What a tap may do with the item, after <see cref="OnClick"/>.</summary>
    public bool IsOpenSelectBox,
        IsPreviewDrop,
        IsOpenUseBox,
        IsOpenUseChangeName;
    public Action<ItemIconUI>? OnClick;
    private TipPanelHelper? TipPanelHelper;

    public void InitTip() => TipPanelHelper = TipPanelHelper.BindTipButton(SceneObject, OnHold, _ => FireClickEvent());

    public void FireClickEvent()
    {
        // The callback runs first, so it can still change the item or the flags that the next call
        // reads.
        OnClick?.Invoke(this);
        ProcessOnClick();
    }

    public void ProcessOnClick()
    {
        // Does not end the method, so a catalyst can also go on to the uses below.
        if (IsShowCatalystTip && ItemData?.StaticData?.ItemType == EItemType.Catalyst)
            CatalystInfoTipPanel.ShowPanel(LobbyToolBarUIControl.Instance?.SceneObject.Parent, ItemData);
        var kind = ItemData?.StaticData?.ItemType;
        // A box that opened ends the tap; without this a usable box could open the use dialog as
        // well.
        if (ItemData is { } box && OpenBox(box, kind))
            return;
        // Order matters: StarModule and AwakenerCore go to SelectRolePanel, so they are caught
        // before the general use dialog even when their row says they can be used.
        if (IsOpenUseChangeName && ItemData?.StaticData?.ItemType == EItemType.SpecialProps)
            ShowChangeName(ItemData);
        else if (IsOpenUseBox && kind is EItemType.StarModule or EItemType.AwakenerCore)
            SelectRolePanel.ShowPanel(LobbyToolBarUIControl.Instance?.SceneObject.Parent, ItemData!.StaticID);
        else if (IsOpenUseBox && ItemData is { StaticData.IsCanUse: true } usable)
            UseBoxPanel.ShowPanel(TopLayer.For(this), usable);
    }

    /// <summary>Whether the tap opened a box, to choose from or to look into.</summary>
    private bool OpenBox(ItemData box, EItemType? kind)
    {
        var parent = TopLayer.For(this);
        var isSetBox = kind is EItemType.SetEquipSelectBox or EItemType.SetItemSelectBox;
        // Choosing comes before looking: with both flags on, a SelectBox opens for choice. A
        // DropBox can only be previewed here.
        if (IsOpenSelectBox && kind == EItemType.SelectBox)
            SelectedBoxPanel.ShowPanel(parent, box);
        else if (IsOpenSelectBox && isSetBox)
            SetSelectedBoxPanel.ShowPanel(parent, box);
        else if (IsPreviewDrop && kind is EItemType.SelectBox or EItemType.DropBox)
            SelectedBoxPanel.ShowPreviewPanel(parent, box);
        else if (IsPreviewDrop && isSetBox)
            SetSelectedBoxPanel.ShowPreviewPanel(parent, box);
        else
            return false;
        return true;
    }

    public static void ShowChangeName(ItemData inItem) =>
        InputBox.ShowInput(
            LocalizationText.GetText("UI_ChangeName_ChangeID"),
            LocalizationText.GetText("UI_ChangeName_Tips"),
            "",
            (answer, name) =>
            {
                if (answer == MessageBox.EResult.OK)
                    Rename(PlayerText.NameOf(name), inItem);
            },
            BanWordStaticData.StringMax
        );

    private static void Rename(string name, ItemData item)
    {
        // The first fault found picks the message, and only a name with none is sent. A blank name
        // gets the same message as one outside the length limit.
        if (PlayerText.UnseenFault(name) is { } unseen)
            ButtomPopupMessage.ShowText("Error_" + unseen);
        else if (BanWordStaticData.HasBanWordAndBanWordForName(GameSettingControl.Instance.LoginMode, name))
            ButtomPopupMessage.ShowText("UI_Filter");
        else if (BanWordStaticData.IsWordLimitNoMatch(name) || string.IsNullOrWhiteSpace(name))
            ButtomPopupMessage.ShowText("UI_ChangeName_Tip1");
        else
            GameControl.Instance.AccountManager.ChangeName(name, (error, _) => ReportRename(error), item);
    }

    /// <summary>Two refusals have words of their own here; any other is left to the request layer.</summary>
    private static void ReportRename(WWWError? error)
    {
        var key = error?.ID switch
        {
            null => "UI_ChangeName_Tip2",
            "PlayerNameHasBanWord" => "UI_Filter",
            "PlayerNameLengthNotMatch" => "UI_ChangeName_Tip1",
            _ => null,
        };
        if (key is not null)
            ButtomPopupMessage.ShowText(key);
    }

    private void OnHold(TipPanelHelper press)
    {
        if (IsShowTip && ItemData is not null)
            ItemTipPanel.ShowPanel(TopLayer.For(this), this, tip => press.ShowPanel(SceneObject, tip.SceneObject));
    }
}
