namespace Velmora.Client.Features.Story.Figures;

/// <summary>Draws a figure with another material in place of the one that it starts with.</summary>
public sealed class SpineMaterialOverrideSetter : Component
{
    public Material overrideMaterial = Material.Plain;

    protected override void OnStart()
    {
        if (Get<Skeleton>() is { } figure)
            figure.MaterialOverrides[figure.Material] = overrideMaterial;
    }
}
