namespace Velmora.Engine.Interaction;

/// <summary>Knows every touch-driven part and tap target of the scene, and whether a gesture or an override plays.</summary>
public sealed class Qv_InterActiveManager : Component
{
    private static Qv_InterActiveManager? m_instance;

    public UIInterActiveInput[] UIInterActives = [];
    public SpineRayHitSimpleEvent[] spineRayHits = [];
    public GetDistanceToCamera? curDistanceCamera;
    public readonly List<SceneObject> CursorPool = [];

    /// <summary>A press or drag on a touch-driven part is going on; it changes at the end of a frame.</summary>
    public bool isUIActiveEvent;

    /// <summary>An override plays, and nothing else of the scene reacts.</summary>
    public bool isOverrideEvent;

    /// <summary>The scene's manager; one is made when the scene has none.</summary>
    public static Qv_InterActiveManager instance
    {
        get
        {
            if (m_instance is { IsDestroyed: false })
                return m_instance;
            return m_instance = Scene.Find<Qv_InterActiveManager>() ?? CreateDefault();
        }
    }

    public static void Reset() => m_instance = null;

    public static void DestroyInstance()
    {
        m_instance?.SceneObject.Destroy();
        m_instance = null;
    }

    /// <summary>Registers what the loaded scenes show now, and forgets the effects of what has gone.</summary>
    public void Init()
    {
        UIInterActives = [.. Scene.FindAll<UIInterActiveInput>()];
        spineRayHits = [.. Scene.FindAll<SpineRayHitSimpleEvent>()];
        foreach (var each in UIInterActives)
            each.Enabled = true;
        foreach (var each in spineRayHits)
            each.Enabled = true;
        (isUIActiveEvent, isOverrideEvent) = (false, false);
        ClearCursorPool();
    }

    /// <summary>An idle copy of an effect, or a new one; a copy still shown is never handed out twice.</summary>
    public SceneObject GetCursorPool(SceneObject inTemplate)
    {
        var id = (float)inTemplate.GetHashCode();
        if (CursorPool.Find(each => !each.IsActive && each.Get<InstaceCursorID>()?.ID == id) is { } idle)
            return idle;
        var made = inTemplate.Clone(SceneObject, isActive: false);
        made.GetOrAdd<InstaceCursorID>().ID = id;
        CursorPool.Add(made);
        return made;
    }

    public void ClearCursorPool()
    {
        foreach (var each in CursorPool)
            each.Destroy();
        CursorPool.Clear();
    }

    public void SetDragInactActive(bool isActive)
    {
        foreach (var each in UIInterActives)
            each.SceneObject.SetActive(isActive);
    }

    public void SetClickInactActive(bool isActive)
    {
        foreach (var each in spineRayHits)
            each.SceneObject.SetActive(isActive);
    }

    protected override void OnStart()
    {
        m_instance = this;
        Init();
    }

    private static Qv_InterActiveManager CreateDefault()
    {
        var made = new SceneObject("InterActiveManager");
        return made.Add<Qv_InterActiveManager>();
    }
}
