/*
 * Switches objects and components on and off, converts colours and queries animators, accepting
 * null for the object, component or animator. The overloads for indexes and parents first find
 * their target, then pass it on to the plain SetActivity, so a failed lookup arrives there as null
 * and ends quietly. Setters that act on a component itself go through Live, which makes a
 * destroyed one look like null.
 */
namespace Velmora.Client.Common;

/// <summary>The game's house rules for touching scene objects. A setter does nothing to a missing or destroyed target.</summary>
public static partial class EngineHelper
{
    public static void SetActivity(this SceneObject? inObject, bool isActivity) => inObject?.SetActive(isActivity);

    public static void SetActivity(this Component? inComponent, bool isActivity)
    {
        if (inComponent.IsAlive)
            inComponent.SceneObject.SetActive(isActivity);
    }

    /// <summary>
    /// A negative index or one past the end finds null, so nothing happens.
    /// </summary>
    public static void SetActivity(IReadOnlyList<SceneObject?>? inObjects, int inIndex, bool isActivity) =>
        SetActivity(inObjects?.ElementAtOrDefault(inIndex), isActivity);

    /// <summary>
    /// An object without a parent is left alone, since the null parent is ignored.
    /// </summary>
    public static void SetParentActivity(this SceneObject? inObject, bool isActivity) =>
        SetActivity(inObject?.Parent, isActivity);

    public static void SetParentActivity(this Component? inComponent, bool isActivity) =>
        SetParentActivity(inComponent.IsAlive ? inComponent.SceneObject : null, isActivity);

    public static void SwitchActivity(this SceneObject? inObject) => inObject?.SetActive(!inObject.IsActive);

    public static void SetEnable(this Component? inComponent, bool isEnable) => Live(inComponent)?.Enabled = isEnable;

    public static void SetCanvasGroupAlpha(this SceneObject? inObject, float inAlpha) =>
        Live(inObject?.Get<AlphaGroup>())?.Alpha = inAlpha;

    public static string AddColorTag(string inString, Color inColor) => $"<color=#{inColor.ToHex()}>{inString}</color>";

    /// <summary>Reads six or eight hexadecimal digits; any other length gives a clear colour.</summary>
    public static Color ColorFormat(string inValue)
    {
        // Expects any # to come first, because the first character is what gets dropped. "#FF8000"
        // leaves six digits and is parsed; "#FFF" leaves three and gives the clear colour.
        var digits = inValue.Contains('#') ? inValue[1..] : inValue;
        return digits.Length is 6 or 8 ? Rgba.Parse(digits).ToColor() : Color.Clear;
    }

    public static Color ToColor(this Rgba inColor) => new(inColor.R, inColor.G, inColor.B, inColor.A);

    /// <summary>
    /// Numbers outside 0 to 4, negative ones included, get the pink of the last case.
    /// </summary>
    public static Color GetColorByItemColor(int inItemColor) =>
        inItemColor switch
        {
            0 => Color.White,
            1 => Color.Green,
            2 => Color.Blue,
            3 => new(0.57f, 0.1f, 1),
            4 => new(1, 0.31f, 0),
            _ => new(1, 0, 0.8f),
        };

    /// <summary>
    /// A state matches from the moment a transition towards it begins, and the state being left
    /// still matches while it is current. The layer count is checked before the layer is queried.
    /// </summary>
    public static bool CheckInAnimatorState(Animator? inAnimator, int inLayer, string inStateName) =>
        inAnimator.IsAlive
        && inLayer < inAnimator.LayerCount
        && (inAnimator.Next(inLayer)?.Name == inStateName || inAnimator.Current(inLayer).Name == inStateName);

    /// <summary>
    /// The ?. operator only notices null, so a destroyed component has to be turned into null
    /// before a call or assignment through ?. can skip it.
    /// </summary>
    private static T? Live<T>(T? component)
        where T : Component => component.IsAlive ? component : null;
}
