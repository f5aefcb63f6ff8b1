/*
 * Shows one Warden's profile, intimacy, sounds and collection entries, or a prompt to choose a
 * Warden while none is chosen. ShowTip and SetData switch between the two states and must undo
 * each other's visibility changes. SetData stores the Warden, and from then on Contact looks up
 * the player's record of it, which may be missing. The follow and appreciate buttons both depend
 * on that record. Build creates the controls and captures them in the fields that the other
 * methods use.
 */
namespace Velmora.Client.Features.Collection.Tab;

/// <summary>A Warden's page of the collection: who it is, how close, and the entries that it has to unlock.</summary>
public sealed class LineCollectionInfoPanel : Component
{
    private SceneObject Tip;
    /// <summary>
    /// The whole page below the prompt, with profile, buttons and entries, and not just the list of
    /// entries, which is RoleCollectionListUIField.
    /// </summary>
    private SceneObject CollectionListUI;
    private TextLabel TopName;

    /// <summary>Says how intimacy grows, under its bar.</summary>
    private SceneObject IntimacyLVTip;
    private CollectSoundButton CollectSoundButton;
    private RoleSoundButton RoleSoundButton;
    /// <summary>
    /// The heart button's image, which serves as the follow mark: ShowFocus tints it, or hides the
    /// button with it.
    /// </summary>
    private Image Focus;
    private RoleIconUI RoleIconUI;
    private TextLabel Signature;
    private TextLabel CupSizeText;
    private TextLabel BirthdayText;
    private TextLabel HeightText;
    private TextLabel WeightText;
    private RoleCollectionListUI RoleCollectionListUIField;
    private IntimacyUI IntimacyUI;

    public static readonly Color FocusColor = Theme.Gain;

    public RoleStaticData? RoleStaticData { get; private set; }
    public RoleCollectionListUI RoleCollectionListUI => RoleCollectionListUIField;

    private AccountData Account => this.Session.Account;
    /// <summary>
    /// Looked up again on each read, so it follows both the chosen Warden and the account's present
    /// data. Null means that no Warden is chosen or that the player has no record of this one.
    /// </summary>
    private LineRoleData? Contact =>
        RoleStaticData is null ? null : Account.LineRoleDataContainer.GetDataByRoleStaticID(RoleStaticData.ID);

    /// <summary>
    /// Changes visibility only: RoleStaticData keeps the last Warden, so Contact can still find a
    /// record while the prompt is up.
    /// </summary>
    public void ShowTip()
    {
        CollectionListUI.SetActive(false);
        // The name lies inside the page but is switched off on its own as well, so SetData has to
        // switch both back on.
        TopName.SceneObject.SetActive(false);
        Tip.SetActive(true);
    }

    public void SetData(RoleStaticData inRole)
    {
        // Must be set before ShowFocus is called below, because Contact finds its record through
        // this property; otherwise the heart would show the state of the Warden chosen before.
        RoleStaticData = inRole;
        // The icon needs a RoleData, so one is made up at level 1. It is not the player's own
        // copy, and its level says nothing about the player's progress.
        RoleIconUI.SetData(new RoleData { StaticID = inRole.ID, LV = 1 });
        RoleCollectionListUIField.SetData(
            RoleCollectionStaticData.GetStaticDataList(inRole.ID, Account.ActivityDBSettingContainer)
        );
        IntimacyUI.SetData(inRole);
        // A Warden without a signature for the first intimacy level gets an empty line, which also
        // clears the text of the one shown before.
        Signature.Text = RoleSignatureStaticData.GetStaticDataWithIntimacyLV1(inRole.ID)?.SignatureText ?? "";
        TopName.Text = inRole.CharacterName;
        // These four fields hold text keys rather than finished text, unlike CharacterName, which
        // is shown as it is.
        CupSizeText.Text = LocalizationText.GetText(inRole.CupSize);
        BirthdayText.Text = LocalizationText.GetText(inRole.Birthday);
        HeightText.Text = LocalizationText.GetText(inRole.Height);
        WeightText.Text = LocalizationText.GetText(inRole.Weight);
        CollectionListUI.SetActive(true);
        TopName.SceneObject.SetActive(true);
        Tip.SetActive(false);
        // Without a record this passes null, which hides the heart, so a Warden that the player
        // has no contact with cannot be followed from here.
        ShowFocus(Contact?.Info);
        RoleSoundButton.SetData(inRole);
        CollectSoundButton.SetData(inRole);
    }

    /// <summary>Follows or unfollows the Warden at once; the mark shows what the server answers.</summary>
    public void OnFocus()
    {
        if (Contact is not { } contact)
            return;
        var info = contact.Info;
        info.IsFocus = !info.IsFocus;
        this.Session.AccountManager.LineRoleInfoManager.UpdateFocus(
            info,
            (error, answer) =>
            {
                // On an error or an empty answer the heart keeps the colour that it had.
                if (error is null && answer is not null)
                    ShowFocus(answer);
            }
        );
    }

    public void OnClickAppreciate()
    {
        // A Warden without a record is refused with a floating message, although its page can be
        // opened and read.
        if (Contact is null || RoleStaticData is null)
        {
            FloatingUpMessage.ShowMessage(LocalizationText.GetText("UI_Collection_LockAppreciateTips"));
            return;
        }
        AppreciatePanel.ShowPanel(this.Session.LobbyUIRoot, RoleStaticData);
    }

    /// <summary>
    /// Has three outcomes: null hides the heart, a followed Warden gets FocusColor, and one not
    /// followed gets white.
    /// </summary>
    private void ShowFocus(LineRoleInfo? inInfo)
    {
        Focus.SceneObject.SetActive(inInfo is not null);
        Focus.Color = inInfo is { IsFocus: true } ? FocusColor : Color.White;
    }

    [Template("Line/LineCollectionInfoPanel")]
    static Node Build(LineCollectionInfoPanel ui) =>
        Panel()
            .Column(
                EmptyState("UI_Collection_ChooseHero", EIcon.Heroes).As(out ui.Tip).Grow(),
                Column(
                        Row(
                                Use(RoleIconUI.Small).As(out ui.RoleIconUI).Size(140),
                                Column(
                                        Row(
                                                Label(Style.Title).As(out ui.TopName),
                                                IconButton(EIcon.Heart)
                                                    .Named("Follow")
                                                    .Guarded()
                                                    .OnClick(ui.OnFocus)
                                                    .As(out ui.Focus),
                                                Spacer(),
                                                Use<RoleSoundButton>().As(out ui.RoleSoundButton)
                                            )
                                            .Gap(Space.S),
                                        Label(Style.Body.Muted).As(out ui.Signature),
                                        Use<IntimacyUI>().As(out ui.IntimacyUI),
                                        Label("UI_Collection_IntimacyTip", Style.Caption.Muted)
                                            .As(out ui.IntimacyLVTip),
                                        Row(
                                                Profile("UI_Collection_Birthday", out ui.BirthdayText),
                                                Profile("UI_Collection_Height", out ui.HeightText),
                                                Profile("UI_Collection_Weight", out ui.WeightText),
                                                Profile("UI_Collection_Core", out ui.CupSizeText)
                                            )
                                            .Gap(Space.L)
                                    )
                                    .Gap(Space.XS)
                                    .Grow()
                            )
                            .Gap(Space.M),
                        Row(
                                Label("UI_Collection_Entries", Style.Heading).Grow(),
                                Use<CollectSoundButton>().As(out ui.CollectSoundButton),
                                SecondaryButton("UI_Collection_Appreciate").OnClick(ui.OnClickAppreciate)
                            )
                            .Gap(Space.S),
                        Use<RoleCollectionListUI>().As(out ui.RoleCollectionListUIField).Grow()
                    )
                    .Gap(Space.M)
                    .Grow()
                    .As(out ui.CollectionListUI)
            );

    /// <summary>
    /// Stacks a muted caption over an empty value label and hands the label out, so that SetData
    /// can fill it for each Warden.
    /// </summary>
    static Node Profile(string key, out TextLabel value) =>
        Column(Label(key, Style.Caption.Muted), Label(Style.Body).As(out value));
}
