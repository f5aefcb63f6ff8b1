/*
 * Shows a building's present level and, below the top, what the next level gives and requires.
 * Init copies the name and level, fetches the building's text table and draws the card through
 * RefreshUI, then raises OnDataChangedEvent. The card keeps its own copy of the level, so a later
 * change to the building appears only after another Init.
 */
namespace Velmora.Client.Features.Haven.Buildings;

/// <summary>One building's card, read from the building table at the level that it is given.</summary>
public sealed partial class HavenBuildItemUI : Component
{
    public const string EmptyLotArt = "UI/Image/UI_haven[UI88_tecbuildin0200]";
    public const int MaxLV = 3;

    private Image BuildImage;
    private TextLabel BuildNameText;
    private TextLabel NowBuildLVText;
    private TextLabel NowBuildDeatilText;
    private TextLabel NextBuildLVText;
    private TextLabel NextBuildDeatilText;
    private TextLabel NextRequestLVText;
    private SceneObject CanUpgradeShow;
    private SceneObject MaxUpgradeShow;
    public HavenBuildingData? BuildingData { get; private set; }
    private string BuildName = "";
    private int BuildLV;
    /// <summary>
    /// Empty until Init, so RefreshUI must not run earlier: its lookups throw on a missing key.
    /// </summary>
    private IReadOnlyDictionary<string, string> BuildTextMap = new Dictionary<string, string>();
    public event Action<HavenBuildItemUI>? OnDataChangedEvent;

    public bool IsMaxLV => BuildLV == MaxLV;

    public void Init(HavenBuildingData inBuilding)
    {
        BuildingData = inBuilding;
        BuildName = inBuilding.BuildingString;
        BuildLV = inBuilding.LV;
        BuildTextMap = HavenBuildStaticData.GetBuildTextMap(BuildName);
        RefreshUI();
        // Raised after the redraw, so listeners find the new data and texts in place.
        OnDataChangedEvent?.Invoke(this);
    }

    /// <summary>At the top level the next level's texts keep what they showed, hidden with their part.</summary>
    public void RefreshUI()
    {
        // Level 0 has no icon of its own and shows the empty lot; level 2 reads the key Icon2.
        BuildImage.ShowArt(BuildLV < 1 ? EmptyLotArt : BuildTextMap["Icon" + BuildLV]);
        BuildNameText.Text = LocalizationText.GetText(BuildTextMap["Name"]);
        CanUpgradeShow.SetActive(!IsMaxLV);
        MaxUpgradeShow.SetActive(IsMaxLV);
        NowBuildLVText.Text = $"{BuildLV}";
        // The bare level number is the key of its description, so the table needs an entry for
        // level 0 too.
        NowBuildDeatilText.Text = LocalizationText.GetText(BuildTextMap[$"{BuildLV}"]);
        if (IsMaxLV)
            return;
        // From level 2 this reads the keys 3 and NeedLV3. The return above keeps level 3 from
        // looking up a level 4.
        int next = BuildLV + 1;
        NextBuildLVText.Text = $"{next}";
        NextBuildDeatilText.Text = LocalizationText.GetText(BuildTextMap[$"{next}"]);
        NextRequestLVText.Text = LocalizationText.GetFormat("UI_Haven_RequestLV", BuildTextMap["NeedLV" + next]);
    }
}
