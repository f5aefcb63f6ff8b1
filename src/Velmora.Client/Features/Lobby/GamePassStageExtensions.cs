namespace Velmora.Client.Features.Lobby;

/// <summary>Tests a feature's gate against the logged-in account.</summary>
public static class GamePassStageExtensions
{
    extension(GamePassStageCondition inCondition)
    {
        public bool IsPass => GameControl.AccountData is { } account && inCondition.IsPassFor(account);

        // TODO(ButtomPopupMessage): ShowNoPassMessage pops up NoPassMessage; ShowNoPassMessageByScene does so for a PassScene gate only.
    }
}
