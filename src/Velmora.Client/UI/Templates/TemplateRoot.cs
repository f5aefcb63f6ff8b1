namespace Velmora.Client.UI.Templates;

/// <summary>Marks the root of what a template built. Control names are unique from one such root down to the next.</summary>
public sealed class TemplateRoot : Component
{
    public string Address { get; set; } = "";
}
