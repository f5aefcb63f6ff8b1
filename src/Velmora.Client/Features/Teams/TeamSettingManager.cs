namespace Velmora.Client.Features.Teams;

/// <summary>Buys, names and saves the player's team presets.</summary>
public sealed class TeamSettingManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    public BattleTeamSettingContainer TeamContainer => AccountData.Teams;

    /// <summary>The callback runs on success alone; a refusal is only logged.</summary>
    public void AddTeamSetting(Reply<BattleTeamSetting>? inCallback)
    {
        var request = new AddTeamSettingRequest
        {
            AddTeam = new() { Name = GetDefaultName(TeamContainer.Settings.Count) },
        };
        Call(TeamSettingRoutes.AddTeamSetting, request)
            .Handle(
                // A refused purchase is only logged: nothing was bought, and the editor stays as it was.
                error => DLogger.Log(error.ToString()),
                result =>
                {
                    TeamContainer.AddSetting(result.AddTeam);
                    AccountManager.ProcessSyncServerBaseResult(result);
                    inCallback?.Invoke(null, result.AddTeam);
                }
            );
    }

    public void SaveTeamSetting(
        string inSystem,
        BattleTeamSetting inSetting,
        Reply<BattleTeamSettingContainer>? inCallback
    ) =>
        Call(TeamSettingRoutes.SaveTeamSetting, new SaveTeamSettingRequest { Team = inSetting, System = inSystem })
            .WithLoading()
            .Merge(
                error => inCallback?.Invoke(error, error is null ? TeamContainer : null),
                before: result => TeamContainer.RefreshSetting(result.Request)
            );

    /// <summary>Names the presets that an account starts with; later ones are named when they are bought.</summary>
    public void OnLogin()
    {
        foreach (
            var (index, preset) in TeamContainer.Settings.Take(BattleTeamSettingContainer.TeamCountMin).Index().ToList()
        )
        {
            if (!string.IsNullOrEmpty(preset.Name))
                continue;

            preset.Name = GetDefaultName(index);
            SaveTeamSetting("", preset, null);
        }
    }

    public void GMRemoveTeamSetting(Action<WWWError?>? inCallback) =>
        Call(TeamSettingRoutes.GMRemoveTeamSetting).Then(inCallback, _ => TeamContainer.RemoveSetting());

    // A clean-up that no screen offers and nobody waits for.
    public void GMResetOldPVPIDSetting() => Call(TeamSettingRoutes.GMResetOldPVPIDSetting).Then(Unheard);

    private static string GetDefaultName(int index) => LocalizationText.GetFormat("UI_Team_Team", index + 1);
}
