namespace Velmora.Client.UI.Templates;

/// <summary>Registers a static method that returns a <see cref="Node"/> as the template at "Assets/Game/ADDRESS.template".</summary>
/// <remarks>
/// Each component parameter is made for the method to bind and then put on the root. A string parameter receives the
/// address, for a method that serves several. A scene's address is served in the same way.
/// </remarks>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string address) : Attribute
{
    public string Address => address;
}
