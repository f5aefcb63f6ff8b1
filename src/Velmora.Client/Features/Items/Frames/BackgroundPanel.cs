/*
 * Lists the backgrounds in the player's items and reports each choice through a callback. Init
 * fills the list and selects a starting entry through OnSelectBackground, the same path a tap
 * takes, so the caller hears of a choice as soon as the panel opens. Nothing is sent or saved
 * here.
 */
namespace Velmora.Client.Features.Items.Frames;

/// <summary>Chooses one of the backgrounds the player owns and hands it back.</summary>
public sealed partial class BackgroundPanel : SessionScreen
{
    public const string Name = "Item/BackgroundPanel";

    private ItemIconUI NowSelectItemIconUI;
    private ItemIconUI ItemIconUITemplate;
    private List<ItemIconUI> ItemIconUIList = [];
    private SceneObject NothingTip;
    private Action<ItemData>? Callback;

    public static void ShowPanel(SceneObject? inParent, ItemData? inCurrent, Action<ItemData>? inCallback) =>
        Panels.Open<BackgroundPanel>(inParent ?? TopLayer.For(), Name, panel => panel.Init(inCurrent, inCallback));

    public void Init(ItemData? inCurrent, Action<ItemData>? inCallback)
    {
        // Must be set before the selection below, which already invokes it.
        Callback = inCallback;
        var owned = Session.Account.ItemContainer.Items.FindAll(stack =>
            stack is { StaticData.ItemType: EItemType.Background }
        );
        // The test can answer true for each entry, since the list was drawn from the player's own
        // items.
        ItemIconUIList = FrameChoices.Show(ItemIconUITemplate, owned, _ => true, OnSelectBackground);
        NothingTip.SetActive(owned.Count == 0);
        NowSelectItemIconUI.SetActivity(owned.Count > 0);
        // Without a current background among the owned ones, the first is chosen; with none owned,
        // the callback is not called.
        var current = ItemIconUIList.Find(icon => icon.ItemData?.StaticID == inCurrent?.StaticID);
        if ((current ?? ItemIconUIList.FirstOrDefault()) is { } chosen)
            OnSelectBackground(chosen);
    }

    public void OnSelectBackground(ItemIconUI inIcon)
    {
        if (inIcon.ItemData is not { } background)
            return;
        NowSelectItemIconUI.SetData(background);
        FrameChoices.MarkOnly(ItemIconUIList, inIcon);
        Callback?.Invoke(background);
    }

    public void OnClose() => SceneObject.SetActive(false);
}
