namespace Velmora.Client.Features.Lobby.Gates;

/// <summary>Shows a feature's controls once its conditions are met and its lock until then, and names the scenes that open features.</summary>
public sealed class GamePassStageControlUI : Component, IDataUpdateListener
{
    public const string SummonSceneID = "1_1_4";
    public const string SideStorySceneID = "1_6_5";
    public const string GuildSceneID = "1_3_5";

    public List<GamePassStageCondition> ConditionList = [];
    public List<SceneObject> PassShowUIList { get; private set; } = [];
    public List<SceneObject> PassHideUIList { get; private set; } = [];

    public static bool SummonScenePass => CheckScenePassAndShowMessage(SummonSceneID);
    public static bool SideStoryScenePass => CheckScenePassAndShowMessage(SideStorySceneID);
    public static bool GuildScenePass => CheckScenePassAndShowMessage(GuildSceneID);
    public static bool HuntScenePass => CheckScenePassAndShowMessage("1_5_10");
    public static bool ElfScenePass => CheckScenePassAndShowMessage("1_1_10");
    public static bool AbyssScenePass => CheckScenePassAndShowMessage("1_2_10");

    // The Haven's gates also drive hints, so they say nothing.
    public static bool MainHavenScenePass => SceneGate("1_1_8").IsPass;
    public static bool HavenSteelStoreScenePass => SceneGate("1_5_10").IsPass;
    public static bool HavenScienceParkScenePass => SceneGate("1_6_5").IsPass;
    public static bool HavenHighCommandScenePass => SceneGate("1_4_5").IsPass;
    public static bool HavenStarForceLabScenePass => SceneGate("1_2_5").IsPass;

    /// <summary>Whether the summons and the offers that lead to them are open, without a word if not.</summary>
    public static bool IsSummonOpen => SceneGate(SummonSceneID).IsPass;

    public bool CheckFail => ConditionList.Exists(condition => !condition.IsPass);

    public static GamePassStageCondition SceneGate(string inSceneID) =>
        new() { Condition = EQuestCondition.PassScene, ID = inSceneID };

    /// <summary>Tells the player what is missing. Unlike <c>IsPass</c>, it lets a kind that is no gate through.</summary>
    public static bool CheckPass(EQuestCondition inCondition, string inID, int inValue = 0)
    {
        var gate = new GamePassStageCondition
        {
            Condition = inCondition,
            ID = inID,
            Value = inValue,
        };
        return gate.NoPassMessage is null || gate.PassOrExplain();
    }

    public static bool CheckScenePassAndShowMessage(string inSceneID) => SceneGate(inSceneID).PassOrExplain();

    public void OnLockMessage() => ConditionList.Find(condition => !condition.IsPass)?.ShowNoPassMessage();

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnEnable()
    {
        if (!GameControl.IsGameReady)
            return;

        var isLocked = CheckFail;
        PassShowUIList.ForEach(each => each.SetActive(!isLocked));
        PassHideUIList.ForEach(each => each.SetActive(isLocked));
    }
}
