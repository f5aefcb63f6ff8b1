namespace Velmora.Game.Lobby;

/// <summary>What unlocks a feature: an account level, a passed scene or a finished quest.</summary>
public sealed class GamePassStageCondition
{
    public EQuestCondition Condition;
    public string ID = "";
    public float Value;

    /// <summary>What to tell a player who has not got this far; none for a kind that is no gate.</summary>
    public string? NoPassMessage =>
        Condition switch
        {
            EQuestCondition.AccountLV => LocalizationText.GetFormat("UI_Guild_LevelLess", (int)Value),
            EQuestCondition.PassScene => LockedUntil(SceneStaticData.GetStaticData(ID)?.MessageSceneName),
            EQuestCondition.QuestFinished => LockedUntil(QuestStaticData.GetStaticData(ID)?.QuestName),
            _ => null,
        };

    public bool IsPassFor(AccountData inAccount) =>
        Condition switch
        {
            EQuestCondition.AccountLV => Value <= inAccount.Info.LV,
            EQuestCondition.PassScene => inAccount.SceneDataContainer.HasPassed(ID),
            EQuestCondition.QuestFinished => inAccount.QuestContainer.GetQuestByStaticID(ID) is { IsFinish: true },
            _ => false,
        };

    private string LockedUntil(string? name) => LocalizationText.GetFormat("UI_LoveTalk_IsLock", name ?? ID);
}
