/*
 * Shows a picture line with its text, its price until it is unlocked, and the picture itself,
 * which is loaded asynchronously. A tap goes to OnClick, which plays the scene if the line is
 * unlocked and otherwise buys it through ChoseDialog first. Whether it is unlocked is read from
 * the account each time and not kept here, so OnDataUpdateEvent need only run SetInfo again. The
 * static IsUnlocked and HasEnergy serve LineOptionUI too.
 */
namespace Velmora.Client.Features.Line.Dialogs;

/// <summary>A picture that a Warden sends: bought once with energy, it opens as a short scene as often as wished.</summary>
public sealed class LineRewardUI : Component, IDataUpdateListener
{
    public readonly Signal<LineRewardUI> OnDataChangedEvent = new();
    public readonly Signal<LineRewardUI> OnRewardClickEvent = new();

    private SceneObject InfoTips;
    private ItemIconUI ItemIconUI;
    private TextLabel Dialog;
    private SceneObject PictureRoot;

    /// <summary>Heard when a picture arrives as its chat plays.</summary>
    private EControlSound RoleAudioSource = EControlSound.Reward;

    public SceneObject? RewardObject { get; private set; }
    public LineDialogStaticData? LineDialogStaticData { get; private set; }
    public bool IsUnlock => LineDialogStaticData is { } line && IsUnlocked(line);

    private static AccountData Account => GameControl.Account;

    /// <summary>Whether the player's own record of the line's chat, as it is now, holds the line.</summary>
    public static bool IsUnlocked(LineDialogStaticData inLine) =>
        LineDramaStaticData.GetStaticData(inLine.DramaID) is { } drama
        && Account
            .LineRoleDataContainer.GetDataByRoleStaticID(drama.RoleID)
            ?.GetDramaInfoByStaticID(inLine.DramaID)
            ?.UnLockDialogIDs.Contains(inLine.ID) == true;

    /// <summary>Whether the energy for a line is there; if not, offers to buy some.</summary>
    public static bool HasEnergy(LineDialogStaticData inLine)
    {
        // Having exactly the price is enough. On a shortfall the answer is false at once, without
        // waiting on the offer, so the player has to choose again.
        if (Account.ItemContainer.GetItemCount(LineRoleDramaInfo.LoveTalkEnergy) >= inLine.Energy)
            return true;
        SimpleStoreCheckBox.ShowCheckBox(LineRoleDramaInfo.LoveTalkEnergy);
        return false;
    }

    public void SetData(LineDialogStaticData inLine, bool isWaiting)
    {
        LineDialogStaticData = inLine;
        // Text and price are set before the load, so they don't wait for the picture.
        SetInfo();
        GameResourceLoader.Instance.InstanceSceneObjectAsync(
            inLine.DialogImageTemplate,
            PictureRoot,
            picture =>
            {
                if (picture is not null)
                {
                    // An earlier picture goes only when its successor is there.
                    RewardObject?.Destroy();
                    if (isWaiting)
                        GameUISoundListControl.Play(RoleAudioSource);
                    RewardObject = picture;
                    picture.Get<LineRewardTemplateUI>()?.SetData(inLine, OnClick);
                }
                // Raised even when the picture is null.
                OnDataChangedEvent.Invoke(this);
            },
            () => LineDialogStaticData?.DialogImageTemplate
        );
    }

    public void OnClick()
    {
        // Listeners hear of the tap first, whether or not the line is unlocked.
        OnRewardClickEvent.Invoke(this);
        if (IsUnlock)
            PlayDialog();
        else
            ProcessChoseDialog();
    }

    public void OnDataUpdateEvent(object? inData) => SetInfo();

    private void SetInfo()
    {
        if (LineDialogStaticData is not { } line)
            return;
        InfoTips.SetActive(!IsUnlock);
        ItemIconUI.ShowPrice(ItemData.CreateTempItemData(LineRoleDramaInfo.LoveTalkEnergy, line.Energy));
        Dialog.Text = LinePanel.GetTextByReplace(line.DialogText, this.Session.Account);
    }

    private void ProcessChoseDialog()
    {
        // HasEnergy can open the offer to buy, so it is asked only after the line is known to be
        // set. The unlock test keeps a line from being paid for twice.
        if (LineDialogStaticData is not { } line || !HasEnergy(line) || IsUnlock)
            return;
        this.Session.AccountManager.LineRoleInfoManager.ChoseDialog(
            new() { UnLockID = line.ID, LastLineDialogID = line.ID },
            (error, _) =>
            {
                if (!ErrorNotice.Show(error))
                    PlayDialog();
            }
        );
    }

    private void PlayDialog()
    {
        // Full safe mode shows a notice in place of the scene.
        if (SafeModeSettingButton.IsFullSafeMode)
        {
            ButtomPopupMessage.ShowText("UI_SafeMode");
            return;
        }
        // An empty DialogDramaID has no scene to play. The callback brings the lobby back into
        // view, and with it the chat, whose OnEnable then resumes it.
        if (LineDialogStaticData is { DialogDramaID: not "" } line)
            DialogPanel.ShowDialog(line.DialogDramaID, false, _ => LobbyStageControl.Instance?.SetVisible(true));
    }

    [Template("Line/LineRewardUI")]
    static Node Build(LineRewardUI ui) =>
        Row(
                Column(
                        Label(Style.Body).As(out ui.Dialog).Wrap().Plain(),
                        Box(480, 300).As(out ui.PictureRoot),
                        Row(Label("UI_LoveTalk_Unlock", Style.Caption), PriceTag().As(out ui.ItemIconUI))
                            .Gap(Space.S)
                            .As(out ui.InfoTips)
                    )
                    .Gap(Space.S)
            )
            .Self(EAlign.Start);
}
