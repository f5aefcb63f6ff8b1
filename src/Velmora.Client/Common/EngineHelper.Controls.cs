/*
 * Sets values on interface controls, places scroll views and runs small timed effects. Most
 * setters pass over a control that is missing or destroyed, so callers need not check first. The
 * gradual setters share Approach, and the scroll methods all end in LerpScrolRatePositionToUI.
 * NumberAnimation and WaitForSecondsIgnoreTimeScale are routines and do nothing until they are
 * run.
 */
namespace Velmora.Client.Common;

public static partial class EngineHelper
{
    public static void SetButtonEnable(this Control? inButton, bool isEnable) => SetInteractable(inButton, isEnable);

    public static void SetInteractable(this Control? inButton, bool isInteractable) =>
        Live(inButton)?.Interactable = isInteractable;

    public static void SetImageEnable(this Image? icon, bool isEnable) => SetEnable(icon, isEnable);

    public static void SetTextValue(this TextLabel? inText, string? inValue)
    {
        if (!inText.IsAlive)
            return;
        inText.Text = inValue ?? "";
        // The mirrors get the text directly, so a mirror's own list is not followed.
        foreach (var mirror in inText.Get<SameTextUIControl>()?.TextList ?? [])
            Live(mirror)?.Text = inText.Text;
    }

    public static void SetTextValue(this TextLabel? inText, IFormattable inValue) => SetTextValue(inText, $"{inValue}");

    public static void SetTextColor(this TextLabel? inText, Color inColor) => Live(inText)?.Color = inColor;

    public static void SetImageColor(this Image? inImage, Color inColor) => Live(inImage)?.Color = inColor;

    /// <summary>
    /// An index outside the list, a negative one included, changes nothing.
    /// </summary>
    public static void SetImageColor(IReadOnlyList<SceneObject?>? inObjects, int inIndex, Color inColor) =>
        SetImageColor(inObjects?.ElementAtOrDefault(inIndex)?.GetInChildren<Image>(), inColor);

    public static void SetEnableImageColor(this Image? inImage, Color inColor)
    {
        SetImageColor(inImage, inColor);
        SetActivity(inImage, true);
    }

    public static void SetSliderValue(this Slider? inSlider, float inValue) => Live(inSlider)?.Value = inValue;

    public static void SetImageFillAmount(this Image? inImage, float inValue)
    {
        if (!inImage.IsAlive)
            return;
        // A NaN, such as 0 divided by 0 gives, leaves the fill as it was.
        if (float.IsNaN(inValue))
            DLogger.Log("SetImageFillAmount Value 爛掉了");
        else
            inImage.FillAmount = inValue;
    }

    /// <summary>One step of a fill towards its target, to be called in every frame.</summary>
    public static void SetImageLerpFillAmount(this Image? inImage, float inValue, float inSpeed) =>
        Live(inImage)?.FillAmount = Approach(inImage!.FillAmount, inValue, inSpeed);

    /// <summary>
    /// Each call covers a share of what is left: from 0.2 towards 1 at speed 0.25 it gives 0.4,
    /// then 0.55. The steps shrink, and a speed of 1 or more arrives at once.
    /// </summary>
    public static void SetLerpSliderValue(this Slider? inSlider, float inValue, float inSpeed) =>
        Live(inSlider)?.Value = Approach(inSlider!.Value, inValue, inSpeed);

    /// <summary>Switches off the other toggles under the toggle's parent, and makes them usable again.</summary>
    public static void ResetAllToggle(Toggle inToggle)
    {
        // The search goes through everything below the parent, not just the direct siblings. A
        // toggle without a parent changes nothing.
        foreach (var other in inToggle.SceneObject.Parent?.GetAllInChildren<Toggle>().Except([inToggle]) ?? [])
            (other.IsOn, other.Interactable) = (false, true);
    }

    public static void AddEventTrigger(
        EventTrigger inEventTrigger,
        Action<Pointer> action,
        EPointerEvent triggerType,
        bool IsAdd = true
    )
    {
        if (IsAdd)
            inEventTrigger.AddListener(triggerType, action);
    }

    public static void SetScrolCenterToUI(ScrollView inScrollRect, SceneObject inUI) =>
        SetScrolRatePositionToUI(inScrollRect, inUI, 0.5f);

    /// <summary>Brings an item's centre to a distance from the view's start: a rate of 1 is half of the view.</summary>
    public static void SetScrolRatePositionToUI(ScrollView inScrollRect, SceneObject inUI, float inRate) =>
        LerpScrolRatePositionToUI(inScrollRect, inUI, inRate, 1);

    /// <summary>
    /// Moves the content by the share inTime of the way, so 1 places it at once and smaller values
    /// glide over repeated calls.
    /// </summary>
    public static void LerpScrolRatePositionToUI(ScrollView inScrollRect, SceneObject inUI, float inRate, float inTime)
    {
        var content = inScrollRect.Content;
        // The item's position is read next, and would be out of date if a layout were still
        // pending.
        content.LayOutNow();
        var center = Vector2.Abs(content.ToLocal(inUI.ToWorld(inUI.Rect.Center.WithZ())).XY);
        // With a view of 400 and a rate of 1 the reach is 200. An item centred at 500 then puts
        // vertical content at Y 300 and horizontal content at X -300, as the two axes scroll in
        // opposite directions.
        var reach = inScrollRect.Viewport.Size / 2 * inRate;
        var place = content.AnchoredPosition;
        var to = inScrollRect.IsVertical
            ? place with
            {
                Y = center.Y - reach.Y,
            }
            : place with
            {
                X = reach.X - center.X,
            };
        content.AnchoredPosition = Vector2.Lerp(place, to, Math.Clamp(inTime, 0, 1));
    }

    /// <summary>Counts a label up to a number digit by digit, the lowest first.</summary>
    public static IEnumerator NumberAnimation(
        TextLabel? inText,
        int inTotal,
        float inInterval = 0.05f,
        string inPrefix = ""
    )
    {
        // For 25 the label shows 0 to 5, then 5, 15, 25. A total of zero or less shows nothing and
        // leaves the label's text. The place is a long because ten times 1,000,000,000 does not
        // fit an int.
        for (long place = 1; place <= inTotal; place *= 10)
        {
            for (var digit = 0; digit <= inTotal / place % 10; digit++)
            {
                SetTextValue(inText, $"{inPrefix}{inTotal % place + digit * place}");
                yield return Wait.Seconds(inInterval);
            }
        }
    }

    public static IEnumerator WaitForSecondsIgnoreTimeScale(float time)
    {
        // The end is fixed on Time.Real once, so slow frames do not add up. A time of zero or less
        // returns without waiting a frame.
        for (var end = Time.Real + time; Time.Real < end; )
            yield return Wait.EndOfFrame;
    }

    private static float Approach(float present, float target, float speed)
    {
        if (float.IsNaN(target))
            DLogger.Log("奇怪");
        // Blending from NaN would give NaN on every later call, so the value jumps to the target
        // instead.
        return float.IsNaN(present) ? target : float.Lerp(present, target, Math.Clamp(speed, 0, 1));
    }
}
