/*
 * Shows the guild's war memo, as an editable box for the president and as plain text for others.
 * ShowPanel opens the panel and SetData fills both areas from the guild record, then activates the
 * one that fits the player's authority. Saving goes through RewriteGuildWarMemo, which checks the
 * text, sends it and, on success, refreshes the text and runs the opener's callback.
 */
namespace Velmora.Client.Features.GuildWar.Memo;

/// <summary>The guild's war plan: the president writes it, every other member reads it.</summary>
public sealed class GuildWarMemoPanel : SessionScreen
{
    public const string Name = "GuildWar/GuildWarMemoPanel";
    public const int ShortestMemo = 5;

    private TextLabel Title,
        MemoText;
    private SceneObject InputArea,
        TextArea;
    private InputField MemoInput;

    /// <summary>Runs after a change has been stored.</summary>
    public Action? Callback { get; private set; }

    private GuildManager GuildManager => Session.AccountManager.GuildManager;
    private int Authority => Session.Account.PlayerGuildInfo.Authority;
    private GuildData GuildData => GuildManager.GuildData;
    private bool IsPresident => Authority == PlayerGuildInfo.PresidentAuthority;

    public static void ShowPanel(Action? inCallback) =>
        Panels.Open<GuildWarMemoPanel>(LobbyStageControl.LobbyTopCanvas, Name, panel => panel.SetData(inCallback));

    /// <summary>
    /// Replaces the callback and the texts on every opening, so an unsaved draft from an earlier
    /// opening is overwritten.
    /// </summary>
    public void SetData(Action? inCallback)
    {
        Callback = inCallback;
        Title.Text = LocalizationText.GetText(IsPresident ? "UI_Guild_EditWarPlan" : "UI_Guild_WarPlan");
        var memo = GuildData.Record.GuildWarMemoString;
        MemoInput.Text = memo;
        MemoText.Text = memo;
        InputArea.SetActive(IsPresident);
        TextArea.SetActive(!IsPresident);
    }

    public void RewriteGuildWarMemo()
    {
        var memo = MemoInput.Text;
        // A plain member's call or an unchanged text ends here without a message or a request.
        if (Authority == PlayerGuildInfo.MemberAuthority || memo == GuildData.Record.GuildWarMemo)
            return;
        // Both limits are allowed: 5 characters pass, while 4 bring up the hint and leave the
        // draft in the box for correction.
        if (memo.Length is < ShortestMemo or > RewriteGuildMemoRequest.LongestWarMemo)
        {
            ButtomPopupMessage.ShowText("UI_Guild_RewriteWarMemo");
            return;
        }
        GuildManager.RewriteGuildWarMemo(
            memo,
            (error, _) =>
            {
                // Nothing more happens on a refusal.
                if (error is not null)
                    return;
                // Reads the memo back from the guild record instead of the input box. The callback
                // comes last and runs only after success; the home screen uses it to reread the
                // same record.
                MemoText.Text = GuildData.Record.GuildWarMemoString;
                Callback?.Invoke();
            }
        );
    }

    public void OnClose() => SceneObject.SetActive(false);

    [Template(Name)]
    static Node Build(GuildWarMemoPanel ui) =>
        Dialog(Label(Style.Heading).As(out ui.Title), ui.OnClose, width: 1100, height: 760)
            .Overlay(
                Column(
                        TextBox("UI_Guild_WarMemo", EInputKind.Lines).As(out ui.MemoInput).Grow(),
                        Actions(
                            PrimaryButton("UI_GuildWar_SaveMemo")
                                .Named("SaveMemo")
                                .Guarded()
                                .OnClick(ui.RewriteGuildWarMemo)
                        )
                    )
                    .Gap(Space.M)
                    .As(out ui.InputArea)
                    .Fill(),
                Well()
                    .Fill()
                    .Over(Paragraph(Style.Body).Plain().As(out ui.MemoText).Fill(Space.M))
                    .As(out ui.TextArea)
                    .Hidden()
            );
}
