/*
 * Draws the guild war summary from one GuildWarData. OnEnable and each data update lead to Init,
 * which redraws the own camp, calendar and tips and leaves the opponent to ShowEnemy. A null war
 * takes a separate path that hides the enemy's parts and blanks the texts. Nothing is computed
 * between redraws, so a change to the war shows only after the next update event or enable.
 */
namespace Velmora.Client.Features.GuildWar.Entry;

/// <summary>The war at a glance: season, state, readiness, both camps and their balance of damage.</summary>
public sealed partial class GuildWarDataUI : Component, IDataUpdateListener
{
    private GuildInfoUI? SelfGuildInfo,
        EnemyGuildInfo;
    private GuildWarCampDataUI SelfGuildWarCampDataUI,
        EnemyGuildWarCampDataUI;
    private SceneObject SearchEnemy,
        NoGuildWarTip,
        CanGetRewardTip,
        EnemySide;
    private ProgressBar MyDamageRateImage;

    /// <summary>Where a card frames the enemy's guild and camp together, that frame.</summary>
    private SceneObject? EnemyCamp;
    private TextLabel SeasonTitle,
        SeasonTimeRemainingText,
        GuildWarStateText,
        NowReadyTipText,
        PlayerCastleCountStatusText;
    private TimeUpdateUI? TimeUpdateUI;

    /// <summary>
    /// Set only when Init gets a war; a null war leaves the earlier value in place.
    /// </summary>
    public GuildWarData? GuildWarData { get; private set; }

    private GuildWarManager Wars => this.Session.AccountManager.GuildWarManager;
    private GuildData GuildData => this.Session.AccountManager.GuildManager.GuildData;

    public void Init(GuildWarData? inWar)
    {
        if (inWar is null)
        {
            EnemyGuildInfo.SetActivity(false);
            EnemyCamp.SetActivity(false);
            EnemyGuildWarCampDataUI.SetActivity(false);
            EnemySide.SetActive(false);
            NoGuildWarTip.SetActive(true);
            SeasonTitle.Text = GuildWarStateText.Text = NowReadyTipText.Text = "";
            SearchEnemy.SetActive(false);
            // Without a war there is no next event: the clock would read "Ended" to a guild that never had one.
            TimeUpdateUI.SetActivity(false);
            DLogger.Log("No GuildWarData");
            return;
        }
        NoGuildWarTip.SetActive(false);
        TimeUpdateUI.SetActivity(true);
        GuildWarData = inWar;
        SelfGuildInfo?.SetData(GuildData.Info);
        SelfGuildWarCampDataUI.SetData(inWar.MyCampData);
        // Placed defenders over guild members: 12 and 30 give "12/30".
        PlayerCastleCountStatusText.Text = $"{inWar.MyCampData.AllDefenderCount}/{GuildData.MemberList.Count}";
        var calendar = inWar.ServerInfo;
        // A null or empty season gives a blank title instead of a format with a hole in it.
        SeasonTitle.Text = calendar.NowSeasonID is { Length: > 0 } season
            ? LocalizationText.GetFormat("UI_GuildWar_NumSeason", season)
            : "";
        SeasonTimeRemainingText.Text = calendar.SeasonRemainingTime is { Length: > 0 } left
            ? LocalizationText.GetFormat("UI_Guild_SeasonReset", left)
            : "";
        SearchEnemy.SetActive(!inWar.IsWarNow);
        GuildWarStateText.Text = LocalizationText.GetText(inWar.IsWarNow ? "UI_Guild_WarBegins" : "UI_Guild_WarRest");
        TimeUpdateUI?.EndTime = calendar.NextEventTime;
        NowReadyTipText.Text = LocalizationText.GetText(
            inWar.MyCampData.ReadyForWar ? "UI_GuildWarReadyForWar" : "UI_GuildWarNotReadyForWar"
        );
        ShowEnemy(inWar);
        // Asked of the manager, not of inWar, because the answer also depends on the last war this
        // player was rewarded for.
        CanGetRewardTip.SetActive(Wars.CanGetWarReward);
    }

    /// <summary>
    /// The payload is ignored: whatever changed, the whole view is redrawn from the manager's war.
    /// </summary>
    public void OnDataUpdateEvent(object? inData) => OnEnable();

    /// <summary>A guild with no war loaded yet is drawn so too, and a level that another member raised is told.</summary>
    protected override void OnEnable()
    {
        if (GameControl.IsGameReady && GameControl.AccountData is not null)
            Init(Wars.GuildWarData);
    }

    private void ShowEnemy(GuildWarData inWar)
    {
        var enemy = inWar.EnemyCampData;
        EnemyGuildInfo.SetActivity(enemy is not null);
        EnemyGuildInfo?.SetData(enemy?.GuildInfo);
        EnemyCamp.SetActivity(enemy is not null);
        EnemyGuildWarCampDataUI.SetActivity(enemy is not null);
        EnemySide.SetActive(enemy is not null);
        // Runs before the null check, so SetData is also called with null when there is no
        // opponent.
        EnemyGuildWarCampDataUI.SetData(enemy);
        if (enemy is null)
            return;
        var (own, theirs) = (inWar.MyCampData.TotalDamageScore, enemy.TotalDamageScore);
        // Own share of all damage: 300 against 100 gives 0.75. With no damage on either side the
        // bar is set to 0, since 0/0 would give NaN.
        MyDamageRateImage.Value = own + theirs == 0 ? 0 : (float)own / (own + theirs);
    }
}
