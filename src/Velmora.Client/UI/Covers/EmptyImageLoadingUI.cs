namespace Velmora.Client.UI.Covers;

/// <summary>An unseen cover that swallows input while an effect plays. It has no time-out.</summary>
public sealed class EmptyImageLoadingUI : Component
{
    public const string Name = "Loading/EmptyImageLoadingUI";

    private static bool isWanted;

    public static EmptyImageLoadingUI? Instance { get; private set; }

    public static void Show()
    {
        isWanted = true;
        if (Instance is null)
            LastingCover.Make(Name, () => Instance, cover => (Instance = cover).SetActivity(isWanted));
        else
            Instance.SetActivity(true);
    }

    public static void Hide()
    {
        isWanted = false;
        Instance.SetActivity(false);
    }

    /// <summary>
    /// Covers the screen while an effect plays, and lifts the cover as soon as the effect has played or its routine is
    /// stopped. A request that follows keeps hands off with a cover of its own, which makes way for the box about a lost
    /// answer; this one would lie over that box and outlive the request if the player gives it up.
    /// </summary>
    /// <param name="effect">What a routine may yield: a wait, or steps of its own.</param>
    public static IEnumerator During(object effect)
    {
        Show();
        try
        {
            yield return effect;
        }
        finally
        {
            Hide();
        }
    }

    [Template(Name)]
    private static Node Build(EmptyImageLoadingUI ui) => Box().Blocking().Sorted(CanvasOrder.Cover);
}
