namespace Velmora.Game.Battle;

/// <summary>Fights a battle again from its seed and its player's choices, as a server does before it believes a report.</summary>
public static class BattleReplay
{
    /// <summary>Far more rounds than a battle of this world lasts; a longer one is not fought again.</summary>
    public const int MostTurns = 1000;

    public const string IllegalChoiceError = "BattleChoiceIllegal";
    public const string TooLongError = "BattleTooLong";

    /// <summary>The battle as it ended, or the reason why the choices could not have been made in it.</summary>
    /// <param name="inLastTurn">The round after which the battle is called off, as a quick battle is.</param>
    /// <param name="inIsLeft">The player left the battle after these choices: it stops where the next was due.</param>
    public static (BattleData Battle, string? Error) Fight(
        BattleData inBattle,
        StartBattleInfo inInfo,
        IReadOnlyList<BattleChoice> inChoices,
        int inLastTurn = int.MaxValue,
        bool inIsLeft = false
    )
    {
        // Only the battle as it ends is asked about, never a step.
        inBattle.KeepsStepRecords = false;
        inBattle.StartBattle(inInfo);
        var next = 0;
        while (!inBattle.IsGameOver && inBattle.NowTurn <= inLastTurn)
        {
            if (inBattle.NowTurn > MostTurns)
                return (inBattle, TooLongError);
            if (!inBattle.IsNeedCampInputActionForServer)
            {
                inBattle.NextBattleProcess(inBattle.AIProcessor.GetAutoAction);
                continue;
            }
            if (inIsLeft && next == inChoices.Count)
                return (inBattle, null);
            if (next == inChoices.Count || inBattle.AdmitChoice(inChoices[next++]) is not { } action)
                return (inBattle, IllegalChoiceError);
            inBattle.NextBattleProcess(_ => action);
        }
        return (inBattle, next == inChoices.Count ? null : IllegalChoiceError);
    }
}
