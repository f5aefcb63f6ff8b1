/*
 * Sends the team query through the shared request layer and hands the reply to the caller, storing
 * nothing itself.
 */
namespace Velmora.Client.Features.Roles;

/// <summary>Asks which teams other players use.</summary>
public sealed class RoleAnalysisManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    public void QueryRoleTeamAnalysisContainer(
        RoleAnalysisRequest inRequest,
        Reply<RoleTeamAnalysisInfoContainer>? inCallback
    ) => Call(RoleAnalysisRoutes.QueryRoleTeamAnalysisContainer, inRequest).Then(inCallback);
}
