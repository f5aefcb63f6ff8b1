namespace Velmora.Client.Features.Items.Cards;

public sealed partial class ItemIconUI
{
    public bool IsShowTip = true,
        IsShowCatalystTip = true;

    /// <summary>What a tap may do with the item, after <see cref="OnClick"/>.</summary>
    public bool IsOpenSelectBox,
        IsPreviewDrop,
        IsOpenUseBox,
        IsOpenUseChangeName;
    public Action<ItemIconUI>? OnClick;
    public TipPanelHelper? TipPanelHelper;

    public void InitTip() => TipPanelHelper = TipPanelHelper.BindTipButton(SceneObject, OnHold, _ => FireClickEvent());

    public void FireClickEvent()
    {
        OnClick?.Invoke(this);
        ProcessOnClick();
    }

    public void ProcessOnClick()
    {
        if (IsShowCatalystTip && ItemData?.StaticData?.ItemType == EItemType.Catalyst)
            CatalystInfoTipPanel.ShowPanel(LobbyToolBarUIControl.Instance?.SceneObject.Parent, ItemData);
        // TODO(SelectedBoxPanel): with IsOpenSelectBox a SelectBox opens it; with IsPreviewDrop a SelectBox or DropBox previews it.
        // TODO(SetSelectedBoxPanel): the same two for a SetEquipSelectBox or SetItemSelectBox.
        if (IsOpenUseChangeName && ItemData?.StaticData?.ItemType == EItemType.SpecialProps)
            ShowChangeName(ItemData);
        if (IsOpenUseBox && ItemData?.StaticData?.ItemType is EItemType.StarModule or EItemType.AwakenerCore)
            SelectRolePanel.ShowPanel(LobbyToolBarUIControl.Instance?.SceneObject.Parent, ItemData.StaticID);
        // TODO(UseBoxPanel): with IsOpenUseBox, any other item that IsCanUse opens it.
    }

    public static void ShowChangeName(ItemData inItem) =>
        InputBox.ShowInput(
            LocalizationText.GetText("UI_ChangeName_ChangeID"),
            LocalizationText.GetText("UI_ChangeName_Tips"),
            "",
            (answer, name) =>
            {
                if (answer == MessageBox.EResult.OK)
                    Rename(BanWordStaticData.RemoveWhiteSpaceAndLine(name), inItem);
            },
            BanWordStaticData.StringMax
        );

    private static void Rename(string name, ItemData item)
    {
        if (BanWordStaticData.HasBanWordAndBanWordForName(GameSettingControl.Instance.LoginMode, name))
            ButtomPopupMessage.ShowText("UI_Filter");
        else if (BanWordStaticData.IsWordLimitNoMatch(name) || string.IsNullOrWhiteSpace(name))
            ButtomPopupMessage.ShowText("UI_ChangeName_Tip1");
        else
            GameControl.Instance.AccountManager.ChangeName(name, (error, _) => ReportRename(error), item);
    }

    private static void ReportRename(WWWError? error)
    {
        var key = error?.ID switch
        {
            null => "UI_ChangeName_Tip2",
            "PlayerNameHasBanWord" => "UI_Filter",
            "PlayerNameLengthNotMatch" => "UI_ChangeName_Tip1",
            _ => null,
        };
        if (key is null)
            ErrorNotice.Show(error);
        else
            ButtomPopupMessage.ShowText(key);
    }

    private void OnHold(TipPanelHelper press)
    {
        if (IsShowTip && ItemData is not null)
            ItemTipPanel.ShowPanel(TopLayer.For(this), this, tip => press.ShowPanel(SceneObject, tip.SceneObject));
    }
}
