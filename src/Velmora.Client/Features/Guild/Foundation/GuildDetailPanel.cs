namespace Velmora.Client.Features.Guild.Foundation;

/// <summary>Another guild as a player without one sees it, with its members, its week and the way to join it.</summary>
public sealed class GuildDetailPanel : Component
{
    public const string Name = "Guild/GuildDetailPanel";

    // The guild war's detail lays these out in a template of its own.
    public GuildInfoUI GuildInfoUI;
    public PlayerGuildDataListUI PlayerGuildDataListUI;
    public SceneObject SignUpButton,
        Cover;
    public TextLabel WeeklyAssist,
        WeeklyAid,
        WeeklyAssistCount,
        WeeklyAidCount,
        CreateDate;

    public GuildData? GuildData { get; private set; }
    public Action? Callback { get; private set; }

    private GuildManager Guilds => this.Session.AccountManager.GuildManager;

    public void SetCallback(Action? inCallback) => Callback = inCallback;

    /// <param name="isInviter">Opened by a card that carries the invitation panel, as the search's cards do; the cards of
    /// invitations do not, since an invitation is answered on its own row.</param>
    public void OnShowPanel(GuildData inGuild, bool isInviter, bool isAlreadySignUp)
    {
        GuildData = inGuild;
        GuildInfoUI.SetData(inGuild.Info);
        PlayerGuildDataListUI.SetData(inGuild.MemberList);
        var record = inGuild.Record;
        WeeklyAid.Text = LocalizationText.GetFormat("UI_Guild_WeeklyAid", record.WeeklySupportAidCount);
        WeeklyAssist.Text = LocalizationText.GetFormat("UI_Guild_WeeklyAssistance", record.WeeklyAssistanceScore);
        WeeklyAidCount.Text = $"{record.WeeklySupportAidCount}";
        WeeklyAssistCount.Text = $"{record.WeeklyAssistanceScore}";
        CreateDate.Text = TimeHelper.GetDayString(record.CreateTime);
        SignUpButton.SetActive(isInviter);
        Cover.SetActive(isAlreadySignUp);
    }

    public void ApplyJoin()
    {
        var info = GuildData!.Info;
        if (info.AdmitType == EGuildAdmitType.Private)
            return;
        if (GuildFoundationPanel.CoolDownRefusal(this.Session.Account) is { } coolDown)
            ButtomPopupMessage.ShowMessage(coolDown);
        else if (info.MemberCount >= info.MaxMemberCount)
            ButtomPopupMessage.ShowText("UI_Guild_Full");
        else if (this.Session.Account.Info.LV < info.LimitedLV)
            ButtomPopupMessage.ShowText("UI_Guild_InsufficientRank");
        else if (info.AdmitType == EGuildAdmitType.OpenAutomatic)
            Guilds.JoinGuild(
                info._id,
                (error, _) =>
                {
                    // The foundation screen says nothing of a refusal.
                    if (error is null)
                        GuildFoundationPanel.LoadJoinedGuild(Guilds, Callback);
                }
            );
        else
            Guilds.SignUpGuild(
                info._id,
                (error, _) =>
                {
                    // The foundation screen says nothing of a refusal.
                    if (error is not null || !SceneObject.IsAlive)
                        return;
                    Cover.SetActive(true);
                    ButtomPopupMessage.ShowMessage(LocalizationText.GetFormat("UI_Guild_ApplyTips1", info.Name));
                }
            );
    }

    public void OnClose() => SceneObject.SetActive(false);

    [Template(Name)]
    static Node Build(GuildDetailPanel ui) =>
        Dialog("UI_Guild_GuildDetail", ui.OnClose, width: 1400, height: 960)
            .Add(
                Use<GuildInfoUI>().As(out ui.GuildInfoUI),
                // The week's lines carry their own figures, so the bare figures are kept filled but not shown beside
                // them: otherwise each number would stand twice.
                Row(
                        Stat(
                            null,
                            Label(Style.Strong).As(out ui.WeeklyAssist),
                            Label(Style.Strong).As(out ui.WeeklyAssistCount).Hidden()
                        ),
                        Stat(
                            null,
                            Label(Style.Strong).As(out ui.WeeklyAid),
                            Label(Style.Strong).As(out ui.WeeklyAidCount).Hidden()
                        ),
                        Stat("UI_Guild_Founded", Label(Style.Strong).As(out ui.CreateDate))
                    )
                    .Gap(Space.XL),
                RecyclingList(PlayerGuildDataUI.Height, Use(PlayerGuildDataUI.Outward))
                    .Gap(Space.S)
                    .With<PlayerGuildDataListUI>()
                    .As(out ui.PlayerGuildDataListUI)
                    .Grow(),
                Actions(
                    PrimaryButton("UI_Guild_Join")
                        .Named("ApplyJoin")
                        .Guarded()
                        .OnClick(ui.ApplyJoin)
                        .Over(
                            Box()
                                .On(Surface.Scrim)
                                .Blocking()
                                .Fill()
                                .Over(Label("UI_Guild_Applied", Style.Strong).Center().Fill())
                                .As(out ui.Cover)
                                .Hidden()
                        )
                        .As(out ui.SignUpButton)
                )
            );
}
