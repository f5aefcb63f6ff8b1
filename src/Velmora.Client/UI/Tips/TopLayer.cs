namespace Velmora.Client.UI.Tips;

/// <summary>Finds where a widget's tips and boxes open.</summary>
public static class TopLayer
{
    /// <summary>The lobby's top canvas, or the widget's own canvas while the lobby is away.</summary>
    public static SceneObject? For(Component? widget = null) =>
        LobbyStageControl.LobbyTopCanvas is { IsActiveInHierarchy: true } top
            ? top
            : (widget?.GetInParents<Canvas>(includeInactive: true) ?? Scene.Find<Canvas>())?.RootCanvas.SceneObject;
}
