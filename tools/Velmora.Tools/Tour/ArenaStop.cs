namespace Velmora.Tools.Tour;

/// <summary>The arena: its card on the hub, the rivals, the challengers, the log, the ladder, the record and leagues, the team screens, a fight's door, its header and result, and the week's end.</summary>
public sealed class ArenaStop : TourStop
{
    protected override void Visit()
    {
        // A record of every kind, so that the panel's figures are as wide as they come.
        StartInLobby(
            EAccountState.Rich,
            it =>
            {
                var record = it.Account.PVPData.Info;
                (record.BattleCount, record.WinCount, record.ContinueWin) = (12, 12, 12);
                (record.DefenceCount, record.DefenceWinCount) = (9, 9);
            }
        );
        Click("Roads");
        Look("Hub");
        Click("Arena");
        Look("Rivals");
        Click("Refresh");
        Look("Refresh");
        Click("RefreshPVPEnemyCheckBox/Cancel");
        Click("NPCPVP");
        Look("Challengers");
        Click("Defence");
        Look("Defence");
        Click("Back");
        Click("Opponents");
        Click("PVPEnemyDataUI[3]/Battle");
        Look("AttackTeam");
        LookAtHeldTip("StreakBonus", "PVPTeamPanel/ContinueWinBonusTips");
        Click("PVPTeamPanel/Battle");
        LookStrip("Door", 8, 0.15);
        WaitForTurn();
        Look("Battle");
        FightOnAuto();
        See("PVPFinishResultPanel/ExitBattle");
        Look("Finish");
        Click("PVPFinishResultPanel/ExitBattle");
        Click("Log");
        Look("Log");
        Click("Ranking");
        Look("Ladder");
        Click("LastWeek");
        Look("LastWeekLadder");
        Click("Info");
        Look("Record");
        LookAtHeldTip("InfoStreakBonus", "PVPArenaInfoPanel/ContinueWinBonusTips");
        Click("Leagues");
        Look("Leagues");
        Click("Weeks");
        Look("Weeks");
        Click("PVPArenaInfoPanel/Close");
        Skip(TimeSpan.FromDays(7));
        Restart();
        TouchTitle();
        Click("Roads");
        Click("Arena");
        See("PVPWeekSettlePanel");
        Look("WeekSettle");
        Click("PVPWeekSettlePanel/Continue");
        Look("WeekChoice");
    }

    /// <summary>The win-streak tip, beside its button while that is held.</summary>
    private void LookAtHeldTip(string screen, string button)
    {
        var point = Find(button).ScreenRect.Center;
        Input.FeedPointerDown(point);
        Pass(0.6);
        See("ContinueWinBonusPanel");
        Look(screen);
        Input.FeedPointerUp(point);
        Settle();
    }
}
