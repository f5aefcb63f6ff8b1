/*
 * Empties the static tables, name maps and key lists, then sets the language, culture, clock,
 * connection and log settings to fixed starting values.
 */
using System.Globalization;

namespace Velmora.Game.Common;

/// <summary>The one place that puts the rules' process-wide state back to how a new process finds it.</summary>
public static class GameStatics
{
    public static void Reset()
    {
        foreach (var table in StaticTables.All)
            table.Clear();
        BanWordStaticData.Clear();
        LocalizationText.Clear();
        // Both directions go together: AddKey writes the reverse entry only for a new name, so a
        // name left here would keep its key out of the other map.
        JsonSerializer.s_FieldNameToKeyMap.Clear();
        JsonSerializer.s_FieldKeyToNameMap.Clear();
        JsonCompress.Clear();
        GameSettingControl.Instance = new();
        StaticDataHelper.NowLanguage = Languages.CHT;
        CultureInfo.CurrentCulture = StaticDataHelper.DefaultCulture;
        DataTable.SplitChar = '@';
        TimeHelper.Clock = TimeProvider.System;
        TimeHelper.TimeZoneUtcOffset = TimeHelper.DefaultUtcOffset;
        TimeHelper.ServerTimeOffsetSecond = 0;
        PollingConnection.s_TimeOut = -1;
        PollingConnection.IsCacheSend = false;
        DLogger.LogImplement = null;
        DLogger.ErrorImplement = null;
    }
}
