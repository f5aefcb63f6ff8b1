namespace Velmora.Game.Teams;

/// <summary>The player's team presets, and which of them each game system uses.</summary>
public sealed class BattleTeamSettingContainer
{
    public const int TeamCountMin = 2;

    /// <summary>The price in gold of one more preset, by the number already held.</summary>
    public static readonly IReadOnlyList<int> AddCostList =
    [
        0,
        0,
        30,
        50,
        70,
        90,
        150,
        200,
        250,
        300,
        350,
        400,
        450,
        500,
        550,
    ];

    public List<BattleTeamSetting> Settings = [];
    public BattleTeamSetting PVPDefendTeam = new();
    public Dictionary<string, string> SystemTeamIDMap = [];

    public static int TeamCountMax => AddCostList.Count;

    public bool IsSettingCountMax => Settings.Count >= TeamCountMax;
    public int AddCostPrice => AddCostList[Settings.Count];

    public BattleTeamSetting? GetSetting(string? inID) => Settings.Find(preset => preset.ID == inID);

    public BattleTeamSetting? GetSettingWithSystemTeam(string inID) =>
        IsDefendTeam(inID) ? PVPDefendTeam : GetSetting(inID);

    /// <summary>The system's preset, the first when it has none, or null when its own was removed.</summary>
    public BattleTeamSetting? GetTeamSettingBySystem(string inSystem) =>
        SystemTeamIDMap.TryGetValue(inSystem, out var id) ? GetSetting(id) : Settings.FirstOrDefault();

    /// <summary>The system's preset, or the first one in the place of one that was removed.</summary>
    public BattleTeamSetting SystemTeamOrFirst(string inSystem) =>
        GetTeamSettingBySystem(inSystem) ?? Settings.FirstOrDefault() ?? new();

    public void SetSystemTeam(string inSystem, string inID) => SystemTeamIDMap[inSystem] = inID;

    /// <summary>Appends a preset under its index as ID.</summary>
    public void AddSetting(BattleTeamSetting inSetting)
    {
        inSetting.ID = $"{Settings.Count}";
        Settings.Add(inSetting);
    }

    /// <summary>Applies a save; one that names no known preset changes nothing.</summary>
    public void RefreshSetting(SaveTeamSettingRequest inRequest)
    {
        if (inRequest.Team is not { } team)
            return;

        if (IsDefendTeam(team.ID))
        {
            PVPDefendTeam = team;
        }
        else if (GetSetting(team.ID) is not null)
        {
            Settings.Upsert(team, preset => preset.ID);
            if (!string.IsNullOrEmpty(inRequest.System))
                SetSystemTeam(inRequest.System, team.ID);
        }
    }

    public bool RemoveSetting()
    {
        if (Settings.Count <= TeamCountMin)
            return false;

        Settings.RemoveAt(Settings.Count - 1);
        return true;
    }

    private bool IsDefendTeam(string id) => PVPDefendTeam?.ID == id;
}
