namespace Velmora.Client.Features.Adventure;

/// <summary>Reads the Fantasy table against the logged-in account's schedule.</summary>
public static class FantasyExtensions
{
    extension(FantasyStaticData)
    {
        public static ActivityDBSetting? GetNowOpenActivity() =>
            GameControl.AccountData is { } account
                ? FantasyStaticData.GetNowOpenActivity(account.ActivityDBSettingContainer)
                : null;
    }
}
