/*
 * Builds pieces in two ways: rolled from a drop, or for display with just what the static row
 * fixes. Both paths look up the row first and end up in FillSubProps, which takes its count from
 * ClassLV, so the grade has to be on the piece before that call. The sub-property pickers receive
 * the piece itself and can therefore see what it already holds.
 */
namespace Velmora.Game.Equipment;

public sealed partial class EquipmentData
{
    /// <summary>Rolls the piece that a drop names, or null when it names no equipment.</summary>
    public static EquipmentData? CreateRandomEquipment(DropItem inDropItem, string inID)
    {
        if (EquipmentStaticData.GetStaticData(inDropItem.ItemStaticDataID) is not { } row)
            return null;

        var piece = new EquipmentData { _id = inID, StaticID = row.ID };
        inDropItem.ProcessRandomEquipment(piece);
        piece.MainProp = EquipMainPropertyStaticData.RandomNewMainProperty(row);
        piece.FillSubProps(
            row.IsSubPropertyNewRandom
                ? EquipSubPropertyStaticData.RandomNewSubProperty
                : EquipSubPropertyStaticData.NewMaxSubProperty
        );
        // A set that the piece already has is kept. Otherwise one is picked from the row's own
        // sets, or from GetSetIDList when the row lists none.
        if (string.IsNullOrEmpty(piece.Set))
            piece.Set =
                (row.SetList is [_, ..] sets ? sets : EquipmentSetStaticData.GetSetIDList()).PickOrDefault() ?? "";
        return piece;
    }

    /// <summary>The row's best grade, showing only what is certain about it.</summary>
    public static EquipmentData CreateDisplayEquipment(string inStaticID)
    {
        // The field defaults are empty objects, so null has to be set explicitly to mark the
        // properties as not known.
        var piece = new EquipmentData
        {
            StaticID = inStaticID,
            MainProp = null,
            SubProps = null,
        };
        if (piece.EquipmentStaticData is not { } row)
            return piece;

        piece.ClassLV = row.MaxClassLV;
        // A set is certain only when the row lists exactly one: one entry is shown, while none or
        // two leave the name empty.
        piece.Set = row.SetList is [var only] ? only : "";
        if (!EquipMainPropertyStaticData.IsNewMainPropertyRandom(row))
            piece.MainProp = EquipMainPropertyStaticData.RandomNewMainProperty(row);
        if (!row.IsSubPropertyNewRandom)
            piece.FillSubProps(EquipSubPropertyStaticData.NewMaxSubProperty);
        return piece;
    }

    /// <summary>
    /// Builds a separate piece per set, so naming one leaves the others alone; an unknown ID gives
    /// an empty list.
    /// </summary>
    public static List<EquipmentData> CreateDisplayEquipmentAllSetList(string inStaticID) =>
        (EquipmentStaticData.GetStaticData(inStaticID)?.SetList ?? []).ConvertAll(set =>
        {
            var piece = CreateDisplayEquipment(inStaticID);
            piece.Set = set;
            return piece;
        });

    /// <summary>
    /// Replaces the piece's SubProps and returns the very object that the piece now holds, not a
    /// copy.
    /// </summary>
    public PropertySetting RefreshSubProps() => FillSubProps(EquipSubPropertyStaticData.RandomNewSubProperty);

    // Each pick sees the ones before it, so no kind comes twice.
    private PropertySetting FillSubProps(Func<EquipmentData, PropertyValue?> pickNext)
    {
        SubProps = new();
        // Stops early when the picker returns null: with ClassLV 4 and two kinds available, the
        // piece gets two.
        for (var count = 0; count < ClassLV && pickNext(this) is { } next; count++)
            SubProps.AddValue(next);
        return SubProps;
    }
}
