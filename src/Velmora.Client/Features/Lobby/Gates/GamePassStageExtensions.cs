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
        /// <summary>Covers a card with a lock, named "Locked", whose click says what opens it.</summary>
        public Node Gated(params IEnumerable<GamePassStageCondition> inConditions) =>
            inPiece.Locked(false, inConditions);

        /// <summary>The same for a small tile, whose lock stands high over its icon.</summary>
        public Node GatedTile(params IEnumerable<GamePassStageCondition> inConditions) =>
            inPiece.Locked(true, inConditions);

        /// <summary>The same for a card that goes on showing what lies at its foot's right while it is locked.</summary>
        public Node GatedAtLeft(params IEnumerable<GamePassStageCondition> inConditions) =>
            inPiece.Locked(true, inConditions, EAnchor.BottomLeft);

        private Node Locked(bool inIsSmall, IEnumerable<GamePassStageCondition> inConditions, EAnchor? inAt = null) =>
            inPiece.With<GamePassStageControlUI>(gate =>
            {
                gate.ConditionList.AddRange(inConditions);
                inPiece.Over(
                    LockVeil(inIsSmall && inAt is null, inAt)
                        .Named("Locked")
                        .Clickable(EControlSound.Deny)
                        .OnClick(gate.OnLockMessage)
                        .Into(gate.PassHideUIList)
                );
            });
    }
}
