namespace Velmora.Game.Adventure.Activities;

/// <summary>The routes that the server's ActivityRecordHandler serves.</summary>
public static class ActivityRecordRoutes
{
    public static readonly Route<GMActivityRequest, ActivityRecordData> GMSetActivityRecordResetTime = new(
        "ActivityRecordHandler.GMSetActivityRecordResetTime"
    );
}
