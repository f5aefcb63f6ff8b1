/*
 * Checks on a cloned set button that its panel closes after one set or stays open for several,
 * depending on CanSelectManySets, and that the callback runs once.
 */
namespace Velmora.Journeys.Equipment;

public sealed class SetFilterJourney : HeadlessGame
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASetButtonThatOffersManySetsKeepsItsPanelOpenForMoreThanOne(bool canChooseMany)
    {
        StartInLobby(EAccountState.Rich);
        var button = Use<EquipSetSelectButton>().SceneObject.Clone(TopLayer.For()).Get<EquipSetSelectButton>()!;
        var filter = new EquipFilterInfo();
        var answers = 0;
        button.CanSelectManySets = canChooseMany;
        button.SetData(filter, () => answers++);

        Click("EquipSetSelectButton");
        Click("EquipSetSelectTipPanel/EquipSetIconUI[1]");
        Assert.Equal(canChooseMany, IsShown("EquipSetSelectTipPanel"));
        if (canChooseMany)
        {
            Click("EquipSetSelectTipPanel/EquipSetIconUI[2]");
            Find<EquipSetSelectTipPanel>().OnClose();
            Settle();
        }

        // One set is chosen when the panel closes by itself, two when it stays open, yet the
        // callback has run once in both cases.
        Assert.Equal((canChooseMany ? 2 : 1, 1), (filter.EquipSets.Count, answers));
    }
}
