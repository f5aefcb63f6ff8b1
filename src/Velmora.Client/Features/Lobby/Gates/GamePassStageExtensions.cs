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
        /// <summary>Covers a card with a lock, named "Locked", that says what opens it, and says it again on a click.</summary>
        public Node Gated(params IEnumerable<GamePassStageCondition> inConditions) =>
            inPiece.Locked(false, inConditions);

        /// <summary>The same for a small tile, whose lock names only the stage or the rank that opens it.</summary>
        public Node GatedTile(params IEnumerable<GamePassStageCondition> inConditions) =>
            inPiece.Locked(true, inConditions);

        /// <summary>
        /// The same for a card that goes on showing what lies at its foot's right while it is locked: its lock stands at
        /// the foot's left and names only the stage or the rank, and a click says the whole of it.
        /// </summary>
        public Node GatedAtLeft(params IEnumerable<GamePassStageCondition> inConditions) =>
            inPiece.Locked(true, inConditions, EAnchor.BottomLeft);

        private Node Locked(bool inIsShort, IEnumerable<GamePassStageCondition> inConditions, EAnchor? inAt = null) =>
            inPiece.With<GamePassStageControlUI>(gate =>
            {
                gate.ConditionList.AddRange(inConditions);
                gate.IsShortLockText = inIsShort;
                inPiece.Over(
                    LockVeil(
                            Label(inIsShort ? Style.Small.Gold : Style.Small).As(out gate.LockText),
                            inIsShort && inAt is null,
                            inAt
                        )
                        .Named("Locked")
                        .Clickable(EControlSound.Deny)
                        .OnClick(gate.OnLockMessage)
                        .Into(gate.PassHideUIList)
                );
            });
    }
}
