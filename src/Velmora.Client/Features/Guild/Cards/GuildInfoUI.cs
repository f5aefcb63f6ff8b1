namespace Velmora.Client.Features.Guild.Cards;

/// <summary>A guild's card: emblem, level and experience, name, introduction, members and how it admits them.</summary>
public sealed class GuildInfoUI : Component
{
    public const string Name = "Guild/GuildInfoUI";

    /// <summary>The card of a guild to join, with the button that opens its details.</summary>
    public const string Joinable = "Guild/GuildInfoUI_Joinable";

    public Image LogoIcon,
        FrameIcon;
    public TextLabel GuildLV,
        NameText;

    /// <summary>The card's description; a smaller card of the guild leaves these out.</summary>
    private TextLabel? Intro,
        MemberCount,
        LimitedLV,
        AdmitType,
        Exp;
    private ProgressBar? ExpRateBar;

    /// <summary>Set in a template: the members without the most the guild's level allows.</summary>
    public bool OnlyShowMemberCount;

    /// <summary>The detail panel that a joinable card opens.</summary>
    public GuildDetailPanel? GuildDetailPanel { get; set; }

    /// <summary>The invitation panel that the card sits in, which the detail panel takes its place.</summary>
    public GuildInvitationPanel? GuildInvitationPanel { get; set; }

    public GuildInfo? GuildInfo { get; private set; }
    public Action? Callback { get; private set; }

    private GuildManager Guilds => this.Session.AccountManager.GuildManager;

    public void SetCallback(Action? inCallback) => Callback = inCallback;

    public void SetData(GuildInfo? inInfo)
    {
        GuildInfo = inInfo;
        if (inInfo is null)
            return;
        var toNext = inInfo.StaticData?.ExpToNextLevel ?? 0;
        Exp?.Text = LocalizationText.GetFormat("UI_Guild_EXP", $"{inInfo.Exp} / {toNext}");
        if (ExpRateBar is not null)
            ExpRateBar.Value = toNext > 0 ? (float)inInfo.Exp / toNext : 0;
        GuildLV.Text = LocalizationText.GetFormat("UI_Guild_Lv", inInfo.GuildLV);
        NameText.Text = inInfo.Name;
        Intro?.Text = inInfo.Intro.Replace("\v", "");
        MemberCount?.Text = LocalizationText.GetFormat(
            "UI_Guild_GuildMember3",
            OnlyShowMemberCount ? $"{inInfo.MemberCount}" : $"{inInfo.MemberCount}/{inInfo.MaxMemberCount}"
        );
        LimitedLV?.Text = inInfo.LVLimitedString;
        AdmitType?.Text = LocalizationText.GetText(inInfo.SignUpType);
        LogoIcon.ShowArt(inInfo.Icon);
        FrameIcon.ShowArt(inInfo.FrameIconPath);
        DLogger.Log($"GuildInfoUI SetData() LV:{inInfo.GuildLV} EXP:{inInfo.Exp}  EXPText:{Exp?.Text}");
    }

    public void OnShowDetail()
    {
        var detail = GuildDetailPanel!;
        Guilds.QueryPartialGuildData(
            GuildInfo!._id,
            (error, result) =>
            {
                // The card says nothing of a refusal: no details open.
                if (error is not null || !SceneObject.IsAlive)
                    return;
                GuildInvitationPanel?.SceneObject.SetActive(false);
                detail.SceneObject.SetActive(true);
                detail.OnShowPanel(result!.GuildData, GuildInvitationPanel is not null, result.IsAlreadySignUp);
                detail.SetCallback(Callback);
            }
        );
    }

    [Template(Name)]
    static Node Build(GuildInfoUI ui) => Card().Row(Face(ui)).Gap(Space.L);

    [Template(Joinable)]
    static Node BuildJoinable(GuildInfoUI ui) =>
        Card().Row([.. Face(ui), SecondaryButton("UI_Guild_Detail").Guarded().OnClick(ui.OnShowDetail)]).Gap(Space.L);

    static Node[] Face(GuildInfoUI ui) =>
        [
            GuildEmblem.Of(150, out ui.LogoIcon, out ui.FrameIcon),
            Column(
                    Row(
                            Label(Style.Title).Plain().As(out ui.NameText),
                            Pill(Label(Style.Small.Gold).As(out ui.GuildLV))
                        )
                        .Gap(Space.M),
                    Label(Style.Body.Muted).Plain().As(out ui.Intro),
                    Row(
                            Label(Style.Caption).As(out ui.MemberCount),
                            Label(Style.Caption).As(out ui.LimitedLV),
                            Label(Style.Caption).As(out ui.AdmitType)
                        )
                        .Gap(Space.L),
                    Row(Bar(Tone.Primary).As(out ui.ExpRateBar).Grow(), Label(Style.Caption).As(out ui.Exp))
                        .Gap(Space.M)
                )
                .Gap(Space.XS)
                .Grow(),
        ];
}
