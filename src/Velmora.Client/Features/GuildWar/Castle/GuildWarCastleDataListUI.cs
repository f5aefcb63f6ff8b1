/*
 * Fills a recycling list with castle rows and shows each row's attack or defence side. SetData
 * stores the side first and then assigns the list, whose setter starts the fill; OnItemDisplay
 * then binds each row and picks its record.
 */
namespace Velmora.Client.Features.GuildWar.Castle;

/// <summary>A list of members' castles, each row with its attack or its defence record.</summary>
public sealed class GuildWarCastleDataListUI : Component
{
    private CenterScrollRect GuildWarCastleDataUIList;

    /// <summary>Rows show the attack record, else the defence record.</summary>
    public bool IsAtkResult { get; private set; } = true;

    public List<GuildWarCastleData> GuildWarCastleDatas
    {
        get;
        set
        {
            field = value;
            GuildWarCastleDataUIList.Fill(
                value,
                (GuildWarCastleDataUI row, GuildWarCastleData castle) => OnItemDisplay(row, castle)
            );
        }
    } = [];

    public void SetData(List<GuildWarCastleData> inCastles, bool inIsAttack = true)
    {
        // Must come before the list is assigned: the setter fills rows at once, and OnItemDisplay
        // reads this flag for each of them.
        IsAtkResult = inIsAttack;
        GuildWarCastleDatas = inCastles;
    }

    public void OnItemDisplay(GuildWarCastleDataUI inRow, GuildWarCastleData inCastle)
    {
        // Binding comes first, because it chooses a record by camp; the call below then overrides
        // that choice.
        inRow.SetData(inCastle);
        if (IsAtkResult)
            inRow.ShowOffensive();
        else
            inRow.ShowDefemsive();
    }

    public static Node View(GuildWarCastleDataListUI ui) =>
        RecyclingList(390, Use(GuildWarCastleDataUI.Row)).Gap(Space.S).As(out ui.GuildWarCastleDataUIList);
}
