/*
 * Lets the player pick one material and sends the guild a request for it. ShowPanel opens the
 * screen and runs Init, which clears the last choice, selects the All tab and preselects an entry.
 * Choosing a tab goes through OnFilterSetting to RefreshList, which rebuilds GuildAidItemlList and
 * hands RefreshNeedItem to the list as its callback. RefreshNeedItem stores NeededItemID, which
 * RequestAidItem sends; the caller's callback runs only when the request succeeds.
 */
namespace Velmora.Client.Features.Guild.Contributions;

/// <summary>Chooses the material that the player asks the guild for today.</summary>
public sealed partial class GuildRequestAidPanel : SessionScreen
{
    public const string Name = "Guild/GuildRequestAidPanel";

    /// <summary>
    /// Item tags that each tab lets through. All repeats the tags of the other three, 2 runes + 1
    /// catalyst + 4 crafting = 7, so a tag added to one of them must be added to All as well, or
    /// its items show only under their own tab.
    /// </summary>
    public static readonly IReadOnlyDictionary<EGuildAidFilterTab, IReadOnlySet<string>> FilterItemTypesMap =
        new Dictionary<EGuildAidFilterTab, IReadOnlySet<string>>
        {
            [EGuildAidFilterTab.All] = new HashSet<string>
            {
                "CatalystRare",
                "Rune1",
                "Rune2",
                "Mat1",
                "Mat2",
                "Mat3",
                "Mat4",
            },
            [EGuildAidFilterTab.Rune] = new HashSet<string> { "Rune1", "Rune2" },
            [EGuildAidFilterTab.Catalyst] = new HashSet<string> { "CatalystRare" },
            [EGuildAidFilterTab.Crafting] = new HashSet<string> { "Mat1", "Mat2", "Mat3", "Mat4" },
        };

    private DropItemListUI ItemMaterialDropItemListUI;
    private ToggleButton AllToggleButton;
    private ItemIconUI NeededItem;
    private TextLabel NeededCount;
    private SceneObject NoMaterial;

    public Action? Callback { get; private set; }
    public List<DropItem> GuildAidItemlList { get; private set; } = [];

    /// <summary>The material that a request would ask for; none before one is chosen.</summary>
    public string? NeededItemID { get; private set; }

    private GuildManager Guild => Session.AccountManager.GuildManager;

    public static void ShowPanel(Action? inCallback) =>
        Panels.Open<GuildRequestAidPanel>(LobbyStageControl.LobbyTopCanvas, Name, panel => panel.Init(inCallback));

    public void Init(Action? inCallback)
    {
        Callback = inCallback;
        NeededItem.SceneObject.SetActive(false);
        NeededItemID = null;
        NeededCount.Text = "";
        OnFilterSetting(AllToggleButton);
        if (GuildAidItemlList is [.., var last])
        {
            RefreshNeedItem(last);
            ItemMaterialDropItemListUI.SceneObject.LayOutNow();
            ItemMaterialDropItemListUI.SelectDropItemByIndex(GuildAidItemlList.Count - 1);
        }
    }

    public void OnFilterSetting(ToggleButton inToggle)
    {
        ToggleButton.SelectOnly(inToggle.SceneObject.Parent!.GetAllInChildren<ToggleButton>(), inToggle);
        RefreshList(inToggle.SceneObject.Name);
        ItemMaterialDropItemListUI.SceneObject.LayOutNow();
        ItemMaterialDropItemListUI.SelectDropItemByIndex(0);
    }

    /// <summary>
    /// The name comes from the toggle's scene object and must match an EGuildAidFilterTab member:
    /// "Rune" lists Rune1 and Rune2. A name that does not parse or has no entry in the map keeps
    /// the previous list, which is displayed again.
    /// </summary>
    public void RefreshList(string inTabName)
    {
        if (
            Enum.TryParse<EGuildAidFilterTab>(inTabName, out var tab)
            && FilterItemTypesMap.TryGetValue(tab, out var tags)
        )
            GuildAidItemlList = ItemStaticData.GetGuildAidItems(tags, Session.Account.ItemContainer.Items);
        ItemMaterialDropItemListUI.DisplayAllDrops(GuildAidItemlList, RefreshNeedItem);
        NoMaterial.SetActive(GuildAidItemlList.Count == 0);
    }

    /// <summary>
    /// An entry without an item leaves the previous choice standing. The count shown is the
    /// MaxCount of the item's aid row, or 0 when it has none.
    /// </summary>
    public void RefreshNeedItem(DropItem inMaterial)
    {
        if (inMaterial.Item is not { } item)
            return;
        NeededItemID = item.StaticID;
        NeededItem.SetData(ItemData.CreateTempItemData(NeededItemID, 0));
        NeededItem.SceneObject.SetActive(true);
        NeededCount.Text = $"{GuildAidItemStaticData.GetStaticData(item.StaticData)?.MaxCount ?? 0}";
    }

    public void RequestAidItem()
    {
        // A missing guild record fails this pattern just as a false CanRequestGuildAid does, so
        // nothing is sent in either case.
        if (NeededItemID is not { } itemID || Guild.PlayerSelfGuildInfo is not { CanRequestGuildAid: true })
            return;
        Guild.RequestGuildAid(
            itemID,
            (error, _) =>
            {
                // The screen stays open without a word on a refusal.
                if (error is not null)
                    return;
                Callback?.Invoke();
                ButtomPopupMessage.ShowText("UI_Guild_AidSuccessfully");
                // The answer can arrive after the screen is destroyed, so it is hidden only while
                // it still lives.
                if (SceneObject.IsAlive)
                    SceneObject.SetActive(false);
            }
        );
    }

    public void OnClose() => SceneObject.SetActive(false);
}
