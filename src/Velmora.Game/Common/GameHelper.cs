using System.Globalization;

namespace Velmora.Game.Common;

/// <summary>Compares the data versions that something needs with those that a server has.</summary>
public static class GameHelper
{
    public static HashSet<int> CreateDataVersions(string? inText) =>
        [
            .. (inText ?? "")
                .Split(',')
                .Select(piece =>
                    int.TryParse(piece, CultureInfo.InvariantCulture, out var version) ? version : (int?)null
                )
                .OfType<int>(),
        ];

    public static bool CheckVersion(IEnumerable<int> inVersions, BaseBitData inServerVersion) =>
        inVersions.All(inServerVersion.IsContainIndex);
}
