namespace Velmora.Tools.Gallery;

/// <summary>Stands in for the values that a real screen's code would write.</summary>
internal static class SampleText
{
    public static Node Saying(this Node node, string text) => node.Set<TextLabel>(label => label.Text = text);
}
