/*
 * Binds one member to whichever layout built the component. SetData, also reached through the
 * GuildWarPlayerInfo setter, fills the player, both teams, the ready mark and the power, while
 * ShowButton is a separate call that picks the row's button. OnChoose passes the component itself
 * to ChooseAction, so the receiver can read the member from GuildWarPlayerInfo.
 */
namespace Velmora.Client.Features.GuildWar.Castle;

/// <summary>A member of the war: the player, both defence teams, their power and whether they are ready.</summary>
public sealed partial class GuildWarPlayerInfoUI : Component
{
    private PlayerInfoUI PlayerInfo;
    private readonly List<RoleIconUI> Team1 = [],
        Team2 = [];
    private SceneObject AlreadySetDefTeamIcon;
    private TextLabel FightValue;
    private SceneObject? ChangeButton,
        TeamButton;

    /// <summary>The candidate list's choice, set by the list that holds the row.</summary>
    public Action<GuildWarPlayerInfoUI>? ChooseAction { get; set; }

    [NotCloned]
    private GuildWarPlayerInfo? shown;

    public GuildWarPlayerInfo? GuildWarPlayerInfo
    {
        get => shown;
        set => SetData(value);
    }

    public bool AlreadySetDefTeam => GuildWarPlayerInfo?.IsReadyWar == true;

    public void SetData(GuildWarPlayerInfo? inPlayer)
    {
        shown = inPlayer;
        PlayerInfo.SetData(inPlayer?.PlayerInfo);
        // Hide all icons first, because ShowTeam only turns them on: when a row goes from a team
        // of three to a team of one, two old faces would otherwise stay.
        foreach (var icon in Team1.Concat(Team2))
            icon.SceneObject.SetActive(false);
        if (inPlayer is null)
            return;
        ShowTeam(Team1, inPlayer.DefenceTeamData.FirstTeam);
        ShowTeam(Team2, inPlayer.DefenceTeamData.SecondTeam);
        AlreadySetDefTeamIcon.SetActive(inPlayer.IsReadyWar);
        FightValue.Text = $"{inPlayer.DefenceTeamData.TeamFightValue}";
    }

    public void ShowButton(bool IsDefender)
    {
        ChangeButton.SetActivity(IsDefender);
        TeamButton.SetActivity(!IsDefender);
    }

    public void OnChoose() => ChooseAction?.Invoke(this);

    private static void ShowTeam(List<RoleIconUI> inIcons, TeamData inTeam)
    {
        // Zip stops at the shorter side: with three icons and two roles the third icon stays
        // hidden, and roles beyond the last icon are not shown.
        foreach (var (icon, role) in inIcons.Zip(inTeam.CreateRoleDataList()))
        {
            icon.SetData(role);
            icon.SceneObject.SetActive(true);
        }
    }
}
