/*
 * Sends the player's voice choice for a role as a request and, once the reply carries the stored
 * choice, writes it into the account's container, so the local state follows the reply and not the
 * request.
 */
namespace Velmora.Client.Features.Roles;

/// <summary>Stores the player's choice of a character's voice language.</summary>
public sealed class RoleSoundManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    public RoleSoundDataContainer RoleSoundDataContainer => AccountData.RoleSoundDataContainer;

    public void SetRoleSoundLanguage(RoleSoundRequest inRequest, Reply<RoleSoundResult>? inCallback) =>
        Call(RoleSoundRoutes.SetRoleSoundLanguage, inRequest)
            .WithLoading()
            .Then(
                inCallback,
                result =>
                {
                    // A reply without a choice leaves the container as it was.
                    if (result.RoleSoundData is { } choice)
                        RoleSoundDataContainer.Refresh(choice);
                }
            );
}
