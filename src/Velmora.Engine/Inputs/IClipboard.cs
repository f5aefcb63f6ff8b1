namespace Velmora.Engine.Inputs;

/// <summary>The system's clipboard.</summary>
public interface IClipboard
{
    string Text { get; set; }
}
