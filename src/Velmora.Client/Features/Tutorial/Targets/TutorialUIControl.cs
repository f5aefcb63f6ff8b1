namespace Velmora.Client.Features.Tutorial.Targets;

/// <summary>Marks a widget that tutorial steps may point at, and tells the tutorial while it is on screen.</summary>
/// <remarks>Its identifier follows the data that the widget shows now, so one template serves every cell of a list.</remarks>
public sealed partial class TutorialUIControl : Component, IDataUpdateListener, ITutorialTarget
{
    public string ID = "";
    public ETutorialUIDataType GuideInputUIDataType;
    public ETutorialUIDataType AutoBindDataEventDataType;
    public Button? Button;
    private bool IsDirectEnableFireEvent = true;
    public bool IsShowEnableLog;

    /// <summary>Installed by the overlay; the widget's press is handed to it.</summary>
    public Action<TutorialUIControl>? ClickCallback;

    public bool IsBindDataUpdated { get; private set; }

    /// <summary>The widget lies on a canvas that no camera draws.</summary>
    public bool IsOverlay { get; private set; }

    public static TutorialGameControl? TutorialGameControl => GameControl.Instance?.TutorialGameControl;

    public bool Exists => this.IsAlive;
    public bool IsShown => SceneObject.IsActiveInHierarchy;

    /// <summary>An overlay's copy, which never speaks to the tutorial.</summary>
    public bool IsInOverlay => SceneObject.GetInParents<Overlay.TutorialPanel>(includeInactive: true) is not null;

    public SceneObject? TopPanelObject => IsInOverlay ? null : SceneObject;

    public Button? LinkButton => Button ?? SceneObject.GetInChildren<Button>(includeInactive: true);

    public string DataID =>
        GuideInputUIDataType switch
        {
            ETutorialUIDataType.None => ID,
            ETutorialUIDataType.BattleSkillOrder or ETutorialUIDataType.LineDialog => "",
            ETutorialUIDataType.ArenaHighestLVRoleAddBtn => IsHighestLVRole ? ID : "",
            _ => DataKey is { Length: > 0 } key ? $"{ID}-{key}" : "",
        };

    public void CheckOverlay() =>
        IsOverlay = SceneObject.GetInParents<Canvas>(includeInactive: true) is { IsInWorld: false, Camera: null };

    public void OnClick() => ClickCallback?.Invoke(this);

    public void NotifyTutorialControl()
    {
        if (DataID is not "")
            OnLoadFinish();
    }

    /// <summary>Announces the widget even while it has no identifier; for templates and animations.</summary>
    public void OnLoadFinish()
    {
        if (!IsInOverlay && TutorialGameControl is { } driver)
            driver.OnTutorialUIEnable(this);
    }

    public void OnDataUpdateEvent(object? inData)
    {
        if (this.IsAlive && SceneObject.IsActive)
            NotifyTutorialControl();
    }

    public void ProcessBindEvent()
    {
        if (LinkButton is { } button)
            button.Clicked.AddListener(OnClick);
        else if (SceneObject.GetInChildren<TipPanelHelper>(includeInactive: true) is { } helper)
            helper.OnClickEvent.AddListener(_ => ClickCallback?.Invoke(this));
    }

    public override string ToString() => $"{SceneObject.Name}({DataID})";

    protected override void OnStart() => ProcessBindEvent();

    protected override void OnEnable()
    {
        if (IsShowEnableLog)
            DLogger.Log($"{DataID}  教學元件Enable ~~~");
        ProcessBindDataUpdateEvent();
        if (!IsDirectEnableFireEvent)
            return;
        NotifyTutorialControl();
        if (IsShowEnableLog)
            DLogger.Log($"{DataID}  教學元件Enable ~~~END ");
    }

    protected override void OnDisable()
    {
        if (!IsInOverlay)
            TutorialGameControl?.OnTutorialUIDisable(this);
    }

    private T? Nearest<T>()
        where T : Component => SceneObject.GetInParents<T>(includeInactive: true);
}
