/*
 * Shows one slot for each item id it is given, reusing slots between calls and cloning the
 * template only when there are too few.
 */
namespace Velmora.Client.Features.Items.Currencies;

/// <summary>A row of balances.</summary>
public sealed partial class CurrencyUIList : Component
{
    private TimeCollectUIControl TimeCollectUIControlTemplate;
    private List<TimeCollectUIControl> CurrencyItemUIList = [];
    private List<string> ItemStaticIDList = [];

    public void SetData(List<string> inStaticIDs)
    {
        ItemStaticIDList = inStaticIDs;
        // Slots are added but not removed: going from three ids to two hides the third for later
        // use.
        while (CurrencyItemUIList.Count < inStaticIDs.Count)
            CurrencyItemUIList.Add(TimeCollectUIControlTemplate.Clone(SceneObject, isActive: false));

        foreach (var (index, slot) in CurrencyItemUIList.Index())
        {
            slot.SetActivity(index < inStaticIDs.Count);
            if (index >= inStaticIDs.Count)
                continue;

            slot.SceneObject.Name = $"Currency{inStaticIDs[index]}";
            slot.CurrencyUI?.SetData(inStaticIDs[index]);
            // Must follow CurrencyUI.SetData, because the slot gets its item through that id.
            slot.OnDataUpdateEvent(null);
        }
        SceneObject.LayOutNow();
    }
}
