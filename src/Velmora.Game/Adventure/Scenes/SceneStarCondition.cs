/*
 * Decides from a finished battle whether one star is earned, and words that condition for the
 * player. Type picks the branch in both IsPass and GetConditionDescription, so a new type needs a
 * case in each; without one it is never earned and has an empty text.
 */
namespace Velmora.Game.Adventure.Scenes;

/// <summary>The condition of one star of a scene.</summary>
public sealed class SceneStarCondition
{
    public ESceneStarConditionType Type;
    public RoleJob Job = RoleJob.All;
    public RoleElement Element = RoleElement.All;
    /// <summary>
    /// A minimum for Job, Element and Survival, but for TurnRole the highest turn allowed.
    /// PassScene and Story ignore it.
    /// </summary>
    public int Count = 1;

    public bool IsPass(BattleEndData inEnd)
    {
        // The team is the one camp 1 started with, so the fallen still count for Job and Element.
        // Survival subtracts them: 4 starters with 1 dead leave 3, which passes a Count of 3.
        var team = inEnd.StartBattleInfo.CampData1.CreateRoleDataList();
        return Type switch
        {
            ESceneStarConditionType.PassScene or ESceneStarConditionType.Story => inEnd.IsWin,
            ESceneStarConditionType.Job => team.Count(role => role.StaticData?.Job == Job) >= Count,
            ESceneStarConditionType.Element => team.Count(role => role.StaticData?.Element == Element) >= Count,
            ESceneStarConditionType.Survival => team.Count - inEnd.Camp1DeadList.Count >= Count,
            ESceneStarConditionType.TurnRole => IsInTime(inEnd),
            _ => false,
        };
    }

    public string GetConditionDescription() =>
        Type switch
        {
            ESceneStarConditionType.PassScene => LocalizationText.GetText("UI_SceneCondition_PassScene"),
            ESceneStarConditionType.Job => LocalizationText.GetFormat(
                "UI_SceneCondition_Job",
                RoleStaticData.GetJobText(Job),
                Count
            ),
            ESceneStarConditionType.Element => LocalizationText.GetFormat(
                "UI_SceneCondition_Element",
                RoleStaticData.GetElementText(Element),
                Count
            ),
            ESceneStarConditionType.Story => LocalizationText.GetText("UI_SceneCondition_Story"),
            ESceneStarConditionType.Survival => LocalizationText.GetFormat("UI_SceneCondition_Survival", Count),
            ESceneStarConditionType.TurnRole => LocalizationText.GetFormat("UI_MysteriousRealm_Star", Count),
            _ => "",
        };

    /// <summary>
    /// The limit is inclusive: with a Count of 10, ending on turn 10 passes and turn 11 does not.
    /// </summary>
    private bool IsInTime(BattleEndData end)
    {
        DLogger.Log($"{end.StartBattleInfo.SceneData} 關卡回合:{end.TurnRole} 設定回合為:{Count}");
        return end.TurnRole <= Count;
    }
}
