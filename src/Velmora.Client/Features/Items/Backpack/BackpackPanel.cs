/*
 * Runs the tabbed backpack screen. SetNowPage turns a page value into an index into Tabs and
 * selects that tab, while OnTab turns the selected tab back into an index and shows the child of
 * Content at that position. ShowPanel links the panel to the toolbar's current panel, and OnClose
 * clears that link before hiding.
 */
namespace Velmora.Client.Features.Items.Backpack;

/// <summary>What the player owns, page by page: who wears what, loose equipment, artifacts, stones and items.</summary>
public sealed partial class BackpackPanel : SessionScreen
{
    public const string Name = "Item/BackpackPanel";

    private ToggleButton RoleEquipToggleButton,
        EquipToggleButton,
        ArtifactToggleButton,
        SwitchPropToggleButton,
        NormalItemToggleButton;
    private SceneObject MaterialItemBackpackPanel;
    public SceneObject Content;

    /// <summary>
    /// Lets OnStart tell whether a caller has already picked a page, so that the default does not
    /// override it.
    /// </summary>
    private bool isPageChosen;

    /// <summary>
    /// The order has to match EBackPackPage and the children of Content, because all three are
    /// joined by index.
    /// </summary>
    private ToggleButton[] Tabs =>
        [
            RoleEquipToggleButton,
            EquipToggleButton,
            ArtifactToggleButton,
            SwitchPropToggleButton,
            NormalItemToggleButton,
        ];

    public static void ShowPanel(SceneObject? inParent, EBackPackPage inPage) =>
        ShowPanel(inParent, panel => panel.SetNowPage(inPage));

    public static void ShowPanel(SceneObject? inParent, Action<BackpackPanel>? inCallback = null) =>
        Panels.Open<BackpackPanel>(
            inParent,
            Name,
            panel =>
            {
                VisibleObjectLinkControl.SetLink(LobbyToolBarUIControl.Instance?.GetNowPanel(), panel.SceneObject);
                inCallback?.Invoke(panel);
            }
        );

    public void SetNowPage(EBackPackPage inPage)
    {
        // A value outside the tabs is ignored and leaves isPageChosen unset, so OnStart can still
        // choose the default page.
        if ((int)inPage < 0 || (int)inPage >= Tabs.Length)
            return;
        isPageChosen = true;
        Tabs[(int)inPage].ToggleWithCloseNeighbor();
    }

    public void OnClose()
    {
        VisibleObjectLinkControl.SetLink(LobbyToolBarUIControl.Instance?.GetNowPanel(), null);
        SceneObject.SetActive(false);
    }

    /// <summary>Shows the page of the tab that has just been chosen.</summary>
    public void OnTab(ToggleButton inTab)
    {
        // Tabs report being deselected too; only the newly selected one may decide which page
        // shows.
        if (!inTab.IsSelect)
            return;
        var index = Array.IndexOf(Tabs, inTab);
        foreach (var (page, at) in Content.Children.ToList().Select((page, at) => (page, at)))
            page.SetActive(at == index);
    }

    /// <summary>
    /// The template leaves this page visible, unlike the other four, so it is hidden here until its
    /// tab is chosen.
    /// </summary>
    protected override void OnCreate() => MaterialItemBackpackPanel.SetActive(false);

    // Shown by ShowPanel's callback, a chosen page stays; otherwise the equipment comes first.
    protected override void OnStart()
    {
        if (!isPageChosen)
            SetNowPage(EBackPackPage.Equip);
    }
}
