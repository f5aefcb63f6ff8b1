namespace Velmora.Client.UI.Kit.Behaviours;

/// <summary>A value that its object shows as soon as it is set.</summary>
public abstract class RunningValue : Component
{
    protected double Target { get; private set; }

    protected abstract void Show(double value);

    protected void Set(double value) => Show(Target = value);
}
