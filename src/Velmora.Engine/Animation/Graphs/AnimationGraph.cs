namespace Velmora.Engine.Animation.Graphs;

/// <summary>The states that an <see cref="Animator"/> moves between. Any number of animators may share one.</summary>
public sealed class AnimationGraph : AnimationLayer
{
    public const string Extension = "anim";

    /// <summary>Layers that play over the graph's own states, which are layer 0.</summary>
    public OrderedDictionary<string, AnimationLayer> Layers = [];

    public IEnumerable<AnimationLayer> AllLayers => [this, .. Layers.Values];

    /// <summary>Reads a graph that is written in code, in the format of an ".anim" file.</summary>
    public static AnimationGraph Parse(string text) =>
        new DataBinder().Read<AnimationGraph>(DataFile.Parse(text, $"inline.{Extension}"));

    private sealed class Loader : IAssetLoader
    {
        public Type AssetType => typeof(AnimationGraph);

        public bool Serves(AssetAddress address) =>
            address.Extension is "" or Extension && address.FindFile(Extension) is not null;

        public object Load(AssetAddress address) =>
            new DataBinder().Read<AnimationGraph>(DataFile.Read(address.FindFile(Extension)!));
    }
}
