/*
 * Builds one row for each substat of a piece and pairs it with its value after a reset.
 * SetDynamicProperty first destroys the rows of the last call, then works out which substats to
 * list, undoing a recorded switch, and clones the hidden template row for each of them.
 */
namespace Velmora.Client.Features.Equipment.Resetting;

/// <summary>The substats of a piece as they are, each beside what a reset would leave.</summary>
public sealed class ResetPropertyListUI : Component
{
    private PropertySetting? BasePropertySetting,
        NewPropertySetting;
    private List<ResetPropertyValueUI> PropertyValueUIList = [];
    private ResetPropertyValueUI ResetPropertyValueUITemplate;

    /// <summary>A switched piece is shown as it was before its switch, with the switched substat last.</summary>
    public void SetDynamicProperty(EquipmentData inPiece, PropertySetting inNow, PropertySetting inAfter)
    {
        PropertyValueUIList.ForEach(row => row.SceneObject.DestroyNow());
        PropertyValueUIList = [];
        (BasePropertySetting, NewPropertySetting) = (inNow, inAfter);
        var now = inNow;
        if (inPiece.SwitchPropRecord is { } record)
        {
            /// <summary>
            /// A new setting is filled, so inNow stays untouched. With substats A, B and S, where S
            /// replaced O, the list becomes A, B, O with its old value, and then S.
            /// </summary>
            now = new();
            PropertyValue? switched = null;
            foreach (var sub in inNow.PropertyValueCloneMap.Values)
            {
                if (sub.EPropertyType == record.SwitchedProp)
                    switched = sub;
                else
                    now.AddValue(sub);
            }
            now.AddValue(new PropertyValue(record.OriginProp, record.OriginValue));
            /// <summary>
            /// If the switch kept the type, the original value already fills that entry, and adding
            /// the switched one would enter the type twice.
            /// </summary>
            if (switched is not null && switched.EPropertyType != record.OriginProp)
                now.AddValue(switched);
        }
        foreach (var sub in now.PropertyValueCloneMap.Values)
        {
            var row = CreateNewPropertyUIToList();
            // A substat that survives shows both values, a switched one that is lost gets the
            // switched look, and one found in neither case has its row hidden.
            if (inAfter.GetProperty(sub.EPropertyType) is { } after)
                row.SetData(sub, after);
            else if (sub.EPropertyType == inPiece.SwitchPropRecord?.SwitchedProp)
                row.SetSwitchedData(sub);
            else
                row.SceneObject.SetActive(false);
        }
    }

    public ResetPropertyValueUI CreateNewPropertyUIToList()
    {
        var row = ResetPropertyValueUITemplate.Clone(ResetPropertyValueUITemplate.SceneObject.Parent, isActive: true);
        PropertyValueUIList.Add(row);
        return row;
    }

    [Template("Equipment/ResetPropertyListUI")]
    static Node Build(ResetPropertyListUI ui) =>
        Column(Use<ResetPropertyValueUI>().As(out ui.ResetPropertyValueUITemplate).Hidden()).Gap(Space.XS);
}
