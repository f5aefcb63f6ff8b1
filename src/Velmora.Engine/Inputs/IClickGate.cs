namespace Velmora.Engine.Inputs;

/// <summary>Decides whether a click reaches the controls of its object; one that answers false keeps it away.</summary>
public interface IClickGate
{
    bool Lets(Pointer pointer);
}

/// <summary>Asks every gate of an object about a click.</summary>
public static class ClickGates
{
    public static bool Let(SceneObject inObject, Pointer inPointer)
    {
        foreach (var component in inObject.ComponentArray)
            if (component is IClickGate gate && component.Enabled && !gate.Lets(inPointer))
                return false;
        return true;
    }
}
