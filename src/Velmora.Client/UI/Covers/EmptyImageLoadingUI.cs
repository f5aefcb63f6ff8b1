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

    [Template(Name)]
    private static Node Build(EmptyImageLoadingUI ui) => Box().Blocking().Sorted(CanvasOrder.Cover);
}
