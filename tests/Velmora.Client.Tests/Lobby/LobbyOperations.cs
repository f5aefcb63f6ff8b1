/*
 * Holds one lobby decoration case, whose check reads back the position 3, 4 that only the canned
 * answer supplies, since the request sends a default setting.
 */
namespace Velmora.Client.Tests.Lobby;

public sealed class LobbyOperations : IOperationCases
{
    public IEnumerable<Operation> Operations =>
        [
            new(
                LobbyDecorateRoutes.UpdateSetting,
                "BGID MainRoleSetting",
                (hub, caller) => hub.LobbyDecorateSettingManager.UpdateMainRoleSetting(new(), caller.Reply)
            )
            {
                Answer = "{MainRoleSetting:{Position:[3,4]}}",
                Then = hub => Assert.Equal([3, 4], hub.AccountData!.LobbyDecorateSetting.MainRoleSetting.Position),
            },
        ];
}
