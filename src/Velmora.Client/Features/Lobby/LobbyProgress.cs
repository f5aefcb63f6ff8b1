namespace Velmora.Client.Features.Lobby;

/// <summary>How far a player has come, as the lobby asks it.</summary>
public static class LobbyProgress
{
    extension(AccountData inAccount)
    {
        /// <summary>Whether the opening battle lies behind the player.</summary>
        public bool HasReachedLobby => inAccount.TutorialInfoContainer.IsPassTutor(TutorialStaticData.LobbyActiveID);
    }
}
