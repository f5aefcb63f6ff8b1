namespace Velmora.Client.Features.Battle.Series;

/// <summary>A record that is kept among the preferences as JSON.</summary>
public static class SavedRecord
{
    /// <summary>One that is missing or unreadable is replaced by a new one.</summary>
    public static T Load<T>(string inKey)
        where T : class, new() =>
        StaticDataHelper.LoadJsonData<T>(Preferences.GetString(inKey, "")) ?? Save(inKey, new T());

    public static T Save<T>(string inKey, T inRecord)
    {
        Preferences.SetString(inKey, StaticDataHelper.ConvertToJson(inRecord));
        return inRecord;
    }
}
