/*
 * Draws a ranked standing in four layouts that share one SetData. Each template creates only some
 * of the labels and pictures, and SetData writes to all of them, whether present or not. The Own
 * layout marks its card as the player's, which makes it reread the manager's standing when it is
 * enabled and on data updates. The other layouts show what SetData was last given.
 */
using System.Globalization;

namespace Velmora.Client.Features.RealTimeArena.Ranked;

/// <summary>A ranked standing: its level, score, place and record. A card marked as the player's own follows the standing.</summary>
public sealed class RTARankPlayerUI : Component, IDataUpdateListener
{
    public const string Line = "RTA/RTARankPlayerUI";
    public const string Own = "RTA/RTARankPlayerUI_Own";
    public const string Small = "RTA/RTARankPlayerUI_Small";
    public const string Tile = "RTA/RTARankPlayerUI_Tile";

    private const int CrownedPlaces = 3;

    private PlayerInfoUI? PlayerInfoUI;
    /// <summary>
    /// A label stays null when the card's template does not create it; the small card, for one, has
    /// no Rank. The helpers that SetData calls on these fields must therefore accept null.
    /// </summary>
    private TextLabel? Score,
        ScoreWithLabel,
        Rank,
        RankLVName,
        WinText,
        ConitnueWinText,
        LoseText,
        WinRateText;
    public TextLabel? RankWithLable;
    private SceneObject? CrownTip;
    private RTARankData? RTARankData;
    private Image? LVIcon;
    private bool IsMyRank;

    private RTARankBattleManager Ranked => this.Session.AccountManager.RTARankBattleManager;

    /// <summary>
    /// For a record that comes without a place, which is marked by Rank 0. A null record is passed
    /// on as a null RTARankData, so the call goes to the other overload and not back to this one.
    /// </summary>
    public void SetData(RTARankPlayerInfo? inRecord) =>
        SetData(inRecord is null ? null : new RTARankData { PlayerInfo = inRecord, Rank = 0 });

    public void SetData(RTARankData? inRTARankData)
    {
        RTARankData = inRTARankData;
        // Without a record nothing is redrawn, and the card keeps what it last showed.
        if (inRTARankData?.PlayerInfo is not { } record)
            return;
        PlayerInfoUI?.SetData(record.PlayerInfo);
        // A standing may have no level data; the name is then empty and the icon is given null.
        var level = inRTARankData.GetLVStaticData();
        LVIcon.ShowArt(level?.Icon);
        RankLVName.SetTextValue(level?.RankLVName ?? "");
        // A card of no place, such as a log's, wears the crown as well.
        CrownTip.SetActivity(inRTARankData.Rank <= CrownedPlaces);
        Score.SetTextValue($"{record.Score}");
        ScoreWithLabel.SetTextValue(LocalizationText.GetFormat("UI_Arena_RankPts", record.Score));
        RankWithLable.SetTextValue(LocalizationText.GetFormat("UI_Arena_Rank2", inRTARankData.Rank));
        Rank.SetTextValue($"{inRTARankData.Rank}");
        WinText.SetTextValue($"{record.Win}");
        LoseText.SetTextValue($"{record.Lose}");
        ConitnueWinText.SetTextValue(LocalizationText.GetFormat("UI_Arena_ConVictories", record.ContinueWin));
        // The format multiplies by 100 and keeps one decimal, so a WinRate of 0.625 reads 62.5%.
        // The invariant culture keeps the decimal point the same whatever the device's language.
        WinRateText.SetTextValue(
            LocalizationText.GetFormat("UI_RTA_WinRate", record.WinRate.ToString("0.0%", CultureInfo.InvariantCulture))
        );
    }

    public void OnDataUpdateEvent(object? inData)
    {
        // The event's data is not looked at: any update makes an own card read MyRankData again.
        // SetRankData stores the standing before it fires the event, so the new one is found here.
        if (IsMyRank && GameControl.IsGameReady)
            SetData(Ranked.MyRankData);
    }

    /// <summary>
    /// Fills an own card as soon as it is enabled, without waiting for an update; on the other
    /// cards it changes nothing.
    /// </summary>
    protected override void OnEnable() => OnDataUpdateEvent(null);

    [Template(Line)]
    static Node BuildLine(RTARankPlayerUI ui) =>
        Card(height: 120)
            .Row(
                Place(ui),
                RTAFighterCard.Of(88, Style.Title).As(out ui.PlayerInfoUI).Grow(),
                Level(ui, 72),
                Column(
                        Label(Style.Caption).As(out ui.WinRateText),
                        Label(Style.Caption.Muted).As(out ui.ConitnueWinText)
                    )
                    .Width(260),
                Label(Style.Heading.Gold).As(out ui.Score).Width(120)
            )
            .Gap(Space.M);

    [Template(Own)]
    static Node BuildOwn(RTARankPlayerUI ui)
    {
        // Set while the card is built, and by this template alone, so the other layouts ignore
        // data updates.
        ui.IsMyRank = true;
        return Card()
            .Column(
                Label("UI_RTA_MyStanding", Style.Caption.Muted),
                Row(Place(ui), RTAFighterCard.Of(96, Style.Title).As(out ui.PlayerInfoUI).Grow()).Gap(Space.M),
                Row(Level(ui, 96), Label(Style.Heading.Gold).As(out ui.ScoreWithLabel)).Gap(Space.M),
                Row(
                        Stat("UI_RTA_Wins", Label(Style.Strong.Gain).As(out ui.WinText)),
                        Stat("UI_RTA_Losses", Label(Style.Strong.Danger).As(out ui.LoseText))
                    )
                    .Gap(Space.L),
                Label(Style.Body).As(out ui.WinRateText),
                Label(Style.Caption.Muted).As(out ui.ConitnueWinText)
            )
            .Gap(Space.S);
    }

    /// <summary>A fighter of a log or a closed season: no place of its own.</summary>
    [Template(Small)]
    static Node BuildSmall(RTARankPlayerUI ui) =>
        Row(
                RTAFighterCard.Of(72, Style.Strong).As(out ui.PlayerInfoUI),
                Picture().Size(56).As(out ui.LVIcon),
                Label(Style.Strong.Gold).As(out ui.Score)
            )
            .Gap(Space.S);

    /// <summary>A place in a closed season's list, for a grid of cards.</summary>
    [Template(Tile)]
    static Node BuildTile(RTARankPlayerUI ui) =>
        Card(height: 120)
            .Row(
                Place(ui),
                RTAFighterCard.Of(80, Style.Strong).As(out ui.PlayerInfoUI).Grow(),
                Picture().Size(56).As(out ui.LVIcon),
                Label(Style.Strong.Gold).As(out ui.Score)
            )
            .Gap(Space.S);

    /// <summary>
    /// The crown starts hidden, and SetData decides whether it shows. The small card leaves this
    /// part out.
    /// </summary>
    static Node Place(RTARankPlayerUI ui) =>
        Box(96, 96)
            .Over(
                Icon(EIcon.Trophy, 80).Tint(Theme.Gold).Faded(0.4f).As(out ui.CrownTip).Hidden(),
                Label(Style.Heading).As(out ui.Rank)
            );

    /// <summary>
    /// Supplies both the icon and the level's name. The small card and the tile create only the
    /// icon, so they show no level name.
    /// </summary>
    static Node Level(RTARankPlayerUI ui, float side) =>
        Row(Picture().Size(side).As(out ui.LVIcon), Label(Style.Strong).As(out ui.RankLVName)).Gap(Space.S);
}
