/*
 * Shows one collection entry and decides what a click on it does. SetData draws the lock, the art
 * and the new mark from the account's progress. OnClick opens an unlocked entry in the collection
 * panel, and for a locked one tells the player what is missing.
 */
namespace Velmora.Client.Features.Collection.Tab;

/// <summary>One entry of a Warden's collection: opened when unlocked, otherwise it says what unlocks it.</summary>
public sealed class RoleCollectionUI : Component
{
    public Action<RoleCollectionUI>? OnSelectAction;

    private Image Icon;
    private SceneObject Lock;
    private SceneObject SelectedTip;
    private SceneObject NewTip;

    public RoleCollectionStaticData? RoleCollectionStaticData { get; private set; }

    private AccountData Account => this.Session.Account;

    public void SetData(RoleCollectionStaticData inEntry)
    {
        RoleCollectionStaticData = inEntry;
        var isUnlocked = inEntry.CheckPassCondition(Account);
        Lock.SetActive(!isUnlocked);
        Icon.ShowArt(inEntry.TemplateIcon);
        // The shade depends on whether safe mode applies to this entry.
        Icon.Color = SafeModeSettingButton.Shade(SafeModeSettingButton.IsNeedInSafeMode(inEntry.IsSafeMode));
        // A locked entry shows no new mark, even if it has never been opened.
        NewTip.SetActive(isUnlocked && RoleCollectionMarks.CheckCollectionIsNew(inEntry));
    }

    public void PrecessSelectedTip(RoleCollectionUI? inSelected) => SelectedTip.SetActive(inSelected == this);

    public void OnClick()
    {
        if (RoleCollectionStaticData is not { } entry)
            return;
        // Checked again on the click, as progress may have changed since SetData.
        if (entry.CheckPassCondition(Account))
        {
            // The mark is changed before SetData, which reads it again and so updates the badge.
            RoleCollectionMarks.SetRoleCollectionIsNew(entry);
            SetData(entry);
            OnSelectAction?.Invoke(this);
            CollectionPanel.ShowPanel(this.Session.LobbyUIRoot, entry);
            return;
        }
        // The first matching reason wins: an entry that needs both a finished line and a passed
        // scene gives the message for the line. If no flag is set, the click does nothing.
        if (entry.IsAwaken)
            FloatingUpMessage.ShowMessage(LocalizationText.GetText("UI_LoveTalk_IsLock2"));
        else if (entry.IsNeedFinishLine)
            FloatingUpMessage.ShowMessage(LocalizationText.GetText("UI_LoveTalk_IsLock1"));
        else if (entry.IsNeedPassScene)
            FloatingUpMessage.ShowMessage(LocalizationText.GetFormat("UI_LoveTalk_IsLock", SceneNameOf(entry.SceneID)));
        else if (entry.IsNeedItem)
            FrameCheckBox.ShowCheckBox(ItemData.CreateTempItemData(entry.ItemID, 0), null, "UI_Collection_Unacquired");
    }

    /// <summary>
    /// Joins episode name and scene number with a space. A missing scene or episode leaves its part
    /// blank instead of failing.
    /// </summary>
    private static string SceneNameOf(string inSceneID)
    {
        var scene = SceneStaticData.GetStaticData(inSceneID);
        return $"{scene?.EpisodeStaticData?.EpisodeName} {scene?.SceneNumText}";
    }

    [Template("Line/RoleCollectionUI")]
    static Node Build(RoleCollectionUI ui) =>
        Card(230, 230)
            .OnClick(ui.OnClick)
            .Guarded()
            .Clip()
            .Over(
                Picture().Fill(Space.S).As(out ui.Icon),
                LockCover().As(out ui.Lock).Hidden(),
                Badge().Named("NewTip").As(out ui.NewTip).Hidden().At(EAnchor.TopRight, -6, -6),
                SelectionFrame().As(out ui.SelectedTip).Hidden()
            );
}
