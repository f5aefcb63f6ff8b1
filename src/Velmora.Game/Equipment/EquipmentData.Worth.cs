namespace Velmora.Game.Equipment;

public sealed partial class EquipmentData
{
    public int SellMoney => (int)(EquipmentStaticData.GetSellRate(ClassLV) * (ItemStaticData?.Gold ?? 0));

    /// <summary>All the experience that has gone into the piece.</summary>
    public int AllEnhanceExp => Exp + Enumerable.Range(0, Math.Max(0, LV)).Sum(ExpToLeave);

    /// <summary>The experience that the piece gives as material.</summary>
    public int AllEatEquipExp =>
        (ItemStaticData?.Value ?? 0) + (int)(PublicVariableStaticData.EatOldEquipExpRate * AllEnhanceExp);

    /// <summary>The piece's worth as crafting material.</summary>
    public int EquipmentScore =>
        (int)(
            EquipLV
            * ClassLV switch
            {
                1 => 1.5f,
                2 => 2,
                3 => 2.5f,
                4 => 3.5f,
                _ => 1,
            }
        );

    /// <summary>Whether the piece is untouched and of little worth.</summary>
    public bool CheckIsNew => LV == 0 && EquipLV < 70 && ClassLV < 4;

    /// <remarks>A sort of the whole bag works this out for every piece, so it walks the map without a query.</remarks>
    public int GetSubPScore()
    {
        if (SubProps is null)
            return 0;
        var score = 0.0;
        foreach (var (property, sub) in SubProps.PropertyValueCloneMap)
            score += PropertyLimit.Cap(property, sub.Value) * PublicVariableStaticData.GetEquipSubPScoreRef(property);
        return (int)Math.Round(score);
    }

    public int GetBuyPrice()
    {
        var tierPrice = EquipLV switch
        {
            >= 85 => 270_000,
            >= 70 => 190_000,
            >= 55 => 120_000,
            >= 41 => 68_000,
            >= 27 => 30_000,
            _ => 7_500,
        };
        return tierPrice * (ClassLV + 1);
    }
}
