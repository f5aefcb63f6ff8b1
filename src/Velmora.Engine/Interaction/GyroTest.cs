namespace Velmora.Engine.Interaction;

/// <summary>The tilt of <see cref="EasyGyroControl"/> the other way round, for trying a template out.</summary>
public sealed class GyroTest : EasyGyroControl
{
    protected override float Direction => -1;
}
