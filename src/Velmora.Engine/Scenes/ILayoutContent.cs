namespace Velmora.Engine.Scenes;

/// <summary>A component that knows how much room its object needs. Widths are settled before heights.</summary>
public interface ILayoutContent
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
