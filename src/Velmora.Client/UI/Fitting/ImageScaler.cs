/*
 * Turns the object's size delta into a full size once at start, then writes a delta back from the
 * side that screenMatch names.
 */
namespace Velmora.Client.UI.Fitting;

/// <summary>Sizes a picture that stretches over the screen from one of its sides and its proportions.</summary>
public sealed class ImageScaler : Component
{
    public ScreenMatch screenMatch;

    public enum ScreenMatch
    {
        height,
        width,
    }

    public float Width { get; private set; }
    public float Height { get; private set; }
    public float WH_rate => Width / Height;

    /// <summary>
    /// A stretch is the size beyond the screen's: -100 on a screen 1920 wide gives 1820, which
    /// getStretch turns back into -100.
    /// </summary>
    public static Vector2 getSize(float inStretchX, float inStretchY) =>
        new Vector2(inStretchX, inStretchY) + Screen.Size;

    public static Vector2 getStretch(float inSizeX, float inSizeY) => new Vector2(inSizeX, inSizeY) - Screen.Size;

    protected override void OnStart()
    {
        // Without a sprite Width and Height stay 0, so WH_rate is NaN.
        if (Get<Image>()?.Sprite is null)
            return;

        var size = getSize(SceneObject.SizeDelta.X, SceneObject.SizeDelta.Y);
        (Width, Height) = (size.X, size.Y);
        SceneObject.SizeDelta =
            screenMatch == ScreenMatch.width
                ? getStretch(Width, Width / WH_rate)
                : getStretch(WH_rate * Height, Height);
    }
}
