/*
 * Draws one Warden in the collection list and reports clicks on it. SetData stores the role and
 * fills the icon, closeness, signature and contact marks, then SetNewTip counts the unseen
 * entries. The cell does not select itself: OnClick hands it to OnRoleSelectAction, and the list
 * answers by calling OnSelect with the chosen role.
 */
namespace Velmora.Client.Features.Collection.Tab;

/// <summary>A Warden of the collection list, with its closeness, its line and how many of its entries are new.</summary>
public sealed class LineCollectionRoleUI : Component
{
    public Action<LineCollectionRoleUI>? OnRoleSelectAction;

    private RoleIconUI RoleIconUI;
    private TextLabel Signature;
    private SceneObject SelectedTip;
    private SceneObject NeverHadTip;
    private Image Focus;
    private IntimacyUI IntimacyUI;
    private SceneObject NewTip;
    private TextLabel NewCount;

    public RoleStaticData? RoleStaticData { get; private set; }

    private AccountData Account => this.Session.Account;

    public void SetData(RoleStaticData inRole)
    {
        RoleStaticData = inRole;
        // Built from the ID alone, so the icon needs no role data from the account.
        RoleIconUI.SetData(new RoleData { StaticID = inRole.ID });
        IntimacyUI.SetData(inRole);
        Signature.Text = RoleSignatureStaticData.GetStaticDataWithIntimacyLV1(inRole.ID)?.SignatureText ?? "";
        // No contact shows the ribbon and hides the heart; a followed contact does the reverse; an
        // unfollowed one hides both.
        var contact = Account.LineRoleDataContainer.GetDataByRoleStaticID(inRole.ID);
        NeverHadTip.SetActive(contact is null);
        Focus.SceneObject.SetActive(contact is { Info.IsFocus: true });
        Focus.Color = Theme.Gain;
        SetNewTip();
    }

    /// <summary>
    /// Counts from the current marks, so call it after they change. With five entries, three
    /// unlocked and one of those already seen, the badge reads 2; at 0, or before a role is set, it
    /// is hidden.
    /// </summary>
    public void SetNewTip()
    {
        var count = RoleStaticData is null ? 0 : NewEntries(RoleStaticData).Count;
        NewTip.SetActive(count > 0);
        NewCount.Text = $"{count}";
    }

    /// <summary>
    /// The null check keeps the frame off when nothing is selected, even on a cell that has no role
    /// yet and would otherwise match null.
    /// </summary>
    public void OnSelect(RoleStaticData? inRole) =>
        SelectedTip.SetActive(inRole is not null && inRole == RoleStaticData);

    public void OnClick() => OnRoleSelectAction?.Invoke(this);

    /// <summary>The Warden's unlocked entries that the player has not opened.</summary>
    public List<RoleCollectionStaticData> NewEntries(RoleStaticData inRole) =>
        RoleCollectionStaticData
            .GetStaticDataList(inRole.ID, Account.ActivityDBSettingContainer)
            .FindAll(entry => entry.CheckPassCondition(Account) && RoleCollectionMarks.CheckCollectionIsNew(entry));

    /// <summary>
    /// The badge is captured twice, as the object to show or hide and as the label for its number.
    /// </summary>
    [Template("Line/LineCollectionRoleUI")]
    static Node Build(LineCollectionRoleUI ui) =>
        Card(height: 132)
            .Named("Hero")
            .OnClick(ui.OnClick)
            .Row(
                Use(RoleIconUI.Small).As(out ui.RoleIconUI).Size(104),
                Column(
                        Row(
                                Label(Style.Caption.Muted).As(out ui.Signature),
                                Icon(EIcon.Heart, 28).As(out ui.Focus).Hidden()
                            )
                            .Gap(Space.XS),
                        Use<IntimacyUI>().As(out ui.IntimacyUI)
                    )
                    .Gap(2)
                    .Grow()
            )
            .Over(
                CountBadge().As(out ui.NewTip).As(out ui.NewCount).Hidden().At(EAnchor.TopRight, -8, -8),
                Ribbon("UI_LoveTalk_NotMet").As(out ui.NeverHadTip).Hidden().At(EAnchor.BottomRight, 0, 0),
                SelectionFrame().As(out ui.SelectedTip).Hidden()
            );
}
