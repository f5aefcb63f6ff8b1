/*
 * Shows one attack as a row with both players, the two round results, the overall result and its
 * age. The caller sets the owning guild through SetOwnerGID and then calls SetData, which sorts
 * attacker and defender into owner and enemy. A click runs ShowLogPanel, which fetches the full
 * log and opens GuildWarBattleLogPanel for the same guild. The colour and round icon helpers are
 * static because that panel uses them too.
 */
namespace Velmora.Client.Features.GuildWar.Logs;

/// <summary>One attack of the war in short, told from the side of the guild whose log it is.</summary>
public sealed class GuildWarBattleLogUI : Component
{
    public const string Name = "GuildWar/GuildWarBattleLogUI";
    public const float Height = 150;

    /// <summary>
    /// The three result colours reach the row and the full panel through GetResultColor, so a
    /// change here shows in both.
    /// </summary>
    public static readonly Color WinColor = new(0.25f, 0.59f, 1.0f);
    public static readonly Color DrawColor = new(0.0f, 1.0f, 0.76f);
    public static readonly Color LoseColor = new(1.0f, 0.3f, 0.52f);

    /// <summary>The owner's side is left out of some rows, where the list is of one player.</summary>
    private PlayerInfoUI? LogOwnerUI;
    /// <summary>
    /// Always written by SetData, unlike the owner's side, so each layout of this row has to
    /// provide it.
    /// </summary>
    private PlayerInfoUI EnemyUI;
    private Image Battle1ResultIcon,
        Battle2ResultIcon;
    private TextLabel BattleDate,
        BattleResultText;

    [NotCloned]
    private GuildWarBattleSubLog? shown;

    /// <summary>
    /// Read when SetData runs. Changing it later does not redraw the row until SetData is called
    /// again.
    /// </summary>
    public string LogOwnerGID { get; private set; } = "";
    public PlayerInfo LogOwner { get; private set; } = new();
    public PlayerInfo Enemy { get; private set; } = new();
    public GuildWarBattleResultView LogOwnerBattleResult { get; private set; } = new();
    public GuildWarBattleResultView EnemyBattleResult { get; private set; } = new();
    public bool IsOwnerAttacker { get; private set; }

    public GuildWarBattleSubLog? GuildWarBattleSubLog
    {
        get => shown;
        // Assigning null is ignored, so the row keeps the log it already shows.
        set
        {
            if (value is not null)
                SetData(value);
        }
    }

    /// <summary>
    /// Whatever is neither a win nor a loss gets the draw colour.
    /// </summary>
    public static Color GetResultColor(EBattleResult inResult) =>
        inResult switch
        {
            EBattleResult.Win => WinColor,
            EBattleResult.Lose => LoseColor,
            _ => DrawColor,
        };

    /// <summary>Shows a round's result from one side: its picture, tinted by how it went.</summary>
    public static void ShowRoundIcon(Image inIcon, EBattleResult inResult, bool inIsAttacker)
    {
        // The picture depends on both the result and the role, so the flag must describe the same
        // side as the result. The tint follows the result alone.
        inIcon.ShowArt(GuildWarBattleLog.GetResultIcon(inResult, inIsAttacker));
        inIcon.Color = GetResultColor(inResult);
    }

    public void SetOwnerGID(string inGuildID) => LogOwnerGID = inGuildID;

    public void SetData(GuildWarBattleSubLog inLog)
    {
        shown = inLog;
        // With no match to the attacker's guild the owner becomes the defender; this includes the
        // default empty owner unless the attacker's GuildID is empty too.
        IsOwnerAttacker = inLog.AttackerPlayerInfo.GuildID == LogOwnerGID;
        (LogOwner, LogOwnerBattleResult, Enemy, EnemyBattleResult) = IsOwnerAttacker
            ? (inLog.AttackerPlayerInfo, inLog.AttackerResult, inLog.DefenderPlayerInfo, inLog.DefenderResult)
            : (inLog.DefenderPlayerInfo, inLog.DefenderResult, inLog.AttackerPlayerInfo, inLog.AttackerResult);
        // Skipped in layouts without the owner's part; LogOwner itself is still set, because
        // ShowLogPanel needs its CUID.
        LogOwnerUI?.SetData(LogOwner);
        EnemyUI.SetData(Enemy);
        // Uses the owner's own result view, so an attack the enemy won reads as a loss for the
        // guild whose log this is.
        BattleResultText.Text = LocalizationText.GetText(
            GuildWarBattleLog.GetResultString(IsOwnerAttacker, LogOwnerBattleResult.Result)
        );
        BattleResultText.Color = GetResultColor(LogOwnerBattleResult.Result);
        ShowRoundIcon(Battle1ResultIcon, LogOwnerBattleResult.Battle1Result, IsOwnerAttacker);
        ShowRoundIcon(Battle2ResultIcon, LogOwnerBattleResult.Battle2Result, IsOwnerAttacker);
        // Worked out once here, so the shown age does not advance while the row stays on screen.
        BattleDate.Text = inLog.GetBattleEndTimeAgo();
    }

    public void ShowLogPanel()
    {
        // A row that has not been given a log yet ignores the click.
        if (shown is not { } log)
            return;
        // The row holds only the short log, which lacks the teams the panel draws, so the full one
        // is requested by the owner's CUID and the log's _id.
        this.Session.AccountManager.GuildWarManager.QueryGuildWarBattleLogByID(
            LogOwner.CUID,
            log._id,
            (error, result) =>
            {
                // Nothing more happens on a refusal.
                if (error is not null || result is not { Logs: [var full, ..] })
                    return;
                // Only the first returned log is used, and an empty list opens nothing. Passing
                // the same guild makes the panel choose the same owner as this row.
                GuildWarBattleLogPanel.ShowPanel(full, LogOwnerGID);
            }
        );
    }

    /// <summary>
    /// The card's height is the constant that the recycling list also uses for its rows, so both
    /// change together.
    /// </summary>
    [Template(Name)]
    static Node Build(GuildWarBattleLogUI ui) =>
        Card(height: Height)
            .Named("Log")
            .Guarded()
            .OnClick(ui.ShowLogPanel)
            .Row(
                Part<PlayerInfoUI>(Side).As(out ui.LogOwnerUI).Width(380),
                Column(
                        Label(Style.Strong).As(out ui.BattleResultText),
                        Row(Picture(56).As(out ui.Battle1ResultIcon), Picture(56).As(out ui.Battle2ResultIcon))
                            .Gap(Space.S),
                        Label(Style.Caption).As(out ui.BattleDate)
                    )
                    .Gap(Space.XS)
                    .Center()
                    .Grow(),
                Part<PlayerInfoUI>(Side).As(out ui.EnemyUI).Width(380)
            )
            .Gap(Space.M);

    /// <summary>A player's head beside the name and rank.</summary>
    internal static Node Side(PlayerInfoUI player) =>
        Row(
                player.Portrait(96),
                Column(Label(Style.Strong).Plain().As(out player.Name), Label(Style.Caption).As(out player.RankLV))
                    .Gap(0)
                    .Grow()
            )
            .Gap(Space.S);
}
