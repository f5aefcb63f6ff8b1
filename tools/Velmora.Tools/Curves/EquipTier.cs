namespace Velmora.Tools.Curves;

/// <summary>A range of equipment levels that share their numbers, as a share of the best tier's.</summary>
public sealed record EquipTier(int MinLevel, int MaxLevel, double Scale)
{
    public static IReadOnlyList<EquipTier> All { get; } = [new(1, 29, 0.3), new(30, 69, 0.6), new(70, 100, 1)];

    public static IEnumerable<EEquipmentPart> Parts =>
        Enum.GetValues<EEquipmentPart>().Where(part => part != EEquipmentPart.All);

    /// <summary>This tier's share of a value: whole percent for a rate, a whole number otherwise, and never nothing.</summary>
    public double ShareOf(double best) =>
        best < 1 ? Math.Max(0.01, Math.Round(best * Scale, 2)) : Math.Max(1, Math.Round(best * Scale));
}
