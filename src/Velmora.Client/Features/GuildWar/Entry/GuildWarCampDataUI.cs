/*
 * Fills one camp's figures, or hides the whole component when there is no camp. Whether the war is
 * on comes from the session's war data, not from the camp passed in, and missing data counts as no
 * war. Outside the war the guild is still set, but the figures are hidden and left unwritten.
 */
namespace Velmora.Client.Features.GuildWar.Entry;

/// <summary>One camp in a line: its guild, and during the war its havoc, attacks left and castles standing.</summary>
public sealed partial class GuildWarCampDataUI : Component
{
    private GuildInfoUI? GuildInfoUI;
    private SceneObject WarInfo;
    private TextLabel DamageScoreText,
        DamageScoreWithLabelText,
        AllEnterItemCountText,
        NowAliveCastleCountText;
    private ProgressBar NowAliveCastleRateImage;

    public GuildWarCampData? GuildWarCampData { get; private set; }

    private GuildWarData? GuildWarData => this.Session.AccountManager.GuildWarManager.GuildWarData;

    public void SetData(GuildWarCampData? inCamp)
    {
        if (inCamp is null)
        {
            SceneObject.SetActive(false);
            return;
        }
        SceneObject.SetActive(true);
        GuildWarCampData = inCamp;
        GuildInfoUI?.SetData(inCamp.GuildInfo);
        var atWar = GuildWarData?.IsWarNow == true;
        WarInfo.SetActive(atWar);
        if (!atWar)
            return;
        DamageScoreText.Text = $"{inCamp.TotalDamageScore}";
        DamageScoreWithLabelText.Text = $"{LocalizationText.GetText("UI_Guild_Havoc")}{inCamp.TotalDamageScore}";
        // Attacks left over the total: with 30 allowed and 12 made, the text reads 18/30.
        AllEnterItemCountText.Text = $"{inCamp.AllCanAttackCount - inCamp.NowAttackCount}/{inCamp.AllCanAttackCount}";
        NowAliveCastleCountText.Text = $"{inCamp.AllAliveDefenderCount}/{inCamp.AllDefenderCount}";
        // A camp without defenders gets an empty bar instead of a division by zero. The cast makes
        // it a float division, so 3 castles standing of 4 give 0.75.
        NowAliveCastleRateImage.Value =
            inCamp.AllDefenderCount == 0 ? 0 : (float)inCamp.AllAliveDefenderCount / inCamp.AllDefenderCount;
    }
}
