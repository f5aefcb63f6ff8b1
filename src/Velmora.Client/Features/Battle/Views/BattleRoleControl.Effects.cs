namespace Velmora.Client.Features.Battle.Views;

public sealed partial class BattleRoleControl
{
    /// <summary>Whatever a show waits for is given up after this many seconds.</summary>
    private const float LongestWait = 5;

    public readonly List<BattleRoleEffectVar> WaitingEffects = [];
    public readonly List<SceneObject> EffectObjects = [];

    /// <summary>A name that is empty or cannot be loaded calls nothing back.</summary>
    public IEnumerator LoadEffect(string? inName, Action<SceneObject> inOnLoaded) =>
        GameResourceLoader.Instance.CoLoadAssetAsync<SceneObject>(
            inName,
            GameResourceLoader.TemplateFileTypeName,
            AssetCacheMap,
            template =>
            {
                if (template is not null)
                    inOnLoaded(template);
            }
        );

    public IEnumerator WaitAllEffectFinish()
    {
        // Time spent in the pause does not count against an effect.
        for (
            var waited = 0f;
            WaitingEffects.Count > 0 && waited < LongestWait;
            waited += Time.Scale > 0 ? Time.UnscaledDelta : 0
        )
        {
            yield return null;
            WaitingEffects.RemoveAll(each => !each.Effect.IsAlive || !each.Effect.SceneObject.IsActive);
        }

        foreach (var endless in WaitingEffects)
        {
            endless.Effect.SetActivity(false);
            DLogger.Error($"!!!!特效:{endless.Effect} 一直不結束 都Timeout 了 請注意!!!");
        }
        WaitingEffects.Clear();
    }

    private IEnumerator PlayEffect(string? name, float delay = 0) =>
        LoadEffect(name, template => BattleRoleEffectVar.InstanceRoleEffectVar(this, template, inDelayTime: delay));

    private void ClearEffects()
    {
        WaitingEffects.Clear();
        foreach (var effect in EffectObjects.Where(each => each.IsAlive))
            effect.Destroy();
        EffectObjects.Clear();
    }
}
