namespace Velmora.Client.UI.Toggles;

/// <summary>One key of a sort menu, with its direction. Put the keys of a menu under one <see cref="ToggleGroup"/>.</summary>
public sealed partial class SortToggle : Component
{
    public Toggle Toggle { get; private set; }
    private Toggle AscensionToggle;
    private Toggle DescensionToggle;
    private SceneObject AscensionGroup;
    public TextLabel Name;
    public string TypeName = "";

    public bool IsOn => Toggle.IsOn;
    public bool IsAscension => AscensionToggle.IsOn;

    public void SetSelect(bool isOn, bool isAscension)
    {
        Toggle.IsOn = isOn;
        SetAscension(isAscension);
    }

    public void SetAscension(bool isAscension)
    {
        AscensionGroup.SetActive(IsOn);
        AscensionToggle.SetSilently(isAscension);
        DescensionToggle.SetSilently(!isAscension);
    }

    public void SetSortInfo(string inTypeName, string inShowText)
    {
        Name.SetTextValue(inShowText);
        TypeName = inTypeName;
    }

    public void OnChangeValue() => SetAscension(IsAscension);

    /// <summary>Another key starts in descending order, and the present one turns round.</summary>
    public void OnClick()
    {
        SetAscension(IsOn && !IsAscension);
        Toggle.IsOn = true;
    }
}
