namespace Velmora.Client.Features.Items.Frames;

/// <summary>Chooses the player's own frame among those that the events offer; the change is sent at once.</summary>
public sealed partial class ChangeFramePanel : SessionScreen
{
    public const string Name = "Item/ChageFramePanel";

    public ItemIconUI NowSelectItemIconUI;
    private PlayerInfoUI PlayerInfoUI;
    private ItemIconUI ItemIconUITemplate;
    private List<ItemIconUI> ItemIconUIList = [];
    private Action<PlayerInfo>? Callback;

    private bool IsOwned(string inFrameID) => Session.Account.ItemContainer.GetItemCount(inFrameID) > 0;

    public static void ShowPanel(SceneObject? inParent, PlayerInfo inInfo, Action<PlayerInfo>? inCallback) =>
        Panels.Open<ChangeFramePanel>(inParent ?? TopLayer.For(), Name, panel => panel.Init(inInfo, inCallback));

    public void Init(PlayerInfo inInfo, Action<PlayerInfo>? inCallback)
    {
        PlayerInfoUI.SetData(inInfo);
        Callback = inCallback;
        var rows = ItemStaticData.GetFrameItemStaticDataList(Session.Account.ActivityDBSettingContainer);
        ItemIconUIList = FrameChoices.Show(
            ItemIconUITemplate,
            FrameChoices.Stacks(rows, IsOwned),
            stack => IsOwned(stack.StaticID),
            OnSelectFrame
        );
        // Opening sends the current frame again, exactly as a tap on it would.
        var current = ItemIconUIList.Find(icon => icon.ItemData?.StaticID == inInfo.Frame);
        if ((inInfo.Frame == "" ? ItemIconUIList.FirstOrDefault() : current) is { } chosen)
            OnSelectFrame(chosen);
    }

    public void OnSelectFrame(ItemIconUI inIcon)
    {
        if (inIcon.ItemData is not { } frame)
            return;
        if (!IsOwned(frame.StaticID))
        {
            FrameCheckBox.ShowCheckBox(frame, null);
            return;
        }
        Session.AccountManager.ChangeFrame(
            frame.StaticID,
            // A refused change passes without a word: the chooser and the card keep the frame that the server holds.
            (_, info) =>
            {
                if (info is null || !this.IsAlive)
                    return;
                NowSelectItemIconUI.SetData(frame);
                FrameChoices.MarkOnly(ItemIconUIList, inIcon);
                var card = CardOf(info);
                PlayerInfoUI.SetData(card);
                Callback?.Invoke(card);
            }
        );
    }

    public void OnClose() => SceneObject.SetActive(false);

    /// <summary>The player's card as the account now has it.</summary>
    private static PlayerInfo CardOf(AccountInfo info) => info.ToJson().ToRecord<PlayerInfo>();
}
