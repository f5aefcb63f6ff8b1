namespace Velmora.Engine.Interaction.Qv_InterActive;

/// <summary>
/// The base of a part of character art that a gesture drives: it hears a press or a drag on its own object, lets no
/// other part start while it is held, and tells its ancestors "OnSpinePointDown" and "OnSpinePointUp".
/// </summary>
public abstract class UIInterActiveInput : Component
{
    public enum InputType
    {
        LongPressed,
        Drag,
        Rotate,
        Scale,
    }

    public EventTrigger? eventTrigger;
    public bool isPressed;
    public Action? BeginDragCallback;
    public Action? ReleaseCallBack;
    public Action? ForceQuitCallBack;
    public int SelectType;
    public float speed = 5;
    public float fRotRadius = 50;
    public float RotateSpeed = 1;
    public float CurTime;
    public CursorFollower? cursorFollower;

    /// <summary>Handheld devices count fingers for a pinch; elsewhere the mouse stands in for them.</summary>
    public static bool IsHandheld => App.Platform is EAppPlatform.Android or EAppPlatform.IOS;

    public float LerpTime => (Time.Now - CurTime) * speed;
    public bool isLerpTimeOver1 => LerpTime > 1.2f;
    public Vector3 Center2ScreenPos => SceneObject.ScreenPosition.WithZ(GetDistanceToCamera.DistanceToCamera);

    protected static Qv_InterActiveManager Manager => Qv_InterActiveManager.instance;

    public void Init()
    {
        cursorFollower = Get<CursorFollower>();
        eventTrigger = GetOrAdd<EventTrigger>();
        if (SelectType == (int)InputType.LongPressed)
            eventTrigger.AddListener(EPointerEvent.Down, OnPressed);
        else
            eventTrigger.AddListener(EPointerEvent.BeginDrag, OnDrag);
        eventTrigger.AddListener(EPointerEvent.Up, OnRelease);
    }

    public void OnPressed(Pointer inPointer) => Begin(isDrag: false);

    public void OnDrag(Pointer inPointer) => Begin(isDrag: true);

    public void OnRelease(Pointer inPointer)
    {
        foreach (var each in Manager.UIInterActives)
            each.Enabled = true;
        if (Manager.isUIActiveEvent)
            SceneObject.SendUp("OnSpinePointUp");
        if (!isPressed)
            return;
        SetCurrentStatus(false);
        ReleaseEvent();
        ReleaseCallBack?.Invoke();
        cursorFollower?.OnRelease();
    }

    public void SetCurrentStatus(bool inStatus)
    {
        isPressed = inStatus && (!IsHandheld || SelectType != (int)InputType.Scale || Input.Touches.Count > 1);
        CurTime = Time.Now;
        QvInteractiveLibrary.CurClick = Input.PointerPosition.WithZ();
        QvInteractiveLibrary.TouchInfo.CurTouchesDist = QvInteractiveLibrary.TouchInfo.GetTwoTouchesDist(Input.Touches);
        StartRoutine(SetUIEventIsTrigger(inStatus));
    }

    /// <summary>The flag changes at the end of the frame, so that the release ending a gesture is no tap.</summary>
    public IEnumerator SetUIEventIsTrigger(bool inStatus)
    {
        yield return Wait.EndOfFrame;
        Manager.isUIActiveEvent = inStatus;
    }

    public void CheckPressedStuck()
    {
        if (Input.IsPointerDown)
            return;
        isPressed = false;
        if (Manager.isUIActiveEvent)
            StartRoutine(SetUIEventIsTrigger(isPressed));
    }

    /// <summary>Ends the gesture at once, with no settling after it, for an override that takes over.</summary>
    public void OnForceQuit()
    {
        if (!isPressed)
            return;
        OnRelease(Input.Mouse);
        CurTime = Time.Now - 1.2f;
        StartRoutine(SetUIEventIsTrigger(true));
        ForceQuitCallBack?.Invoke();
    }

    public void Test() { }

    protected virtual void PressedEvent() { }

    protected virtual void DragEvent() { }

    protected virtual void ReleaseEvent() { }

    /// <summary>What every touch part does each frame; the derived parts call it from their own update.</summary>
    protected void UpdateInput()
    {
        CheckPressedStuck();
        if (isPressed)
            cursorFollower?.OnPressed();
    }

    private void Begin(bool isDrag)
    {
        foreach (var each in Manager.UIInterActives)
            each.Enabled = each == this;
        Enabled = true;
        if (isPressed || Manager.isUIActiveEvent)
            return;
        SceneObject.SendUp("OnSpinePointDown");
        BeginDragCallback?.Invoke();
        SetCurrentStatus(true);
        if (isDrag)
            DragEvent();
        else
            PressedEvent();
    }
}
