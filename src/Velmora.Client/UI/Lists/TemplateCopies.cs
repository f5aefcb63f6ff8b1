namespace Velmora.Client.UI.Lists;

/// <summary>Remembers the copies that were made of the template it sits on.</summary>
public sealed class TemplateCopies : Component
{
    [NotCloned]
    internal object? Views;
}
