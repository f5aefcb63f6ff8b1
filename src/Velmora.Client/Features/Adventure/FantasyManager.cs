namespace Velmora.Client.Features.Adventure;

/// <summary>Holds the Fantasy mode's teams; its battles go through the room layer, so it sends nothing.</summary>
public sealed class FantasyManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    public FantasyTeamGroup TeamSettingInfo { get; set; } = new();
}
