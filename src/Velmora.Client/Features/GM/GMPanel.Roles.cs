namespace Velmora.Client.Features.GM;

/// <summary>Wardens, team presets, comments and debuts.</summary>
public sealed partial class GMPanel
{
    public void OnGetAllRoles() =>
        Managers.RoleManager.GMGetAllRoles(
            (error, result) =>
                MessageBox.ShowMessage(
                    error is null ? $"成功 取得新角色數:{result?.Drop.Items.Count ?? 0}" : "失敗:" + error
                )
        );

    public void OnDeleteAllRoles() => Managers.RoleManager.GMDeleteAllRoles((error, _) => Outcome(error));

    public void OnQueryFightRoles() =>
        Managers.RoleManager.GMQueryFightRoles(
            InputText1,
            ValueInputInt,
            // Reported as a flag in the log, with the count of roles that the server gave.
            (error, result) =>
                DLogger.Log(
                    error is null
                        ? $"是否成功:True  RoleCount:{result?.Roles.Count ?? 0}"
                        : $"是否成功:False  RoleCount:0"
                )
        );

    public void OnRemoveTeamSetting()
    {
        if (this.Session.Account.Teams.Settings.Count <= BattleTeamSettingContainer.TeamCountMin)
        {
            DLogger.Log($"隊伍數量已達最小值{BattleTeamSettingContainer.TeamCountMin}");
            return;
        }
        Managers.TeamSettingManager.GMRemoveTeamSetting(Flag);
    }

    public void OnAddCommentGood() => Managers.RoleCommentManager.GMAddGood(InputText1, ValueInputInt, Flag);

    // The three local changes below touch the client's copy alone: the server's data stays as it was.
    public void OnAddRoleExp() => OwnRole()?.AddExp(ValueInputInt);

    public void OnAddRoleLevel()
    {
        if (OwnRole() is { } role)
            role.LV = Math.Min(role.LV + ValueInputInt, GameSettingControl.Instance.MaxLV);
    }

    public void OnAddRoleStar()
    {
        if (OwnRole() is { } role)
            role.Star = Math.Min(role.Star + ValueInputInt, GameSettingControl.Instance.MaxStarLV);
    }

    public void OnGetAllRoleID() =>
        InfoText.Text = string.Join(
            '\n',
            this.Session.Account.RoleDataContainer.Roles.Select(role =>
                $"{role._id}:{role.StaticData?.CharacterName} LV:{role.LV} Star:{role.Star}"
            )
        );

    /// <summary>Makes the debut of an activity's role show again, by dating its last showing to the earliest day there is.</summary>
    public void ResetRoleDebutPlayerPref()
    {
        var key = InputText1 + "_" + InputText2 + "DebutTime";
        if (Preferences.GetString(key) == "")
        {
            MessageBox.ShowMessage("失敗");
            return;
        }
        // Without the activity or the role nothing is written, and that is no success.
        if (
            this.Session.Account.ActivityDBSettingContainer.GetSetting(InputText1) is not { } activity
            || RoleData.CreateRoleData(InputText2, 1, "") is not { } role
        )
        {
            MessageBox.ShowMessage("失敗");
            return;
        }
        RoleDebutPanel.SetLastActivityRoleDebutTime(
            new() { ActivityDBSetting = activity, RoleData = role },
            DateTime.MinValue.ToShortDateString()
        );
        MessageBox.ShowMessage("成功");
    }

    /// <summary>The analysis of a team for a scene, against the enemy Wardens of the second field.</summary>
    public void OnTeamAnalysis()
    {
        if (InputText1 == "")
        {
            MessageBox.ShowMessage("第一格填上場景id (PVP或GVG第二格請填對方隊伍用~串起來)");
            return;
        }
        OnClose();
        // The analysis asks the server for a stage of the table; any other identifier has nothing to ask for.
        if (SceneStaticData.GetStaticData(InputText1) is { } scene)
            RoleTeamAnalysisPanel.ShowPanel(scene, StaticDataHelper.GetListStrings(InputText2));
    }

    /// <summary>The player's Warden of the first field's identifier; a command for any other changes nothing.</summary>
    private RoleData? OwnRole() => this.Session.Account.RoleDataContainer.GetRoleByID(InputText1);
}
