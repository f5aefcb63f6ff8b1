/*
 * Keeps at most one logo instance for an activity, loading it asynchronously and destroying the
 * one before it when it is replaced.
 */
namespace Velmora.Client.Features.Summon.Banners;

/// <summary>The logo of a summon's activity in the player's language; an answer for a logo no longer wanted is dropped.</summary>
public sealed class SummonLogoBanner : Component
{
    public const float Width = 560;
    public const float Height = 236;

    private string wanted = "";

    public SceneObject? NowLogoBanner { get; private set; }

    public void SetData(ActivityStaticData? inActivity)
    {
        var shown = inActivity is { HasLogoBanner: true };
        wanted = shown ? inActivity!.LogoBannerTemplate : "";
        SceneObject.SetActive(shown);
        if (!shown)
        {
            Replace(null);
            return;
        }
        // The loader gets wanted as a function, so it can read the latest request when the load
        // ends, not the one it started with.
        GameResourceLoader.Instance.InstanceSceneObjectAsync(wanted, SceneObject, Replace, () => wanted);
    }

    private void Replace(SceneObject? inLogo)
    {
        // Without this check, being handed the current logo again would destroy it.
        if (inLogo == NowLogoBanner)
            return;
        NowLogoBanner?.Destroy();
        NowLogoBanner = inLogo;
    }

    [Template("Store/SummonLogoBanner")]
    static Node Build(SummonLogoBanner ui) => Box(Width, Height);
}
