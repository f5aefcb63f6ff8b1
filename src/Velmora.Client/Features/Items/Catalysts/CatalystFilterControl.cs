/*
 * Makes one tab per catalyst tag and reports the chosen tag to a callback. Init comes first, since
 * it stores the callback and clones the tabs from the template; it then selects the first tab
 * through OnTagSelect, the same path that a toggled tab takes.
 */
namespace Velmora.Client.Features.Items.Catalysts;

/// <summary>The two rarity tabs above a list of catalysts.</summary>
public sealed class CatalystFilterControl : Component
{
    public static readonly IReadOnlyList<string> CatalystTags = ["CatalystRare", "CatalystEpic"];

    private ToggleButton CatalystTagToggleTemplate;
    private List<ToggleButton> CatalystTagToggleList = [];
    private Action<string>? OnTagChangeCallback;
    private string NowTag = "";

    /// <summary>Makes the tabs once, and chooses the first again.</summary>
    public void Init(Action<string>? inCallback)
    {
        OnTagChangeCallback = inCallback;
        if (CatalystTagToggleList.Count == 0)
        {
            foreach (var tag in CatalystTags)
            {
                var tab = CatalystTagToggleTemplate.SceneObject.Clone(
                    CatalystTagToggleTemplate.SceneObject.Parent,
                    true
                );
                // The object's name carries the tag, and OnTagSelect reads it back from there, so
                // renaming a tab would change the filter.
                tab.Name = tag;
                tab.GetInChildren<TextLabel>()?.Text = LocalizationText.GetText("UI_Item_" + tag);
                CatalystTagToggleList.Add(tab.Get<ToggleButton>()!);
            }
        }
        // Runs the callback before Init returns, so the caller must be ready for a tag by then.
        OnTagSelect(CatalystTagToggleList[0]);
    }

    public void OnTagSelect(ToggleButton inTab)
    {
        NowTag = inTab.SceneObject.Name;
        inTab.SetSelectNoFireEvent(true);
        ToggleButton.ProcessNeighborToggleUnSelect(inTab);
        OnTagChangeCallback?.Invoke(NowTag);
    }

    protected override void OnStart() => CatalystTagToggleTemplate.SceneObject.SetActive(false);

    [Template("Item/CatalystFilterControl")]
    static Node Build(CatalystFilterControl ui) =>
        Row(ToggleTab().Named("Rarity").As(out ui.CatalystTagToggleTemplate).OnToggle(ui.OnTagSelect)).Gap(Space.S);
}
