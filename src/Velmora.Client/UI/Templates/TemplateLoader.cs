namespace Velmora.Client.UI.Templates;

/// <summary>Serves the prototypes of the templates that are written in code.</summary>
internal sealed class TemplateLoader : IAssetLoader
{
    public Type AssetType => typeof(SceneObject);

    public bool Serves(AssetAddress address) =>
        address.Extension is "template" or "scene" or "" && Template.At(address.File) is not null;

    public object Load(AssetAddress address) => Template.At(address.File)!.Build().SceneObject;
}
