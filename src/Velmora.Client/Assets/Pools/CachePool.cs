/*
 * Hands out copies of a template, using a hidden one before cloning. Copy marks each clone with a
 * CacheObject that knows its pool and template. When the clone is hidden, that mark calls
 * PushPool, and when it is shown or destroyed, RemoveFromPool. CacheMap therefore lists idle
 * copies by template, and a copy leaves it before it is handed out.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velmora.Client.Assets.Pools;

/// <summary>Keeps hidden copies of templates for reuse.</summary>
public sealed class CachePool : Component
{
    private static CachePool? instance;

    /// <summary>When off, what comes back is destroyed.</summary>
    public bool IsCacheEnable = true;

    [NotCloned]
    private readonly Dictionary<SceneObject, HashSet<SceneObject>> CacheMap = [];

    /// <summary>The shared pool. It goes with its scene, and the next use makes another.</summary>
    public static CachePool Instance => instance.IsAlive ? instance : instance = EngineHelper.CreateObject<CachePool>();

    [return: NotNullIfNotNull(nameof(inTemplate))]
    public SceneObject? CreateObject(SceneObject? inTemplate, Vector3 inPosition, float inRotation) =>
        CreateObject(inTemplate, null, inPosition, inRotation);

    /// <summary>The position and rotation count only without a parent.</summary>
    [return: NotNullIfNotNull(nameof(inTemplate))]
    public SceneObject? CreateObject(
        SceneObject? inTemplate,
        SceneObject? inParent,
        Vector3 inPosition = default,
        float inRotation = 0
    )
    {
        // A null or destroyed template gives null, and nothing is copied.
        if (!inTemplate.IsAlive)
            return null!;

        var made = TakeIdle(inTemplate) ?? Copy(inTemplate, inParent);
        // The place is set while the object is still hidden, so code that runs on showing finds it
        // there.
        if (inParent is null)
            (made.Position, made.Rotation) = (inPosition, inRotation);
        Reuse(made, inParent);
        return made;
    }

    public void PushPool(CacheObject inObject)
    {
        // Without a template there is no key to file the object under, so it is destroyed as if
        // caching were off.
        if (!IsCacheEnable || inObject.Template is not { } template)
            inObject.SceneObject.Destroy();
        else if (!CacheMap.TryAdd(template, [inObject.SceneObject]))
            CacheMap[template].Add(inObject.SceneObject);
    }

    public void RemoveFromPool(CacheObject inObject)
    {
        if (inObject.Template is { } template)
            CacheMap.GetValueOrDefault(template)?.Remove(inObject.SceneObject);
    }

    public void ClearAllCaches()
    {
        foreach (var idle in CacheMap.Values.SelectMany(set => set))
            idle.Destroy();
        CacheMap.Clear();
    }

    /// <summary>Shows an idle object, in front of its siblings when it is given a parent.</summary>
    internal static void Reuse(SceneObject idle, SceneObject? parent)
    {
        // Without a parent the object stays under the one that it has.
        if (parent is not null)
        {
            idle.SetParent(parent);
            idle.MoveToLast();
        }
        idle.SetActive(true);
    }

    protected override void OnDestroy() => ClearAllCaches();

    private SceneObject? TakeIdle(SceneObject template)
    {
        if (!CacheMap.TryGetValue(template, out var set))
            return null;

        // Objects can be destroyed while they lie idle, for example along with their parent, and
        // must not be handed out.
        set.RemoveWhere(each => !each.IsAlive || each.IsDoomed);
        var idle = set.FirstOrDefault();
        if (idle is not null)
            set.Remove(idle);
        return idle;
    }

    private SceneObject Copy(SceneObject template, SceneObject? parent)
    {
        // Cloned hidden, so that the mark knows its pool and template before the first showing
        // runs its OnEnable.
        var copy = template.Clone(parent, isActive: false);
        // The template may carry a mark already, which its clone then has too.
        var mark = copy.GetOrAdd<CacheObject>();
        (mark.Pool, mark.Template) = (this, template);
        return copy;
    }
}
