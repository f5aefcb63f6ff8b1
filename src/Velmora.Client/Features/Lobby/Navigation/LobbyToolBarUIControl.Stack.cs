/*
 * Keeps the stack of open screens, where the last entry shows and the home screen shows once no
 * entry is left. A push hides the current top, appends and shows the new one; OnBack runs the
 * top's back action or destroys its screen, then shows what lies beneath. A screen that switches
 * itself off comes in through OnPanelDisable and ends in the same OnBack. Showing the home screen
 * also leaves a running battle.
 */
namespace Velmora.Client.Features.Lobby.Navigation;

public sealed partial class LobbyToolBarUIControl
{
    /// <summary>The home screen, which shows while the stack is empty.</summary>
    public SceneObject? BaseObject;

    /// <summary>From the bottom to the top.</summary>
    public List<PanelStackItem> DisplayList { get; } = [];
    public PanelStackItem? LastStackItem => DisplayList.LastOrDefault();

    public SceneObject? GetNowPanel() => LastStackItem is { } top ? top.PanelItem : BaseObject;

    public void ShowPanelInToolbar(SceneObject? inPanel) => SetBackActionPanelInToolbar(inPanel, null);

    public void ShowPanelInToolbarWithHideToolBar(SceneObject? inPanel) =>
        SetBackActionPanelInToolbar(inPanel, null, inIsHideToolbar: true);

    public void SetBackActionPanelInToolbar(SceneObject? inPanel, Action? inBackAction, bool inIsHideToolbar = false)
    {
        // Has to come before Append, since SetLastPanelVisible works on whichever entry is last at
        // that moment.
        SetLastPanelVisible(false);
        Append(new(inPanel, inBackAction, inIsHideToolbar));
        SetLastPanelVisible(true);
    }

    /// <summary>For a view that the back button closes while its screen stays as it is.</summary>
    public void SetNoShowHideBackActionPanelInToolbar(SceneObject? inPanel, Action? inBackAction) =>
        Append(new(inPanel, inBackAction, false));

    public void RemoveBackActionPanelInToolbar(SceneObject? inPanel)
    {
        if (DisplayList.Find(item => item.PanelItem == inPanel) is { } lowest)
            DisplayList.Remove(lowest);
    }

    /// <summary>After a jump to a screen, makes back lead home.</summary>
    public void CleanListWithoutNowPanel(SceneObject? inPanel) =>
        DisplayList.RemoveAll(item => item.PanelItem != inPanel);

    public void OnBack()
    {
        if (LastStackItem is not { } top)
        {
            SetBaseVisible(true);
            return;
        }

        if (top.BackAction is { } goBack)
            goBack();
        else
            Close(top);
        // Removes the entry taken at the start, not the last one, because a back action may have
        // pushed others on top of it.
        DisplayList.Remove(top);
        SetFunctionCover(false);
        SetLastPanelVisible(true);
        SetAccountInfoUIVisible();
    }

    /// <summary>Goes back once for each entry. What the back actions push meanwhile remains.</summary>
    public void OnHome()
    {
        var count = DisplayList.Count;
        if (count == 0)
            SetBaseVisible(true);
        for (var left = count; left > 0; left--)
            OnBack();
        if (count > 0)
            SetFunctionCover(false);
    }

    public void OnPanelDisable(LobbyPanelDisableControl inGuard)
    {
        // Hiding the whole lobby for a battle disables its screens too, and that must not pop
        // them. A screen lower in the stack is ignored as well.
        if (
            LobbyStageControl.Instance is { SceneObject.IsActive: true }
            && LastStackItem?.PanelItem == inGuard.SceneObject
        )
            OnBack();
    }

    private static void Discard(SceneObject? panel)
    {
        if (!panel.IsAlive)
            return;

        panel.SetParent(null);
        panel.Destroy();
    }

    private void Close(PanelStackItem top)
    {
        // Hides through the entry first, whose flag keeps the guard's OnDisable from calling
        // OnBack again for this same screen.
        SetLastPanelVisible(false);
        Discard(top.PanelItem);
    }

    private void Append(PanelStackItem entry)
    {
        // A plain screen is stacked once: pushing A onto A, B gives B, A. A page with a back
        // action stays above its own screen, so A may then appear twice.
        if (entry.BackAction is null)
            DisplayList.RemoveAll(item => item.PanelItem == entry.PanelItem);
        DisplayList.Add(entry);
        SetAccountInfoUIVisible();
    }

    private void SetLastPanelVisible(bool isVisible)
    {
        if (!isVisible)
            CloseOverlays();

        if (LastStackItem is { } top)
        {
            top.SetVisible(isVisible);
            SceneObject.SetActive(!top.IsHideToolbar);
        }
        else
        {
            SceneObject.SetActive(true);
            SetBaseVisible(isVisible);
        }
    }

    private void CloseOverlays()
    {
        foreach (var overlay in Overlays())
            overlay.SetActive(false);
    }

    /// <summary>
    /// Leaves out the toolbar, which is itself a child of the top canvas. The list is a copy, so an
    /// overlay that changes the children as it closes does not disturb the loop.
    /// </summary>
    private List<SceneObject> Overlays() => this.Session.LobbyTopCanvas?.Children.Except([SceneObject]).ToList() ?? [];

    private void SetBaseVisible(bool isVisible)
    {
        BaseObject?.SetActive(isVisible);
        if (isVisible && BattleStageControl.IsInBattleStage)
            BattleStageControl.Instance!.ExitBattle();
    }
}
