/*
 * Shows the premium and special offers of a battle pass side by side, plus a message with the time
 * left when the pass differs from the one last remembered. ShowPanel opens the panel and calls
 * SetData, then ShowFirstOpenTip; that order matters, because the tip reads the pass that SetData
 * stores. SetData looks up each offer by its tag through OfferOf, and an offer without a record is
 * hidden.
 */
namespace Velmora.Client.Features.Events.BattlePasses;

/// <summary>The two upgrades of a pass, each sold once through the store.</summary>
public sealed class BattlePassUpgradePanel : SessionScreen
{
    public const string Name = "BattlePass/BattlePassUpgradePanel";
    /// <summary>
    /// Preference that holds a single activity ID, the last pass whose tip was shown.
    /// </summary>
    public const string ShowTipKey = "ShowBuyUpgradeBattlePassTipValue";

    private BattlePassData? BattlePassData;
    private BattlePassUpgradeItemUI PremiumItemUI,
        SpecialItemUI;

    public static void ShowPanel(SceneObject? inParent, BattlePassData inBattlePassData) =>
        Panels.Open<BattlePassUpgradePanel>(
            inParent,
            Name,
            panel =>
            {
                panel.SetData(inBattlePassData);
                panel.ShowFirstOpenTip();
            }
        );

    /// <summary>The activity's offer that carries a tag, as the player's record of it.</summary>
    public CommodityRecord? OfferOf(BattlePassData inPass, string inTag) =>
        Session
            .Account.StoreRecordContainer.GetCommodityRecordsByActivity(inPass.ActivityID)
            .Find(record => record.StaticData?.TagSet.Contains(inTag) == true);

    public void SetData(BattlePassData inPass)
    {
        BattlePassData = inPass;
        Show(PremiumItemUI, OfferOf(inPass, CommodityStaticData.PremiumBattlePassTag));
        Show(SpecialItemUI, OfferOf(inPass, CommodityStaticData.SpecialBattlePassTag));

        void Show(BattlePassUpgradeItemUI offer, CommodityRecord? record)
        {
            // The record decides visibility first, so an item without one is hidden and keeps
            // whatever data it had.
            offer.SceneObject.SetActive(record is not null);
            if (record is not null)
                offer.SetData(inPass, record);
        }
    }

    public void ShowFirstOpenTip()
    {
        // Compares with the one stored ID, so opening pass A, then B, then A again shows the tip
        // three times, while opening A twice in a row shows it once.
        if (BattlePassData is not { } pass || Preferences.GetString(ShowTipKey) == pass.ActivityID)
            return;
        TitleMessageBox.ShowTitleMessage(
            LocalizationText.GetText("UI_BattlePass_RankTipTitle"),
            LocalizationText.GetFormat(
                "UI_BattlePass_EpicUpgradeTipEnd",
                BattlePassPanel.LeftTime(pass, Session.Account.ActivityDBSettingContainer)
            )
        );
        Preferences.SetString(ShowTipKey, pass.ActivityID);
    }

    public void OnClose() => SceneObject.SetActive(false);

    [Template(Name)]
    static Node Build(BattlePassUpgradePanel ui) =>
        Dialog("UI_BattlePass_UpgradeTitle", ui.OnClose, width: 1300)
            .Add(
                Row(
                        Use<BattlePassUpgradeItemUI>().As(out ui.PremiumItemUI).Named("PremiumOffer").Grow(),
                        Use<BattlePassUpgradeItemUI>().As(out ui.SpecialItemUI).Named("SpecialOffer").Grow()
                    )
                    .Gap(Space.L)
            );
}
