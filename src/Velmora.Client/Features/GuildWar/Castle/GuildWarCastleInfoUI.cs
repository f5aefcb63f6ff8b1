/*
 * Writes one castle's HP, remaining attacks and battle record into the card. SerData fills both
 * records and shows the one that fits the camp, attack for the own and defence for the enemy.
 * ShowOnlyOffensive and ShowOnlyDefensive override that choice, so they must be called after
 * SerData.
 */
namespace Velmora.Client.Features.GuildWar.Castle;

/// <summary>The record card of one castle: its HP, the defender's attacks left, and the attack or defence record.</summary>
public sealed partial class GuildWarCastleInfoUI : Component
{
    private Image CastleIcon;
    private SceneObject OffenseRecord,
        DefenseRecord;
    private TextLabel AtkWinCountText,
        AtkDrawCountText,
        AtkLoseCountText,
        AtkScore,
        DefWinCountText,
        DefDrawCountText,
        DefLoseCountText,
        DefScore,
        HPText,
        AttackCountInfoText;
    private ProgressBar ProgressBar;

    public GuildWarCastleInfo? GuildWarCastleInfo { get; private set; }

    /// <summary>
    /// Without war data this is false, and the card then shows the attack record.
    /// </summary>
    public bool IsEnemy =>
        this.Session.AccountManager.GuildWarManager.GuildWarData?.IsEnemy(GuildWarCastleInfo) == true;

    public void SerData(GuildWarCastleInfo inCastle)
    {
        // Stored before the records are switched, because IsEnemy reads it.
        GuildWarCastleInfo = inCastle;
        DefenseRecord.SetActive(IsEnemy);
        OffenseRecord.SetActive(!IsEnemy);
        AtkScore.Text = LocalizationText.GetFormat("UI_BattleResults_Attack", $"{inCastle.AttackScore}");
        AtkWinCountText.Text = LocalizationText.GetFormat("UI_Guild_Win", $"{inCastle.AttackWinCount}");
        AtkDrawCountText.Text = LocalizationText.GetFormat("UI_Guild_Draw", $"{inCastle.AttackDrawCount}");
        AtkLoseCountText.Text = LocalizationText.GetFormat("UI_Guild_Lose", $"{inCastle.AttackLoseCount}");
        DefScore.Text = LocalizationText.GetFormat("UI_BattleResults_Defense", $"{inCastle.DefenseScore}");
        DefWinCountText.Text = LocalizationText.GetFormat("UI_Guild_Win", $"{inCastle.DefenseWinCount}");
        DefDrawCountText.Text = LocalizationText.GetFormat("UI_Guild_Draw", $"{inCastle.DefenseDrawCount}");
        DefLoseCountText.Text = LocalizationText.GetFormat("UI_Guild_Lose", $"{inCastle.DefenseLoseCount}");
        HPText.Text = $"{inCastle.NowHP}/{inCastle.MaxHP}";
        // A MaxHP of zero or less gives an empty bar instead of a division by zero. The cast comes
        // before the division, so whole-number HP gives a fraction: 450 of 1000 is 0.45.
        ProgressBar.Value = inCastle.MaxHP <= 0 ? 0 : (float)inCastle.NowHP / inCastle.MaxHP;
        CastleIcon.SceneObject.SetActive(true);
        CastleIcon.ShowArt(GuildWarCastleInfo.GetCastleIcon(inCastle.CastleID));
        var perDay = GuildWarCastleInfo.AttackCountPerDay;
        // Counts the attacked castles, so with a limit of 3 and two IDs the text is "1/3".
        // AttackRefusal reads AttackCount instead.
        AttackCountInfoText.Text = $"{perDay - inCastle.AttatkedCastleIDs.Count}/{perDay}";
    }

    public void ShowOnlyOffensive() => ShowOnly(isOffensive: true);

    public void ShowOnlyDefensive() => ShowOnly(isOffensive: false);

    /// <summary>
    /// Switches the scores as well as the records, whereas SerData switches only the records. A
    /// card that has used this needs it again after each SerData.
    /// </summary>
    private void ShowOnly(bool isOffensive)
    {
        OffenseRecord.SetActive(isOffensive);
        AtkScore.SceneObject.SetActive(isOffensive);
        DefenseRecord.SetActive(!isOffensive);
        DefScore.SceneObject.SetActive(!isOffensive);
    }
}
