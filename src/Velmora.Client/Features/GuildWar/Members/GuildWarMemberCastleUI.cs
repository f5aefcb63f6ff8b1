/*
 * Draws one row of the member list: the player, the castle they hold and four figures of their war
 * record. The list calls SetData with a member's data, and SetData writes every bound field,
 * whether or not the member holds a castle. Build creates the row and binds those fields, so it
 * has to run first. CastleNameOf turns a castle ID into its display name and needs no row.
 */
namespace Velmora.Client.Features.GuildWar.Members;

/// <summary>A member of the camp with the castle that they defend and their war record.</summary>
public sealed class GuildWarMemberCastleUI : Component
{
    public const string Name = "GuildWar/GuildWarMemberCastleUI";
    /// <summary>
    /// The card is built with this height and the list is given the same value for its rows, so
    /// both follow a change here.
    /// </summary>
    public const float Height = 130;

    public PlayerInfoUI Defender;
    public Image CastleIcon;
    public TextLabel CastleName,
        AttackScore,
        DefenseScore,
        AttackCount,
        DamageScore;
    public SceneObject NoCastle;

    public GuildWarCastleData? GuildWarCastleData { get; private set; }

    /// <summary>
    /// A row can be filled again for another member, so a field left unwritten here would keep the
    /// previous member's value.
    /// </summary>
    public void SetData(GuildWarCastleData inData)
    {
        GuildWarCastleData = inData;
        Defender.SetData(inData.PlayerInfo?.PlayerInfo);
        var castle = inData.CastleInfo;
        // Without a castle the minus icon takes the place of the castle's picture, and the name is
        // emptied and hidden.
        NoCastle.SetActive(castle is null);
        CastleIcon.ShowArt(castle is null ? null : GuildWarCastleInfo.GetCastleIcon(castle.CastleID));
        CastleName.ShowText(castle is null ? "" : CastleNameOf(castle.CastleID), castle is not null);
        // The figures are read from the castle's info, not from the player, so a member without a
        // castle shows 0 in all four.
        AttackScore.Text = $"{castle?.AttackScore ?? 0}";
        DefenseScore.Text = $"{castle?.DefenseScore ?? 0}";
        AttackCount.Text = $"{castle?.AttackCount ?? 0}";
        DamageScore.Text = $"{castle?.DamageScore ?? 0}";
    }

    /// <summary>"Main castle", "Mid castle 2" or "Tower 2-7".</summary>
    public static string CastleNameOf(string inCastleID) =>
        inCastleID == GuildWarCastleInfo.MainCastleIndex ? LocalizationText.GetText("UI_GuildWar_MainCastle")
        : GuildWarCastleInfo.MidCastleIDList.Contains(inCastleID)
            ? LocalizationText.GetFormat("UI_GuildWar_MidCastle", inCastleID)
        : LocalizationText.GetFormat("UI_GuildWar_Tower", inCastleID);

    [Template(Name)]
    static Node Build(GuildWarMemberCastleUI ui) =>
        Card(height: Height)
            .Row(
                Part<PlayerInfoUI>(GuildWarBattleLogUI.Side).As(out ui.Defender).Width(420),
                Row(
                        Box(72, 72)
                            .Over(
                                Picture().Fill().As(out ui.CastleIcon),
                                Icon(EIcon.Minus, 48).Center().As(out ui.NoCastle).Hidden()
                            ),
                        Label(Style.Strong).As(out ui.CastleName)
                    )
                    .Gap(Space.S)
                    .Width(330),
                GuildWarCampaignInfoUI
                    .Figure("UI_GuildWar_AttackScore", Label(Style.Strong).As(out ui.AttackScore))
                    .Grow(),
                GuildWarCampaignInfoUI
                    .Figure("UI_GuildWar_DefenseScore", Label(Style.Strong).As(out ui.DefenseScore))
                    .Grow(),
                GuildWarCampaignInfoUI
                    .Figure("UI_GuildWar_AttackCount", Label(Style.Strong).As(out ui.AttackCount))
                    .Grow(),
                GuildWarCampaignInfoUI
                    .Figure("UI_GuildWar_DamageScore", Label(Style.Strong).As(out ui.DamageScore))
                    .Grow()
            )
            .Gap(Space.M);
}
