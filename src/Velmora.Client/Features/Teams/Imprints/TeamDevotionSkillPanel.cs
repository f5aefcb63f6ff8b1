/*
 * Lists a team's positions in a dialog, each in its own view, and can tell the opener when it is
 * disabled. ShowPanel passes the team and callback to SetData, which hands the team to the views
 * that Build has put in ImprintRoleUIItemList. A data update refreshes the same team and runs
 * SetData again.
 */
namespace Velmora.Client.Features.Teams.Imprints;

/// <summary>Shows, position by position, which imprints strengthen a team.</summary>
public sealed class TeamDevotionSkillPanel : SessionScreen, IDataUpdateListener
{
    public const string Name = "Team/TeamDevotionSkillPanel";

    public readonly List<TeamRoleImprintUI> ImprintRoleUIItemList = [];
    private TeamData? TeamData;
    private Action? CallBack;

    public static void ShowPanel(TeamData inTeam, Action? inCallback) =>
        Panels.Open<TeamDevotionSkillPanel>(
            LobbyStageControl.LobbyTopCanvas,
            Name,
            panel => panel.SetData(inTeam, inCallback)
        );

    public void SetData(TeamData inTeam, Action? inCallback)
    {
        (TeamData, CallBack) = (inTeam, inCallback);
        ImprintRoleUIItemList.ForEach(view => view.SetData(inTeam));
    }

    public void OnDataUpdateEvent(object? inData)
    {
        if (TeamData is null)
            return;
        // The roles are renewed from the account first, since the views read them from the team;
        // passing CallBack on keeps it through the refresh.
        TeamData.RefreshRoleDatasFromAccountData(Session.Account);
        SetData(TeamData, CallBack);
    }

    public void OnClose() => SceneObject.SetActive(false);

    protected override void OnDisable()
    {
        // Unloading the scene is not a close, so the callback is skipped then. It is not cleared
        // after use, so each later disabling runs it again until SetData replaces it.
        if (!Scene.IsUnloading)
            CallBack?.Invoke();
    }

    [Template(Name)]
    static Node Build(TeamDevotionSkillPanel ui) =>
        Dialog("UI_Team_Imprints", ui.OnClose, width: 1560)
            .Add(
                Grid(
                        4,
                        TeamSetting.IntPositions.Select(position =>
                            Use<TeamRoleImprintUI>()
                                .Set<TeamRoleImprintUI>(view => view.Position = position)
                                .Into(ui.ImprintRoleUIItemList)
                        )
                    )
                    .Gap(Space.M)
            );
}
