/*
 * Shows the account's unexpired statuses in a list, with one bonus total per display type above
 * it. Show opens the panel and runs Init, which takes StatusList as a snapshot from
 * StatusInfoUI.Listed. That snapshot decides which totals and whether the empty tip are visible,
 * while the sums themselves come from the account's status container.
 */
namespace Velmora.Client.Features.Account.Statuses;

/// <summary>Lists the account's running statuses, under the sums of their bonuses.</summary>
public sealed partial class AccountStatusPanel : SessionScreen
{
    public const string Name = "Account/AccountStatusPanel";

    private CenterScrollRect ScrollRect;
    private SceneObject EmptyTip;
    private TextLabel MoneyBuffValue,
        ExpBuffValue,
        ElementBuffValue,
        APBuffValue,
        HuntBuffValue;

    private List<AccountStatusData> StatusList = [];

    public static void Show() =>
        Panels.Open<AccountStatusPanel>(LobbyStageControl.LobbyTopCanvas, Name, panel => panel.Init());

    public void Init()
    {
        StatusList = [.. StatusInfoUI.Listed.Where(status => !status.IsExpired)];
        ShowSum(MoneyBuffValue, EStatusDisplayType.Gold);
        ShowSum(ExpBuffValue, EStatusDisplayType.Exp);
        ShowSum(ElementBuffValue, EStatusDisplayType.Element);
        ShowSum(APBuffValue, EStatusDisplayType.Contribution);
        ShowSum(HuntBuffValue, EStatusDisplayType.Hunt);
        EmptyTip.SetActive(StatusList.Count == 0);
        ScrollRect.Fill(StatusList, (StatusUI row, AccountStatusData status) => row.SetData(status));
    }

    public void OnClose() => SceneObject.SetActive(false);

    private void ShowSum(TextLabel label, EStatusDisplayType type)
    {
        label.SetParentActivity(StatusList.Exists(status => status.StaticData?.DisplayType == type));
        // The rate is a fraction and the cast cuts toward zero, so 0.155 shows as +15%.
        // Multiplying as decimal keeps 0.29 at 29, where a double gives 28.99… and would show 28.
        label.Text = $"+{(int)((decimal)Session.Account.StatusContainer.SumRate(type) * 100)}%";
    }
}
