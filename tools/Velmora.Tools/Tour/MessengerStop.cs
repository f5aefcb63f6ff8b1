/*
 * Plays one chat from its contact to its end: a reply at the branch, the picture, and the drama
 * that the picture opens. Talk energy is set beforehand for the priced reply.
 */
namespace Velmora.Tools.Tour;

/// <summary>The messenger: contacts, a chat played to a priced branch, a picture that finishes the chat, and the sort panel.</summary>
public sealed class MessengerStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(EAccountState.MidGame, it => it.SetCount(LineRoleDramaInfo.LoveTalkEnergy, 5));
        Click("Messenger");
        Look("Contacts");
        Click("LineRoleDataListUI/'guarded your door'");
        Look("Chats");
        Click("Chat[0]");
        // The chat plays on by itself up to the branch, so this wait is given a longer limit, as
        // are the later ones.
        See("LineOptionPanel/Reply", 30);
        Look("Branch");
        Click("LineOptionPanel/Reply[1]");
        See("LinePicture", 30);
        Look("Picture");
        Click("LinePicture");
        See("DialogPanel", 30);
        Look("Drama");
        Click("DialogPanel/Skip");
        Click("MessageBox/OK");
        // Skipping the drama leads back to the messenger, which must be showing again before the
        // finished chat is looked at.
        WaitUntil(() => IsShown("LinePanel"), 30);
        Look("Finished");
        Click("Chat[1]");
        Look("Second");
        Click("LineRoleFilterButton");
        Look("Sort");
        Click("LineRoleFilterPanel/Close");
        Click("Collection");
        Look("Collection");
    }
}
