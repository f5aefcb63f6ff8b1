namespace Velmora.Engine.Assets.Patching;

/// <summary>Interrupts a load that has reached a file whose patch is still to be downloaded.</summary>
internal sealed class BundleWantedException(Bundle bundle) : Exception($"{bundle.Key} has not been downloaded.")
{
    public Bundle Bundle { get; } = bundle;
}
