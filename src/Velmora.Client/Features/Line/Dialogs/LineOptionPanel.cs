/*
 * Fills one reply row per line and links the rows, so that a choice in one can lock them all. The
 * chat list clones the panel, calls SetData and waits; the picked row is handed to the callback,
 * which hides the panel. The price above the rows is taken from the first reply alone.
 */
namespace Velmora.Client.Features.Line.Dialogs;

/// <summary>The replies offered at a branch, with the energy that the first of them costs.</summary>
public sealed class LineOptionPanel : Component
{
    public readonly Signal<LineOptionPanel> OnDataChangedEvent = new();

    private LineOptionUI LineOptionUITemplate;
    private ItemIconUI ItemIconUI;
    private SceneObject PriceArea;
    public List<LineOptionUI> LineOptionUIList { get; private set; } = [];

    /// <summary>Heard when the replies are offered.</summary>
    private EControlSound PlayerDialogPopUpSound = EControlSound.Click;

    public List<LineDialogStaticData> LineDialogStaticDataList { get; private set; } = [];

    public void SetData(List<LineDialogStaticData> inReplies, Action<LineOptionUI> inCallback)
    {
        LineDialogStaticDataList = inReplies;
        LineOptionUIList = LineOptionUITemplate.Fill(
            inReplies,
            (reply, line) =>
            {
                // Set before the reply's SetData, which already calls this action.
                reply.WhenChosen(SetInteractable);
                reply.SetData(line, inCallback);
            }
        );
        // An empty list counts as 0 and hides the price. A first reply with Energy 5 shows 5,
        // whatever the others cost.
        var energy = inReplies.FirstOrDefault()?.Energy ?? 0;
        PriceArea.SetActive(energy > 0);
        ItemIconUI.ShowPrice(ItemData.CreateTempItemData(LineRoleDramaInfo.LoveTalkEnergy, energy));
        GameUISoundListControl.Play(PlayerDialogPopUpSound);
        OnDataChangedEvent.Invoke(this);
    }

    /// <summary>
    /// Switches the rows together, so a second reply can't be tapped while the first is being
    /// answered.
    /// </summary>
    private void SetInteractable(bool isInteractable)
    {
        foreach (var reply in LineOptionUIList)
            reply.SetInteractable(isInteractable);
    }

    [Template("Line/LineOptionPanel")]
    static Node Build(LineOptionPanel ui) =>
        Column(
                Row(
                        Label("UI_LoveTalk_Reply", Style.Caption.Muted),
                        Spacer(),
                        Row(PriceTag().As(out ui.ItemIconUI)).As(out ui.PriceArea)
                    )
                    .Gap(Space.S),
                Use<LineOptionUI>().As(out ui.LineOptionUITemplate).Named("Reply").Hidden()
            )
            .Gap(Space.S)
            .Width(600)
            .Self(EAlign.End);
}
