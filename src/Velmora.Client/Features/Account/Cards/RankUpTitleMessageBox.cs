namespace Velmora.Client.Features.Account.Cards;

/// <summary>Celebrates a new account rank after a battle.</summary>
public sealed partial class RankUpTitleMessageBox : SessionScreen
{
    public const string Name = "Account/RankUpTitleMessageBox";

    private TextLabel Rank,
        Title,
        Message;

    public TextLabel? BuildUPMessage;
    private ClientOldData? ClientOldData;
    private AccountInfo? CurrentAccountInfo;
    private Action? CallBack;

    private int theCurrentMaxEnergy,
        theNextMaxEnergy;

    /// <summary>Calls back when the box is closed, and at once if the rank is the same.</summary>
    public static void ShowPanel(SceneObject? inParent, ServerBaseResult inResult, Action? inCallback)
    {
        if (inResult.IsAccountLVUpdated)
            Panels.Open<RankUpTitleMessageBox>(
                inParent,
                Name,
                box => box.Init(inResult.ClientOldData, inCallback),
                inCallback
            );
        else
            inCallback?.Invoke();
    }

    public void Init(ClientOldData inOldData, Action? inCallback)
    {
        var account = Session.Account;
        var info = account.Info;
        (ClientOldData, CurrentAccountInfo, CallBack) = (inOldData, info, inCallback);
        (theCurrentMaxEnergy, theNextMaxEnergy) = ((inOldData.AccountInfo ?? info).NowMaxEnergy, info.NowMaxEnergy);
        Title.Text = LocalizationText.GetText("UI_BattleResults_RankUP");
        Rank.SetTextValue(info.LV);
        Message.Text = LocalizationText.GetFormat("UI_BattleResults_RankUPTips", info.AddEnergy);
        RaiseHaven(account);
    }

    public void OnClose() => SceneObject.SetActive(false);

    /// <summary>A raised energy limit is told next, before and after, and the battle's end goes on when that closes.</summary>
    protected override void OnDisable()
    {
        (var callback, CallBack) = (CallBack, null);
        if (Scene.IsUnloading)
            return;
        if (theCurrentMaxEnergy != theNextMaxEnergy)
            ExpandCountPopUp.ShowPanel(
                LocalizationText.GetText("UI_BattleResults_RankUP"),
                LocalizationText.GetText("UI_BattleResults_RankUPEnergy"),
                theCurrentMaxEnergy,
                theNextMaxEnergy,
                callback
            );
        else
            callback?.Invoke();
    }

    private void RaiseHaven(AccountData account)
    {
        var raised = HavenBuildStaticData.GetUpgradeBuildName(account.Info.LV);
        // The Haven's line, its house as well as its words, shows only when a building rises.
        BuildUPMessage.SetParentActivity(raised != "");
        if (raised != "")
            BuildUPMessage?.Text = LocalizationText.GetFormat("UI_Build_RankUP", LocalizationText.GetText(raised));

        HavenFacilityData[] facilities =
        [
            account.HavenHighCommandData,
            account.HavenReactorData,
            account.HavenScienceParkData,
            account.HavenSteelStoreData,
            account.HavenStarForceLabData,
        ];
        Array.ForEach(facilities, facility => facility.RefreshBuildingLV(account.Info.LV));
    }
}
