namespace Velmora.Client.Features.Adventure.Entry;

/// <summary>An ornament of the lobby's adventure button that shows while the player is in its episode.</summary>
public sealed class AdventureEnterIconUI : Component
{
    private string EpisodeID = "";
    public readonly List<SceneObject> EffectObjectList = [];

    public void SetData(EpisodeStaticData? inEpisode) => SceneObject.SetActive(inEpisode?.ID == EpisodeID);

    public void ShowEffect() => EffectObjectList.ForEach(effect => effect.SetActive(true));

    public void HideEffect() => EffectObjectList.ForEach(effect => effect.SetActive(false));

    internal Node GlowFor(string episodeID)
    {
        EpisodeID = episodeID;
        return Box().Over(Box(150, 150).On(Tone.Primary.Glow).Into(EffectObjectList));
    }
}
