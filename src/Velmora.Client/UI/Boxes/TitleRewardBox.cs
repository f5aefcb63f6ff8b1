namespace Velmora.Client.UI.Boxes;

/// <summary>Shows what the player has gained. There is one copy, so a second show replaces the first, callback and all.</summary>
public sealed partial class TitleRewardBox : Component
{
    public const string Name = "UI/TitleRewardBox";

    private TextLabel Title;
    private TextLabel Message;
    private SceneObject BonusIcon;
    private DropItemResultListUI DropItemResultListUI;
    private Action? CallBack;

    /// <summary>Calls back when the box closes, and at once when there is nothing to show.</summary>
    public static void ShowTitleMessage(
        string inTitle,
        string inMessage,
        DropResult? inDropResult,
        Action? inCallBack = null
    )
    {
        if (inDropResult is not { Items.Count: > 0 })
        {
            inCallBack?.Invoke();
            return;
        }

        CacheObjectHelper.LoadSingleCacheComponentByName<TitleRewardBox>(
            TopLayer.For(),
            Name,
            box => box.Fill(inTitle, inMessage, inDropResult, inCallBack)
        );
    }

    public void OnClose() => SceneObject.SetActive(false);

    protected override void OnDisable()
    {
        if (!Scene.IsUnloading)
            CallBack?.Invoke();
    }

    private void Fill(string title, string message, DropResult rewards, Action? callback)
    {
        CallBack = callback;
        Title.SetTextValue(title);
        Message.SetTextValue(message);
        Message.SetActivity(message != "");
        BonusIcon.SetActive(rewards.IsReactorCritical);
        DropItemResultListUI.SetDropResult(rewards);
        GameUISoundListControl.Play(EControlSound.Reward);
        if (SummonResultPanel.IsWorthPresenting(rewards))
            SummonResultPanel.ShowPanel(TopLayer.For(), rewards);
    }
}
