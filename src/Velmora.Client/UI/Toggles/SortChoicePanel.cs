namespace Velmora.Client.UI.Toggles;

/// <summary>
/// A box of sort keys, one toggle a key, that takes the first choice at once and closes; a choice is its only way
/// out. The list's own filter record keeps the key and its direction.
/// </summary>
public abstract class SortChoicePanel<TKind> : Component
    where TKind : struct, Enum
{
    public readonly List<SortToggle> SortUIList = [];

    protected abstract TKind SortType { get; set; }
    protected abstract bool IsAscension { get; set; }

    protected abstract string SortText(TKind inKind);

    /// <summary>Tells the list that its order changed.</summary>
    protected abstract void OnChosen();

    public void OnSortToggleChange()
    {
        foreach (var sort in SortUIList.Where(sort => sort.IsOn))
            (SortType, IsAscension) = (Enum.Parse<TKind>(sort.TypeName), sort.IsAscension);
        RefreshUI();
        OnChosen();
        OnClose();
    }

    public void OnClose() => SceneObject.SetActive(false);

    protected void RefreshUI()
    {
        foreach (var sort in SortUIList)
        {
            var kind = Enum.Parse<TKind>(sort.TypeName);
            sort.Name.Text = SortText(kind);
            var isChosen = EqualityComparer<TKind>.Default.Equals(kind, SortType);
            sort.SetSelect(isChosen, isChosen && IsAscension);
        }
    }

    /// <summary>The box: a title and one toggle for each key, in the order of the kind's values.</summary>
    protected static Node Choices(SortChoicePanel<TKind> ui, string inTitleKey) =>
        Dialog(inTitleKey, width: 760)
            .Add(
                Row(
                        Enum.GetValues<TKind>()
                            .Select(kind =>
                                Use<SortToggle>()
                                    .Pad(Space.S, 0)
                                    .Grow()
                                    .Set<SortToggle>(sort => sort.TypeName = $"{kind}")
                                    .Named($"By{kind}")
                                    .Into(ui.SortUIList)
                                    .OnClick(ui.OnSortToggleChange)
                            )
                    )
                    .With<ToggleGroup>()
                    .Gap(Space.M)
            );
}
