namespace Velmora.LocalServer.Storage;

public sealed partial class ServerDatabase
{
    private const string CardName = "lower(json_extract(cards.json, '$.BattleSupportData.PlayerInfo.Name'))";

    /// <summary>The cards of named players whose name holds a text, whatever its case; the lowest numbers first.</summary>
    public List<CardRow> CardsNamed(string inPart, int inCount)
    {
        var pattern =
            "%" + inPart.ToLowerInvariant().Replace(@"\", @"\\").Replace("%", @"\%").Replace("_", @"\_") + "%";
        return Within(work =>
            ReadCards(
                work.Command(
                    $"SELECT {CardColumns} WHERE named = 1 AND {CardName} LIKE $0 ESCAPE '\\' ORDER BY cuid LIMIT $1",
                    pattern,
                    inCount
                )
            )
        );
    }
}
