namespace Velmora.Client.Features.Lobby.Gates;

/// <summary>Tests a feature's gate against the logged-in account, and puts one on a template's piece.</summary>
public static class GamePassStageExtensions
{
    extension(GamePassStageCondition inCondition)
    {
        public bool IsPass => GameControl.AccountData is { } account && inCondition.IsPassFor(account);

        public static void ShowNoPassMessageByScene(string inSceneID, EQuestCondition inKind)
        {
            if (inKind == EQuestCondition.PassScene)
                GamePassStageControlUI.SceneGate(inSceneID).ShowNoPassMessage();
        }

        public void ShowNoPassMessage()
        {
            if (inCondition.NoPassMessage is { } message)
                ButtomPopupMessage.ShowMessage(message);
        }

        public bool PassOrExplain()
        {
            if (inCondition.IsPass)
                return true;

            inCondition.ShowNoPassMessage();
            return false;
        }
    }

    extension(Node inPiece)
    {
        /// <summary>Covers a control with a lock, named "Locked", that says on a click what opens it.</summary>
        public Node Gated(params IEnumerable<GamePassStageCondition> inConditions) =>
            inPiece.With<GamePassStageControlUI>(gate =>
            {
                gate.ConditionList.AddRange(inConditions);
                inPiece.Over(
                    LockCover("UI_Lobby_Locked")
                        .Named("Locked")
                        .Clickable(EControlSound.Deny)
                        .OnClick(gate.OnLockMessage)
                        .Into(gate.PassHideUIList)
                );
            });
    }
}
