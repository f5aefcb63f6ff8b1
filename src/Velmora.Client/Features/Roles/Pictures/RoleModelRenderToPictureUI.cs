namespace Velmora.Client.Features.Roles.Pictures;

/// <summary>Holds the one moving figure, or other animated art, that a screen shows.</summary>
public sealed class RoleModelRenderToPictureUI : Component
{
    public const string LayerName = "UIRenderToTexture";

    public SceneObject? TemplateRoot;

    /// <summary>With it, what is loaded is a role's model.</summary>
    private SceneObject? ModelRoot;

    /// <summary>Moves the root to the screen's slot, for a camera to film. Off for a figure that stands on the canvas.</summary>
    private bool IsRootFollowControl = true;
    public BattleRoleSpineControl? BattleRoleSpineControl { get; private set; }
    private SceneObject? NowModel;
    private string TemplateString = "";
    private Action? Callback;

    public SceneObject? Root => ModelRoot ?? TemplateRoot;
    public bool IsUseModel => ModelRoot is not null;

    /// <summary>A place for a figure, its feet at the middle of the lower edge. At a scale of 1 a Warden is about 650 high.</summary>
    public static Node Stand(float inScale = 1) =>
        Part<RoleModelRenderToPictureUI>(ui =>
        {
            ui.IsRootFollowControl = false;
            var feet = Box().At(EAnchor.Bottom).Set<SceneObject>(root => root.LocalScale = new(inScale));
            return Box().Over(feet.As(out ui.ModelRoot));
        });

    public void SetData(string inPanelName, RoleStaticData? inRole, Action? inCallback = null) =>
        SetData(inPanelName, inRole?.PanelSpineName ?? "", inCallback);

    public void SetData(string inPanelName, string inTemplateName, Action? inCallback = null)
    {
        (TemplateString, Callback) = (inTemplateName, inCallback);
        ClearResource();
        LoadingUI.ShowSmallLoading();
        if (ModelRoot is not null)
            GameControl.Instance.StartRoutine(
                BattleRoleSpineControl.CoCreateBattleRoleSpineControl(
                    inTemplateName,
                    ModelRoot,
                    model => Receive(inTemplateName, model?.SceneObject),
                    () => TemplateString
                )
            );
        else
            GameResourceLoader.Instance.InstanceSceneObjectAsync(
                inTemplateName,
                Root,
                made => Receive(inTemplateName, made)
            );

        if (IsRootFollowControl)
            GameControl.Instance.RoleModelRenderToPictureControl.SetRenderCameraPos(inPanelName, Root);
    }

    public void ClearResource()
    {
        NowModel?.Destroy();
        BattleRoleSpineControl?.SceneObject.Destroy();
        (NowModel, BattleRoleSpineControl) = (null, null);
    }

    private void Receive(string name, SceneObject? made)
    {
        LoadingUI.Hide();
        if (made is null || name != TemplateString || !Root.IsAlive)
        {
            made?.Destroy();
            return;
        }

        ClearResource();
        if (IsUseModel)
            BattleRoleSpineControl = made.Get<BattleRoleSpineControl>();
        else
            NowModel = made;
        EngineHelper.SetAllLayer(made, LayerName);
        Callback?.Invoke();
    }
}
