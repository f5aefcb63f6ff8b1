using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Velmora.Game.Common.Tables;

public static partial class StaticDataHelper
{
    private static readonly JsonSerializerSettings CellJson = new()
    {
        ContractResolver = new SettableMembers(),
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        DateParseHandling = DateParseHandling.None,
    };

    /// <summary>Reads JSON as designers write it, with unquoted names. A broken text is logged and gives none.</summary>
    public static T? LoadJsonData<T>(string? inJson)
        where T : class
    {
        if (string.IsNullOrEmpty(inJson))
            return null;

        try
        {
            return JsonConvert.DeserializeObject<T>(inJson, CellJson);
        }
        catch (Exception problem)
        {
            DLogger.Error("[" + inJson + "]解Json 失敗:" + problem.Message);
            return null;
        }
    }

    public static List<T> LoadJsonDataList<T>(IEnumerable<string?> inJsons)
        where T : class => [.. inJsons.Select(LoadJsonData<T>).OfType<T>()];

    /// <summary>Writes what <see cref="LoadJsonData{T}"/> reads back.</summary>
    public static string ConvertToJson(object? inValue)
    {
        try
        {
            return JsonConvert.SerializeObject(inValue, CellJson);
        }
        catch (JsonException problem)
        {
            DLogger.Error($"[{inValue}]轉成Json 失敗:{problem.Message}");
            return "";
        }
    }

    /// <summary>Leaves out computed properties, which could not be read back and may look into tables.</summary>
    private sealed class SettableMembers : DefaultContractResolver
    {
        protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization memberSerialization) =>
            [.. base.CreateProperties(type, memberSerialization).Where(member => member.Writable)];
    }
}
