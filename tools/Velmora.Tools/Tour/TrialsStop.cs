/*
 * Goes through an element hall and the Abyss on a rich account, pays for one dive, and ends on the
 * 'Fantasy' chapter. The scenes passed and items given at the start prepare the halls and floors
 * that the clicks open.
 */
namespace Velmora.Tools.Tour;

/// <summary>The element halls and the Abyss, from the adventure hub to a floor's dive.</summary>
public sealed class TrialsStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(
            EAccountState.Rich,
            it =>
            {
                it.PassScenes("Abyss_1", "Abyss_2", "ElfFire_1");
                // Set before the visit because the dive below goes through a cost question, which
                // is confirmed and not cancelled.
                it.SetCount(ItemStaticData.AbyssItemID, 3);
            }
        );
        Click("Roads");
        Look("Roads");
        Click("ElfTrials");
        Look("Halls");
        Click("Chapter[0]");
        Look("Hall");
        Click("Back");
        Click("Episode/'Abyss'");
        Look("Abyss");
        Click("Chapter[0]");
        Look("Floor");
        Click("Stage[0]");
        Look("LitFloor");
        Click("Dive");
        Look("DiveCost");
        Click("SingleCostItemCheckBox/OK");
        Look("DiveFinds");
        Click("DropResultMessagePanel/Close");
        Click("Back");
        Click("Chapter/'Fantasy'");
        Look("Fantasy");
    }
}
