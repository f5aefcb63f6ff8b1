namespace Velmora.Client.UI.Kit.Behaviours;

/// <summary>Shows a number of stars out of those under its object.</summary>
public sealed class StarRow : Component
{
    /// <summary>Whether stars not earned show dark instead of not at all.</summary>
    public bool ShowsEmpty { get; set; }

    public int Count
    {
        get;
        set
        {
            field = value;
            foreach (var (index, star) in SceneObject.Children.Index())
            {
                star.SetActive(ShowsEmpty || index < value);
                star.Get<Image>()?.Color = index < value ? Theme.Gold : Theme.Line;
            }
        }
    }
}
