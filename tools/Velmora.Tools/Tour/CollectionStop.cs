/*
 * Tours one character's collection in a single unbroken walk. The account is seeded with dialogue
 * progress while the lobby is being started, because the client reads it from then on. After that
 * the clicks form a chain: each needs the screen that the step before it opened, so moving or
 * dropping one breaks those that follow.
 */
namespace Velmora.Tools.Tour;

/// <summary>The collection: a Warden's page, a scene, the touch scene pulled and leant, voices and moods, and the appreciation view.</summary>
public sealed class CollectionStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(
            EAccountState.MidGame,
            it =>
            {
                // Dialogues 2 and 6 of this drama are recorded as unlocked, while the last one
                // reached is 8.
                var drama = it.Account.LineRoleDataContainer.GetLineDramaByStaticID("H076_1");
                drama.UnLockDialogIDs.Add("H076_1_2");
                drama.UnLockDialogIDs.Add("H076_1_6");
                drama.LastLineDialogID = "H076_1_8";
            }
        );
        Click("Messenger");
        Click("Collection");
        Click("LineCollectionRoleListUI/'On duty'");
        Look("Hero");
        Click("RoleCollectionUI[0]");
        See("CollectionPanel/Plume", 30);
        Look("TouchScene");
        Drag("CollectionPanel/Plume", 80, 40);
        Drag("CollectionPanel/Lean", 160, -60);
        Look("Pulled");
        Click("Admire");
        Look("Admire");
        Click("CollectionPanel/Stage");
        Click("Back");
        Click("CollectSoundButton");
        Look("Voices");
        Click("Motions");
        Click("CollectMotionUI/'Happy'");
        Look("Moods");
        Click("CollectSoundPanel/Close");
        Click("ClickAppreciate");
        Look("Appreciate");
    }
}
