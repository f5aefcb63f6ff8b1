/*
 * Sends a GMActivityRequest for either change and gets back a whole ActivityDBSettingContainer
 * rather than the one setting concerned.
 */
namespace Velmora.Game.Adventure.Activities;

/// <summary>The routes that the server's ActivityDBSettingHandler serves.</summary>
public static class ActivityDBSettingRoutes
{
    public static readonly Route<GMActivityRequest, ActivityDBSettingContainer> GMResetActivityPlayerSetting = new(
        "ActivityDBSettingHandler.GMResetActivityPlayerSetting"
    );

    public static readonly Route<GMActivityRequest, ActivityDBSettingContainer> GMSetActivityIsExpired = new(
        "ActivityDBSettingHandler.GMSetActivityIsExpired"
    );
}
