namespace Velmora.Client.Features.GuildWar.Attack;

public sealed partial class GuildWarBattlePanel
{
    /// <summary>The start button: the teams and the ticket first, then a fresh look at the castle, two questions and the ticket's check.</summary>
    public void OnStratBattle()
    {
        var teams = GuildWarPlayerSaveAttackTeamGroup;
        if (!teams.IsReady)
        {
            ButtomPopupMessage.ShowText("UI_Guild_MustBeConfigured");
            return;
        }
        if (Session.Account.ItemContainer.GetItemCount(EnterItemID) <= 0)
        {
            ButtomPopupMessage.ShowText("UI_GuildWarItemNotEnough");
            return;
        }
        if (EnemyInfo is not { } enemy || GuildWarCastleData is not { } castle)
            return;

        var request = new GuildWarCheckTicketRequest { EnemyDefenderCUID = enemy.CUID };
        LoadingUI.ShowSmallLoading();
        // Castles not brought up to date cost nothing: the server checks the ticket itself, and says why it refuses.
        GuildWarManager.QueryGuildWarCastleInfoListForSync(
            (_, _) =>
                CheckTeamRoleEquip(
                    teams,
                    equipped =>
                    {
                        if (equipped)
                            CheckCastleInFighting(castle, free => OnChecked(free, request, enemy, teams));
                    }
                )
        );
    }

    /// <summary>Asks whether to attack with a Warden who is not fully equipped.</summary>
    public void CheckTeamRoleEquip(GuildWarTeamGroup inTeams, Action<bool> inCallback)
    {
        if (!inTeams.AllTeamDatas.Exists(team => team.HasNoEquipRole))
        {
            inCallback(true);
            return;
        }
        MessageBox.ShowCheckBox(LocalizationText.GetText("UI_Guild_NoEquip"), answer => Answered(answer, inCallback));
    }

    /// <summary>Asks whether to attack a castle that another is attacking now.</summary>
    public void CheckCastleInFighting(GuildWarCastleData inCastle, Action<bool> inCallback)
    {
        if (inCastle.CastleInfo is not { } info || GuildWarData?.GetNowAttackCastlePlayerCount(info) is not > 0)
        {
            inCallback(true);
            return;
        }
        MessageBox.ShowCheckBox(
            LocalizationText.GetText("UI_Guild_War_CastleInFighting"),
            answer => Answered(answer, inCallback)
        );
    }

    /// <summary>From the room server again into an attack that is still running.</summary>
    public static void ReconnectGuildWarBattle(GuildWarManager inWars, RoomDBInfo inRoom, Action? inCallback)
    {
        FloatingUpMessage.ShowMessage(LocalizationText.GetText("UI_RoomReconnect"));
        LoadingUI.ShowSmallLoading();
        // The rejoin goes on with the data it has: the battle is the room server's, and its end reloads the rest.
        inWars.QueryFullGuildWarData(
            (_, _) =>
            {
                LoadingUI.Hide();
                GuildWarBattleNetControl.StartBattle(
                    inRoom,
                    (error, result) => ProcessGuildWarBattleResult(error, result, null)
                );
            }
        );
    }

    /// <summary>The end of an attack: the finish screen, or out of the battle with the reason floating up.</summary>
    public static void ProcessGuildWarBattleResult(
        WWWError? theError,
        GuildWarBattleEndResult? theBattleResult,
        Action? inCallback
    )
    {
        if (theError is not null)
        {
            LoadingUI.Hide();
            if (BattleStageControl.IsInBattleStage)
                BattleStageControl.Instance?.ExitBattle();
            LobbyToolBarUIControl.Instance?.OnBack();
            FloatingUpMessage.ShowMessage(ErrorNotice.TextOfIdentifier(theError));
            return;
        }
        GVGFinishResultPanel.ShowPanel(
            theBattleResult!,
            () =>
            {
                LobbyToolBarUIControl.Instance?.OnBack();
                inCallback?.Invoke();
            }
        );
    }

    private static void Answered(MessageBox.EResult answer, Action<bool> callback)
    {
        var isOK = answer == MessageBox.EResult.OK;
        if (!isOK)
            LoadingUI.Hide();
        callback(isOK);
    }

    private void OnChecked(
        bool isFree,
        GuildWarCheckTicketRequest request,
        GuildWarPlayerInfo enemy,
        GuildWarTeamGroup teams
    )
    {
        if (!isFree)
            return;
        GuildWarManager.CheckTicket(
            request,
            (error, ticket) =>
            {
                if (error is not null || ticket is null)
                {
                    LoadingUI.Hide();
                    MessageBox.ShowMessage(ErrorNotice.TextOfIdentifier(error ?? new(WWWError.WWW_ERROR)));
                    return;
                }
                var callback = Callback;
                GuildWarBattleNetControl.StartBattle(
                    enemy,
                    teams,
                    ticket,
                    (fault, result) => ProcessGuildWarBattleResult(fault, result, () => callback?.Invoke())
                );
            }
        );
    }
}
