using System.Globalization;

namespace Velmora.Client.Features.Teams;

/// <summary>The positions of one team, with its power.</summary>
public sealed class TeamBoardUI : Component
{
    /// <summary>The size at which a board's Wardens stand clear of each other.</summary>
    public const float Width = 1040,
        Height = 680;

    /// <summary>A board drawn smaller as a whole, so that its Wardens keep their places and their name plates stay apart.</summary>
    public static Node Fitted(Node inBoard, float inScale) =>
        Box(Width * inScale, Height * inScale)
            .Over(
                inBoard
                    .Size(Width, Height)
                    .Set<SceneObject>(board => board.LocalScale = new(inScale, inScale, 1))
                    .Center()
            );

    public readonly List<StartBattleSelectRoleUIItem> SelectRoleUIs = [];
    public TextLabel AllFightValueText;
    public FightValueConditionTip? FightValueConditionTip;
    public int LimitedCount = 4;
    public TeamData? TeamData { get; private set; }
    private SceneData? SceneData;
    public Action<TeamData, int, RoleData?>? OnRoleSelectAction,
        OnRoleRemoveAction;
    public Action<TeamData, int>? OnRoleExchangeAction;
    public Action<StartBattleSelectRoleUIItem>? OnRoleSwitchSelfImprintAction;

    /// <summary>Presses the remove button of the last slot.</summary>
    public Action TutorialAction => SelectRoleUIs[^1].OnRoleRemoveButton;
    public int NowSettingRoleCount => SelectRoleUIs.Count(slot => slot.RoleData is not null);
    public bool OnRoleCountLimited => NowSettingRoleCount == LimitedCount;

    public void SetData(TeamData inTeam, SceneData? inScene)
    {
        (TeamData, SceneData) = (inTeam, inScene);
        foreach (var slot in SelectRoleUIs)
        {
            slot.SetData(inTeam.GetRoleDataByPosition(slot.Position), inScene);
            slot.OnRoleSelectAction = pressed => OnRoleSelectAction?.Invoke(inTeam, pressed.Position, pressed.RoleData);
            slot.OnRoleRemoveAction = pressed => OnRoleRemoveAction?.Invoke(inTeam, pressed.Position, pressed.RoleData);
            slot.OnRoleExchangeAction = pressed => OnRoleExchangeAction?.Invoke(inTeam, pressed.Position);
            slot.OnRoleChangeSelfImprintAction = pressed => OnRoleSwitchSelfImprintAction?.Invoke(pressed);
        }
        // A board for fewer roles than there are places shows only as many, and keeps showing a place that holds one.
        foreach (var slot in SelectRoleUIs)
            slot.SceneObject.SetActive(slot.Position < LimitedCount || slot.RoleData is not null);
        SelectRoleUIs.ForEach(ShowSceneStatus);
        AllFightValueText.Text = inTeam.GetTeamFightValue().ToString("N0", CultureInfo.InvariantCulture);
        FightValueConditionTip?.SetData(inTeam, inScene);
    }

    /// <summary>Makes this a team that is only looked at: its places are not pressed.</summary>
    public void ShowOnly()
    {
        foreach (var slot in SelectRoleUIs)
        foreach (var part in (Component?[])[slot.Get<Button>(), slot.Get<ControlLook>()])
            part?.Enabled = false;
    }

    public void OnOtherRoleSelect(RoleData? inRole)
    {
        if (TeamData is null)
            return;
        var isMember = inRole is not null && TeamData.GetPositionIDByRole(inRole) != "";
        SelectRoleUIs.ForEach(slot => slot.OnOtherRoleSelect(inRole, isMember));
    }

    public void OnOpenTeamDevotionSkill()
    {
        if (TeamData is not null)
            TeamDevotionSkillPanel.ShowPanel(TeamData, null);
    }

    private void ShowSceneStatus(StartBattleSelectRoleUIItem slot)
    {
        var rule = slot.RoleData is null ? null : SceneData?.SceneStaticData?.RoleStatusInfoList.LastOrDefault();
        var status = rule?.GetStatusStaticData(SelectRoleUIs.Select(each => each.RoleData), slot.RoleData);
        slot.SideStoryStatusIconUI.SetActivity(status is not null);
        if (status is not null)
            slot.SideStoryStatusIconUI?.SetData(status);
    }

    [Template("Team/TeamBoardUI")]
    static Node Build(TeamBoardUI ui) =>
        Box()
            .On(Surface.Panel)
            .Blocking()
            .Over(
                Box()
                    .On(Surface.Frame with { Corner = Surface.Panel.Corner, Line = Color.Clear })
                    .Clip()
                    .Fill(2)
                    .Over(Picture("UI/Image/BG/Bg_City.png").Cover().Fill()),
                // Inset at the sides, so that the outer figures' weapons and name plates keep on the board.
                Row(TeamSetting.IntPositions.Select(position => Slot(ui, position)))
                    .Align(EAlign.End)
                    .Gap(0)
                    .Fill(new Edges(Space.XL + Space.M, Space.M)),
                Row(
                        Pill(
                                Label("UI_Team_Power", Style.Body.Muted),
                                Label(Style.Title.Gold).As(out ui.AllFightValueText)
                            )
                            .Height(Space.Control + Space.XS)
                            .Pad(Space.L, 0),
                        Use<FightValueConditionTip>().As(out ui.FightValueConditionTip).Hidden(),
                        Spacer(),
                        SmallButton("UI_Team_Imprints").Named("Imprints").OnClick(ui.OnOpenTeamDevotionSkill)
                    )
                    .Along(EAnchor.Top, Space.L)
            );

    private const float Step = 80;

    // Every other one stands a step behind, so that wings and weapons have room.
    static Node Slot(TeamBoardUI ui, int position) =>
        Column(
                Use<StartBattleSelectRoleUIItem>()
                    .Set<StartBattleSelectRoleUIItem>(slot =>
                    {
                        slot.Position = position;
                        slot.StepBack(position % 2 * Step);
                    })
                    .Named($"Slot{position}")
                    .Into(ui.SelectRoleUIs)
            )
            .Pad(new Edges(0, 0, 0, position % 2 * Step))
            .Grow();
}
