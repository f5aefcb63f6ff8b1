/*
 * Checks the equipment sets, then each piece at each level and in each grade. CheckLevels compares
 * the main properties across the levels, while CheckGrade builds a trial piece per grade and asks
 * the same tables for its costs and sub-properties.
 */
namespace Velmora.Tools.Lint;

/// <summary>Checks that every piece can be rolled in each of its grades and strengthened to the top.</summary>
public sealed class EquipmentLint : TableLint
{
    private const int MaxSubProperties = 4;

    protected override void Check()
    {
        Each<EquipmentSetStaticData>(set =>
        {
            Text(set.Name, set.Description, "UI_Equip_" + set.ID);
            Picture(set.Icon);
            Functions(set.PropertySetting);
            Require(set.Count > 0, "it needs no pieces");
        });
        Each<EquipmentStaticData>(equipment =>
        {
            Row<ItemStaticData>(equipment.ID);
            Row<EquipmentSetStaticData>(equipment.SetList);
            CheckLevels(equipment);
            // Both ends are included: grades 0 to 3 make four trial pieces.
            for (var grade = equipment.MinClassLV; grade <= equipment.MaxClassLV; grade++)
                CheckGrade(new() { StaticID = equipment.ID, ClassLV = grade });
        });
    }

    private void CheckLevels(EquipmentStaticData equipment)
    {
        // The properties offered at level 0 are the measure for all levels. Without a matching row
        // the list is empty, which fails the next check but passes those in the loop.
        var offered =
            EquipMainPropertyStaticData
                .GetFirstStaticData(equipment, 0, inIsMatchGroup: true)
                ?.PropertySetting.PropertyValueCloneMap.Keys.ToList()
            ?? [];
        Require(offered.Count > 0, "it has no main property");
        for (var level = 0; level <= EquipmentStaticData.MaxStrengthLV; level++)
        {
            var values =
                EquipMainPropertyStaticData.GetFirstStaticData(equipment, level, inIsMatchGroup: false)?.PropertySetting
                ?? new();
            Require(offered.TrueForAll(values.Contain), $"a main property has no value at level {level}");
        }
    }

    private void CheckGrade(EquipmentData piece)
    {
        Require(piece.IsCanStrengthenToMaxLV(int.MaxValue), $"grade {piece.ClassLV} lacks a strengthening cost");
        // The comparison is strict, so at least five kinds are needed for four places.
        Require(
            CountKinds(piece, isFixed: false) > MaxSubProperties,
            $"grade {piece.ClassLV} has too few sub-properties to roll"
        );
        // Grade 0 is left out; grade 3 needs at least three fixed kinds.
        if (piece is { ClassLV: > 0, EquipmentStaticData.IsSubPropertyNewRandom: false })
            Require(
                CountKinds(piece, isFixed: true) >= piece.ClassLV,
                $"grade {piece.ClassLV} has too few fixed sub-properties"
            );
    }

    /// <summary>
    /// A piece without a matching row counts as 0 kinds, so it fails the checks in CheckGrade
    /// instead of throwing.
    /// </summary>
    private static int CountKinds(EquipmentData piece, bool isFixed) =>
        EquipSubPropertyStaticData.GetStaticData(piece, isFixed)?.MaxProp.PropertyValueCloneMap.Count ?? 0;
}
