/*
 * Shows one batch of drawn items and lets the player pick it. The owner sets IsShowTips and
 * OnPicked, calls SetData, and marks the choice with SetPicked; a press on the toggle comes back
 * through OnPick with this item as the argument.
 */
namespace Velmora.Client.Features.Summon.Results;

/// <summary>One batch of a selective summon, with the summon that drew it, as the record box compares them.</summary>
public sealed partial class SummonDropResultItemUI : Component
{
    private TextLabel Title,
        Tips;
    private DropItemUI DropItemUITemplate;
    private ToggleButton ToggleButton;

    public DropResult? DropResult { get; private set; }
    public Action<SummonDropResultItemUI>? OnPicked { get; set; }
    public int RecordNum { get; private set; }
    public bool IsShowTips { get; set; }
    public List<DropItem> DropItems => DropResult?.Items ?? [];

    /// <summary>
    /// The result and number are kept even when the batch is missing or empty and the card is
    /// hidden.
    /// </summary>
    public void SetData(string inTitle, int inNumber, DropResult? inResult)
    {
        (DropResult, RecordNum) = (inResult, inNumber);
        SceneObject.SetActive(inResult is { Items.Count: > 0 });
        if (inResult is not { Items.Count: > 0 })
            return;
        // IsShowTips is read only here, so it must be set before SetData to take effect.
        ToggleButton.SceneObject.SetActive(!IsShowTips);
        Title.SetTextValue(inTitle);
        Tips.SetTextValue(LocalizationText.GetFormat("UI_Summon_RecordInfoTip", inNumber));
        DropItemUITemplate.Fill(inResult.Items, (icon, entry) => icon.SetData(entry));
    }

    /// <summary>
    /// Changes the toggle without firing its event, so marking a card does not report a new pick.
    /// </summary>
    public void SetPicked(bool inIsPicked) => ToggleButton.SetSelectNoFireEvent(inIsPicked);

    public void OnPick(ToggleButton inToggle) => OnPicked?.Invoke(this);

    [Template("Store/SummonDropResultItemUI")]
    static Node Build(SummonDropResultItemUI ui) =>
        Card()
            .Pad(Space.L)
            .Gap(Space.S)
            .Column(
                Label(Style.Heading.Gold).As(out ui.Title),
                Label(Style.Caption.Muted).As(out ui.Tips),
                Grid(5, Use(DropItemUI.Tile).As(out ui.DropItemUITemplate).Hidden()).Gap(Space.S),
                ToggleChip("UI_Summon_PickThis").Named("Pick").OnToggle(ui.OnPick).As(out ui.ToggleButton)
            );
}
