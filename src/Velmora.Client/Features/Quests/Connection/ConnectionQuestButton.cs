namespace Velmora.Client.Features.Quests.Connection;

/// <summary>The lobby's way to the connection quests, with the face of the Warden whose quest is next.</summary>
public sealed class ConnectionQuestButton : Component, IDataUpdateListener
{
    private const string FinishCountKey = "ConnectionQuestButton";

    public SceneObject EffectTip,
        Tip;
    public Image Icon;

    /// <summary>The Warden of each connection quest, in the order of the quests' identifiers.</summary>
    public readonly List<string> IconTemplate = [];

    /// <summary>The Warden whose face the button shows, if any.</summary>
    public string? NowRoleID { get; private set; }

    public static int NowQuestFinishCount
    {
        get => Preferences.GetInt(FinishCountKey, 0);
        set => Preferences.SetInt(FinishCountKey, value);
    }

    public static List<QuestData> AllConnectionQuestDataList =>
        GameControl.Account.QuestContainer.GetQuestListByGroup(QuestGroupStaticData.ConnectionQuestGroupID);

    public static int CanGetRewardQuestCount => AllConnectionQuestDataList.Count(quest => quest.CanGetReward);

    public void OnOpenConnectionQuest()
    {
        ConnectionQuestPanel.ShowPanel(LobbyStageControl.LobbyTopCanvas);
        PressceShowTip();
    }

    public void PressceShowTip()
    {
        if (!GameControl.IsGameReady)
            return;
        var quests = ConnectionQuestPanel.InOrder(AllConnectionQuestDataList);
        NowQuestFinishCount = quests.Count(quest => quest.IsFinish);
        var isReady = CanGetRewardQuestCount > 0;
        EffectTip.SetActive(isReady);
        Tip.SetActive(isReady);
        SceneObject.SetActive(quests.Exists(quest => !quest.IsFinish || !quest.IsRewarded));
        var index = Math.Max(0, quests.FindIndex(quest => !quest.IsRewarded));
        if (RoleStaticData.GetStaticData(IconTemplate.ElementAtOrDefault(index)) is not { } role)
            return;
        NowRoleID = role.ID;
        Icon.ShowArt(role.HeadS);
    }

    public void OnDataUpdateEvent(object? inData) => PressceShowTip();

    protected override void OnEnable() => PressceShowTip();
}
