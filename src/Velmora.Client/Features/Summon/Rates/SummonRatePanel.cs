/*
 * Shows the rates of an offer, once its roles are chosen. ShowPanel checks the choice and opens
 * the panel or a short message; SetData then fills the guaranteed section and one panel for each
 * remaining section.
 */
namespace Velmora.Client.Features.Summon.Rates;

/// <summary>What a draw of an offer can give and how likely each is, from the rows that the draws are made from.</summary>
public sealed partial class SummonRatePanel : SessionScreen
{
    public const string Name = "Store/SummonRatePanel";

    private SummonRateInfoPanel InfoPanelTemplate;
    private SummonRateInfoPanel GuaranteedRateInfoPanel;

    public CommodityStaticData? CommodityStaticData { get; private set; }
    public List<SummonRateInfoPanel> InfoPanelList { get; private set; } = [];

    private AccountData Account => Session.Account;

    /// <summary>A summon that aims at chosen roles has rates only once they are chosen.</summary>
    public static void ShowPanel(SceneObject? inParent, CommodityRecord inRecord)
    {
        if (inRecord.StaticData is not { } row)
            return;
        // With a MaxSelectCount of 3 and two roles chosen, the message appears. If the setting is
        // null the comparison is false, so the first test does not block; a multi-mystic summon
        // without a setting needs its single role ID instead.
        var unchosen =
            (row.IsMultiSelectSummon && inRecord.SummonRoleIDs.Count < row.SummonFunctionSetting?.MaxSelectCount)
            || (row is { IsMultiMysticSummon: true, SummonFunctionSetting: null } && inRecord.SummonRoleID.Length == 0);
        if (unchosen)
            ButtomPopupMessage.ShowText("UI_MultiSummon_UnSelect");
        else
            Panels.Open<SummonRatePanel>(inParent, Name, panel => panel.SetData(inRecord));
    }

    public void SetData(CommodityRecord inRecord)
    {
        CommodityStaticData = inRecord.StaticData;
        var schedule = Account.ActivityDBSettingContainer;
        var guaranteed = CommodityStaticData is { } row ? SummonRates.GuaranteedFor(row, schedule) : null;
        // Set both ways, so a refill with an offer that has no guarantee hides the section again.
        GuaranteedRateInfoPanel.SceneObject.SetActive(guaranteed is not null);
        if (guaranteed is not null)
            GuaranteedRateInfoPanel.SetData(guaranteed);
        // Sections without groups are dropped first, because SummonRateInfoPanel returns early on
        // them and would leave its total's text unset.
        InfoPanelList = InfoPanelTemplate.Fill(
            SummonRates.For(inRecord, schedule).FindAll(section => section.Groups.Count > 0),
            (panel, section) => panel.SetData(section)
        );
    }

    public void OnClose() => SceneObject.SetActive(false);
}
