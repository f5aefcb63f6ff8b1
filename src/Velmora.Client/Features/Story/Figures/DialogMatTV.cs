namespace Velmora.Client.Features.Story.Figures;

/// <summary>Keeps a figure on one material, whatever else gives it another.</summary>
public sealed class DialogMatTV : Component
{
    public Material? mat;

    private Skeleton? _renderer;

    protected override void OnStart() => _renderer = Get<Skeleton>();

    protected override void OnUpdate()
    {
        if (mat is null || _renderer is null || _renderer.Material == mat)
            return;

        _renderer.Material = mat;
        DLogger.Log("is change material");
    }
}
