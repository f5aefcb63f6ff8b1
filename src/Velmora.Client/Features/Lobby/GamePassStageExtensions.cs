/*
 * Decides whether a gate is open for the logged-in account and shows its message on request. With
 * no account loaded the gate counts as closed, and a gate that has no message shows nothing.
 */
namespace Velmora.Client.Features.Lobby;

/// <summary>Tests a feature's gate against the logged-in account.</summary>
public static class GamePassStageExtensions
{
    extension(GamePassStageCondition inCondition)
    {
        public bool IsPass => GameControl.AccountData is { } account && inCondition.IsPassFor(account);

        public void ShowNoPassMessage()
        {
            if (inCondition.NoPassMessage is { } message)
                ButtomPopupMessage.ShowMessage(message);
        }

        public static void ShowNoPassMessageByScene(string inSceneID, EQuestCondition inKind)
        {
            if (inKind == EQuestCondition.PassScene)
                new GamePassStageCondition { Condition = inKind, ID = inSceneID }.ShowNoPassMessage();
        }
    }
}
