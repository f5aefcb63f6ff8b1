namespace Velmora.Client.UI.Fitting;

/// <summary>Sizes its rectangle once, so that it spans the canvas in the reference's proportions.</summary>
public sealed class RectScreenFitter : Component
{
    public StrechStatus Strech;
    private Vector2 referenceResolution = Screen.Reference;

    protected override void OnStart()
    {
        if (Strech.FactorFor(referenceResolution) is { } factor)
            SceneObject.Size = referenceResolution * factor;
    }
}
