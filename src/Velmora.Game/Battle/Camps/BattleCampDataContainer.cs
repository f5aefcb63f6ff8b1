/*
 * Keeps one BattleCampData per camp number, through which soul points are read and changed and
 * single-user functions are claimed. Init builds both camps before the battle uses them;
 * afterwards reading a missing camp's soul gives 0, while writing to one creates its entry. In a
 * skill test Init fills the soul, and later additions and settings are ignored.
 */
namespace Velmora.Game.Battle.Camps;

/// <summary>The shared state of both camps.</summary>
public sealed class BattleCampDataContainer
{
    public Dictionary<int, BattleCampData> CampDataMap = [];

    /// <summary>When skills are being tried out, soul is always full.</summary>
    public bool IsSkillTest;

    public void Init(StartBattleInfo inInfo)
    {
        CampDataMap = new() { [BattleData.Camp1] = new(), [BattleData.Camp2] = new() };
        IsSkillTest = inInfo.SceneData.SceneStaticData is { IsTestSkillScene: true };
        if (IsSkillTest)
            GMFillAllCampSoul();
    }

    public BattleCampData GetNewBattleCampData(int inCamp) =>
        CampDataMap.GetValueOrDefault(inCamp) ?? (CampDataMap[inCamp] = new());

    public int GetCampSoul(int inCamp) => CampDataMap.GetValueOrDefault(inCamp)?.Soul ?? 0;

    /// <summary>
    /// Counts upward from Camp1 by the number of entries, so the camp numbers must stay
    /// consecutive.
    /// </summary>
    public List<int> GetAllCampSouls() =>
        [.. Enumerable.Range(BattleData.Camp1, CampDataMap.Count).Select(GetCampSoul)];

    public void AddSoulToCamp(int inCamp, int inAmount)
    {
        if (inAmount != 0 && !IsSkillTest)
            GetNewBattleCampData(inCamp).AddSoul(inAmount);
    }

    /// <summary>
    /// Stores the value as given; only BattleCampData.AddSoul clamps to 0 to 80.
    /// </summary>
    public void SetSoulToCamp(int inCamp, int inSoul)
    {
        if (!IsSkillTest)
            GetNewBattleCampData(inCamp).Soul = inSoul;
    }

    public void GMFillAllCampSoul()
    {
        // Goes to each camp directly, because AddSoulToCamp does nothing in a skill test.
        foreach (var camp in CampDataMap.Values)
            camp.AddSoul(BattleCampData.MaxSoul);
    }

    /// <summary>The first role of a camp to use the function keeps it for as long as it lives.</summary>
    public bool ProcessUseCampFun(BattleData inBattle, BattleRoleData inRole, string inKey)
    {
        var holders = GetNewBattleCampData(inRole.Camp).CampFunRoleMap;
        if (
            inBattle.RoleContainer.GetRoleByID(holders.GetValueOrDefault(inKey)) is { IsDead: false } holder
            && holder.ID != inRole.ID
        )
            return false;
        holders[inKey] = inRole.ID;
        return true;
    }
}
