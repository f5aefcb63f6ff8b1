namespace Velmora.Engine.Inputs;

/// <summary>Hears the mouse wheel.</summary>
public interface IWheelHandler
{
    void OnWheel(Pointer pointer);
}
