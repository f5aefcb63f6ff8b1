namespace Velmora.Client.Assets;

/// <summary>Makes every file under Sound a template that plays it, in the mixer's group for its folder.</summary>
internal sealed class SoundTemplateLoader : IAssetLoader
{
    private const string MusicGroup = "BackgroundMusic";

    public Type AssetType => typeof(SceneObject);

    public bool Serves(AssetAddress address) =>
        address.Extension == "template"
        && address.Path.StartsWith("Sound/", StringComparison.Ordinal)
        && !ContentFiles.Exists(address.File)
        && FindClip(address) is not null;

    public object Load(AssetAddress address)
    {
        var (clip, group) = (AssetStore.Load<SoundClip>(FindClip(address)!), GroupOf(address.Path.Split('/')[1]));
        var template = SceneObject.Prototype(Path.GetFileName(address.Path));
        template.Add<AudioSource>(source =>
        {
            (source.Clip, source.Group) = (clip, group);
            source.IsLoop = clip.IsLoop || group == MusicGroup;
            // Interface sounds are copied into a list at start-up, and wait there to be played.
            source.PlaysOnEnable = group != "UIEvent";
        });
        return template;
    }

    private static string GroupOf(string inFolder) =>
        inFolder switch
        {
            "Music" => MusicGroup,
            "UI" => "UIEvent",
            "Voice" => "Dialog",
            "Story" => "Dialog_Effect",
            _ => "Effect",
        };

    // A voice is asked for with its language, as "Greet_ENG". Where that was not recorded, the plain one serves.
    private static string? FindClip(AssetAddress inAddress) =>
        SoundClipLoader.FindFile(inAddress)
        ?? (
            inAddress.Path is [.. var plain, '_', _, _, _] && Enum.GetNames<Languages>().Contains(inAddress.Path[^3..])
                ? SoundClipLoader.FindFile(inAddress with { Path = plain })
                : null
        );
}
