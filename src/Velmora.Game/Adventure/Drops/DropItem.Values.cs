/*
 * Works out what an entry is worth as material, in crafting or when sold. Item stacks multiply a
 * value by their count, while equipment brings its own figures; results that do not fit an int are
 * capped.
 */
namespace Velmora.Game.Adventure.Drops;

public sealed partial class DropItem
{
    /// <summary>The experience that this entry gives as strengthening material.</summary>
    public int ConvertToStrengthenExp =>
        Item is not null
            ? int.CreateSaturating((ItemStaticData?.Value ?? 0) * Count)
            : RoleData?.AllRoleExp ?? Artifact?.AllExp ?? Equipment?.AllEatEquipExp ?? 0;

    /// <summary>The money that feeding this entry as material costs.</summary>
    public int ConvertToStrengthenExpToMoney =>
        this switch
        {
            { Item: not null, ItemStaticData.IsEquipCharm: true } => ExpTimes(
                PublicVariableStaticData.EquipCharmExpToMoneyRate
            ),
            { Item: not null } or { RoleData: not null } => ConvertToStrengthenExp,
            _ => ExpTimes(PublicVariableStaticData.EquipExpToMoneyRate),
        };

    /// <summary>
    /// Roles and artifacts score 0.
    /// </summary>
    public int BaseCraftScore => Equipment?.EquipmentScore ?? Item?.CraftScore ?? 0;
    public int MultiCraftScore => int.CreateSaturating(BaseCraftScore * Count);

    /// <summary>
    /// Anything but equipment sells at its row's gold times Count, which is 1 without a stack.
    /// </summary>
    public long ConvertToSellMoney() => Equipment?.SellMoney ?? (ItemStaticData?.Gold ?? 0) * Count;

    /// <summary>
    /// Halves round to even: 5 experience at a rate of 0.5 costs 2.
    /// </summary>
    private int ExpTimes(float rate) => int.CreateSaturating(MathF.Round(ConvertToStrengthenExp * rate));
}
