/*
 * Serves two modes with one set of widgets: InitCreate prepares founding and InitManage prepares
 * editing, each hiding the parts of both modes before showing its own. The handlers then change
 * GuildInfo, AdmitType and the slider, and CreateGuild or ManageGuild gathers these into a fresh
 * GuildInfo and sends it through GuildManager. One of the Init methods has to run first, since it
 * supplies the starting GuildInfo and the callback that runs on success. After founding, what
 * happens to the screen is left to that callback, while a saved edit closes the panel here.
 */
namespace Velmora.Client.Features.Guild.Foundation;

/// <summary>Founds a guild, or changes the settings of the player's own: introduction, admission, lowest level, logo and frame.</summary>
public sealed partial class CreateGuildPanel : SessionScreen
{
    public const string Name = "Guild/CreateGuildPanel";

    // A limit this low turns nobody away, so it reads as none.
    private const int NoLimitUpTo = 10;

    private TextLabel FrameTitleText;
    private InputField NameInput,
        IntroInput;
    private TextLabel GuildNameText,
        AdmitTypeText,
        LevelLimitedText;
    private SceneObject CreateButton,
        ManageButton,
        AdmitArea,
        NameArea;
    private Image GuildIcon,
        GuildFrame;
    private Slider LevelLimited;
    private SelectedGuildIconPanel SelectedGuildIconPanel;
    private ItemIconUI PriceUI;
    private ToggleButton OpenSelectiveButton;

    public GuildInfo GuildInfo { get; private set; } = new();
    /// <summary>
    /// Kept apart from GuildInfo: choosing a toggle changes only this value, which goes into
    /// GuildInfo when a request is built. InitManage loads it from the guild being edited.
    /// </summary>
    public EGuildAdmitType AdmitType { get; private set; } = EGuildAdmitType.OpenSelective;
    public Action? Callback { get; private set; }

    private GuildManager Guilds => Session.AccountManager.GuildManager;
    private AccountData Account => Session.Account;
    /// <summary>
    /// The cast drops any fraction, so 24.9 counts as level 24. Both requests take the limit from
    /// here and not from GuildInfo.
    /// </summary>
    private int LevelLimit => (int)LevelLimited.Value;

    public static void ShowManagePanel(SceneObject? inParent, GuildInfo inInfo, Action? inCallback) =>
        Panels.Open<CreateGuildPanel>(inParent, Name, panel => panel.InitManage(inInfo, inCallback));

    public void InitCreate(Action? inCallback)
    {
        HideModes();
        FrameTitleText.Text = LocalizationText.GetText("UI_Guild_Foundation");
        GuildInfo = new GuildInfo();
        ShowAdmitType();
        CreateButton.SetActive(true);
        NameArea.SetActive(true);
        PriceUI.ShowPrice(ItemData.CreateTempMoneyItemData(GuildInfo.FoundingPrice));
        ShowLook(inCallback);
    }

    /// <summary>Edits a copy, so that a change that is not saved, or is refused, never shows as the guild's.</summary>
    public void InitManage(GuildInfo inInfo, Action? inCallback)
    {
        HideModes();
        FrameTitleText.Text = LocalizationText.GetText("UI_Guild_ManageGuild");
        GuildInfo = inInfo.DeepClone();
        GuildNameText.Text = GuildInfo.Name;
        GuildNameText.SceneObject.SetActive(true);
        ManageButton.SetActive(true);
        AdmitType = GuildInfo.AdmitType;
        ShowAdmitType();
        IntroInput.Text = GuildInfo.Intro ?? "";
        // Has to come before ShowLook, which copies the slider's level into GuildInfo: in the
        // other order the guild's limit would be overwritten by the slider's earlier position.
        LevelLimited.SetSilently(GuildInfo.LimitedLV);
        ShowLook(inCallback);
    }

    public void ShowChooseAdmitArea() => AdmitArea.SetActive(!AdmitArea.IsActive);

    /// <summary>
    /// The toggle's scene object must bear the name of an EGuildAdmitType value: "OpenAutomatic"
    /// selects that type and shows the text UI_Guild_OpenAutomatic. A name that does not parse
    /// leaves the type unchanged, and the choice area closes either way.
    /// </summary>
    public void ChooseAdmitType(ToggleButton inToggle)
    {
        inToggle.SetSelectNoFireEvent(true);
        ToggleButton.ProcessNeighborToggleUnSelect(inToggle);
        if (Enum.TryParse<EGuildAdmitType>(inToggle.SceneObject.Name, out var type))
        {
            AdmitType = type;
            ShowAdmitType();
        }
        AdmitArea.SetActive(false);
    }

    public void SetLevelLimited(float inValue)
    {
        GuildInfo.LimitedLV = (int)inValue;
        ShowLevelLimit();
    }

    public void CreateGuild()
    {
        var name = PlayerText.NameOf(NameInput.Text);
        // Written back so that the player sees the very name that is checked and sent.
        NameInput.Text = name;
        var intro = IntroInput.Text;
        var loginType = GameSettingControl.Instance.LoginMode;
        // The first check that fails decides the message, and null means that all passed. The
        // cool-down comes first, then the money, where holding exactly the price is enough, then
        // the name and introduction. Everything here is already localized text, hence ShowMessage
        // below and not ShowText, which takes a key.
        string? refusal =
            GuildFoundationPanel.CoolDownRefusal(Session.Account)
            ?? (
                Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID) < GuildInfo.FoundingPrice
                    ? LocalizationText.GetText("UI_Guild_GoldInsufficient")
                : name.Length < BanWordStaticData.StringMin ? LocalizationText.GetText("UI_Guild_GuildName")
                : PlayerText.UnseenFault(name) is { } unseen ? LocalizationText.GetText("Error_" + unseen)
                : intro.Length < BanWordStaticData.StringMin ? LocalizationText.GetText("UI_Guild_GoldIntroduce")
                : BanWordStaticData.IsWordLimitNoMatch(name) || string.IsNullOrWhiteSpace(name)
                    ? LocalizationText.GetText("UI_ChangeName_Tip1")
                : BanWordStaticData.HasBanWordAndBanWordForName(loginType, name) ? LocalizationText.GetText("UI_Filter")
                : GuildInfo.IsGuildIntroLimitNoMatch(intro) ? LocalizationText.GetText("UI_ChangeName_Tip3")
                : null
            );
        if (refusal is not null)
        {
            ButtomPopupMessage.ShowMessage(refusal);
            return;
        }
        // The logo is the only value taken over from the previous GuildInfo. The founder makes the
        // member count 1.
        GuildInfo = new GuildInfo
        {
            Name = name,
            Intro = intro,
            Icon = GuildInfo.Icon,
            AdmitType = AdmitType,
            LimitedLV = LevelLimit,
            MemberCount = 1,
        };
        // Held in a local because another Init may replace Callback before the answer arrives; the
        // answer then still runs the action that belonged to this request.
        var callback = Callback;
        Guilds.CreateGuild(
            GuildInfo,
            (error, _) =>
            {
                if (error is null)
                    callback?.Invoke();
                // Of the other refusals the panel says nothing, and keeps what was typed.
                else if (FoundingRefusals.GetValueOrDefault(error.ID) is { } key)
                    ButtomPopupMessage.ShowText(key);
            }
        );
    }

    public void ManageGuild()
    {
        var intro = IntroInput.Text;
        if (GuildInfo.IsGuildIntroLimitNoMatch(intro))
        {
            ButtomPopupMessage.ShowText("UI_ChangeName_Tip3");
            return;
        }
        // The request carries the editable settings and no name. Logo and frame are taken from the
        // edited copy, so they are still there when the player saves again after a refusal.
        var edited = GuildInfo;
        GuildInfo = new GuildInfo
        {
            Intro = intro,
            Icon = edited.Icon,
            FrameIcon = edited.FrameIcon,
            AdmitType = AdmitType,
            LimitedLV = LevelLimit,
        };
        var callback = Callback;
        Guilds.ManageGuild(
            GuildInfo,
            (error, _) =>
            {
                if (error?.ID == "GuildIntroLengthNotMatch")
                    ButtomPopupMessage.ShowText("UI_ChangeName_Tip3");
                // Of the other refusals the panel says nothing, and keeps what was typed.
                else if (error is null)
                {
                    callback?.Invoke();
                    OnClose();
                    ButtomPopupMessage.ShowText("UI_Guild_SaveTips");
                }
            }
        );
    }

    public void OnShowIconPanel()
    {
        SelectedGuildIconPanel.SetData(
            GuildInfo.Icon,
            GuildInfo.FrameIconPath,
            GameSettingControl.GuildIconIDList,
            SetGuildIcon
        );
        SelectedGuildIconPanel.SceneObject.SetActive(true);
    }

    public void SetGuildIcon(GuildIconUI inCell)
    {
        GuildInfo.Icon = inCell.IconID;
        GuildIcon.ShowArt(GuildInfo.Icon);
    }

    /// <summary>
    /// The frame chooser hands back a whole GuildInfo, which replaces the one held here. Admission
    /// and level survive this, as the requests read them from AdmitType and the slider.
    /// </summary>
    public void OnOpenChangeFramePanel() =>
        ChangeGuildFramePanel.ShowPanel(
            LobbyStageControl.LobbyTopCanvas,
            GuildInfo,
            info =>
            {
                GuildInfo = info;
                GuildFrame.ShowArt(info.FrameIconPath);
            }
        );

    public void OnClose() => SceneObject.SetActive(false);

    /// <summary>
    /// Error IDs of a refused founding and the text keys shown for them. An ID that is not listed
    /// looks up as null, so the pattern in CreateGuild does not match and no message appears.
    /// </summary>
    private static readonly Dictionary<string, string> FoundingRefusals = new()
    {
        ["GuildNameExist"] = "UI_Guild_GuildName1",
        ["GuildNameHasBanWord"] = "UI_Filter",
        ["GuildNameLengthNotMatch"] = "UI_ChangeName_Tip1",
        ["GuildIntroLengthNotMatch"] = "UI_ChangeName_Tip3",
    };

    /// <summary>
    /// Gives both Init methods the same starting point, so nothing of the other mode stays visible
    /// when the panel is set up again.
    /// </summary>
    private void HideModes()
    {
        NameArea.SetActive(false);
        GuildNameText.SceneObject.SetActive(false);
        CreateButton.SetActive(false);
        ManageButton.SetActive(false);
        AdmitArea.SetActive(false);
        SelectedGuildIconPanel.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Marks the matching toggle without firing its event, so ChooseAdmitType is not triggered from
    /// here. Inactive toggles are included because the choices may be hidden at this time.
    /// </summary>
    private void ShowAdmitType()
    {
        AdmitTypeText.Text = LocalizationText.GetText("UI_Guild_" + AdmitType);
        foreach (
            var toggle in OpenSelectiveButton.SceneObject.Parent!.GetAllInChildren<ToggleButton>(includeInactive: true)
        )
            toggle.SetSelectNoFireEvent(toggle.SceneObject.Name == $"{AdmitType}");
    }

    /// <summary>
    /// Runs last in both Init methods, once GuildInfo and the slider are set. A new guild thus
    /// starts with the level at which the slider stands.
    /// </summary>
    private void ShowLook(Action? inCallback)
    {
        GuildInfo.LimitedLV = LevelLimit;
        ShowLevelLimit();
        GuildIcon.ShowArt(GuildInfo.Icon);
        GuildFrame.ShowArt(GuildInfo.FrameIconPath);
        Callback = inCallback;
    }

    /// <summary>
    /// A limit of 10 shows the text for no limit, and 11 shows UI_Guild_Ranklimit1 with 11 filled
    /// in.
    /// </summary>
    private void ShowLevelLimit() =>
        LevelLimitedText.Text =
            GuildInfo.LimitedLV <= NoLimitUpTo
                ? LocalizationText.GetText("UI_Guild_NoRanklimit")
                : LocalizationText.GetFormat("UI_Guild_Ranklimit1", GuildInfo.LimitedLV);
}
