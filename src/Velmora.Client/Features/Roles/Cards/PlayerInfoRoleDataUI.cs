namespace Velmora.Client.Features.Roles.Cards;

/// <summary>A role together with the player who owns it.</summary>
public sealed class PlayerInfoRoleDataUI : Component
{
    public PlayerInfoUI? PlayerInfoUI;
    public RoleIconUI? RoleIconUI;
    private PlayerInfoRoleData? PlayerInfoRoleData;

    public void SetData(PlayerInfoRoleData inData)
    {
        PlayerInfoRoleData = inData;
        PlayerInfoUI?.SetData(inData.PlayerInfo);
        RoleIconUI?.SetData(inData.RoleData);
    }

    [Template("Role/PlayerInfoRoleDataUI")]
    static Node Build(PlayerInfoRoleDataUI ui) =>
        Row(
                Use(RoleIconUI.Small).As(out ui.RoleIconUI),
                Part<PlayerInfoUI>(player =>
                        Column(Label(Style.Heading).As(out player.Name), Label(Style.Caption).As(out player.RankLV))
                            .Gap(4)
                    )
                    .As(out ui.PlayerInfoUI)
                    .Grow()
            )
            .Gap(Space.M);
}
