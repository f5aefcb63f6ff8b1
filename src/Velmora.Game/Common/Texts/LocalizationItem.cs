namespace Velmora.Game.Common.Texts;

/// <summary>One text under its key.</summary>
public sealed class LocalizationItem
{
    public string Key = "";
    public string Text = "";
}
