/*
 * Offers a grid of toggles, one per status, and gathers the IDs of the chosen ones up to a limit.
 * ShowPanel opens the panel and passes its data to SetData, which copies the starting choice and
 * ticks the matching toggles. OnToggle keeps SelectIDSet in step with the player's clicks. Closing
 * deactivates the panel, and OnDisable then hands the set to the callback.
 */
namespace Velmora.Client.Features.Skills.Statuses;

/// <summary>Lets the player choose the statuses by which a list of roles is filtered, and answers when it closes.</summary>
public sealed class StatusSelectPanel : Component
{
    public const string Name = "Role/StatusSelectPanel";

    private ToggleButton StatusToggleUITemplate;
    private List<ToggleButton> StatusToggleUIList = [];
    private List<StatusStaticData> StatusList = [];
    private HashSet<string> SelectIDSet = [];
    private Action<HashSet<string>>? Callback;
    private int Limit = 9;

    /// <summary>
    /// Counts ticked toggles, not the entries of SelectIDSet: an ID passed in without a matching
    /// status stays in the set and is returned, but does not count here.
    /// </summary>
    public int SelectCount => StatusToggleUIList.Count(toggle => toggle.IsSelect);

    public static void ShowPanel(
        SceneObject? inParent,
        List<StatusStaticData> inStatusList,
        IEnumerable<string> inSelectIDSet,
        Action<HashSet<string>>? inCallback
    ) =>
        Panels.Open<StatusSelectPanel>(inParent, Name, panel => panel.SetData(inStatusList, inSelectIDSet, inCallback));

    public void SetData(
        List<StatusStaticData> inStatusList,
        IEnumerable<string> inSelectIDSet,
        Action<HashSet<string>>? inCallback
    )
    {
        (StatusList, SelectIDSet, Callback) = (inStatusList, [.. inSelectIDSet], inCallback);
        StatusToggleUIList = StatusToggleUITemplate.Fill(
            inStatusList,
            (toggle, status) =>
            {
                // The status is stored on the toggle's own icon part, where OnToggle looks it up
                // again to learn the ID.
                toggle.GetInChildren<StatusIconUI>()!.SetData(status);
                toggle.SetSelectNoFireEvent(SelectIDSet.Contains(status.ID));
            }
        );
    }

    public void OnToggle(ToggleButton inToggle)
    {
        var id = inToggle.GetInChildren<StatusIconUI>()!.StatusStaticData!.ID;
        // The toggle has already changed when this runs, so SelectCount includes it. With a limit
        // of 9, the ninth tick counts 9 and is added; a tenth counts 10, gets the message and is
        // unticked without its ID ever entering the set.
        if (!inToggle.IsSelect)
            SelectIDSet.Remove(id);
        else if (SelectCount <= Limit)
            SelectIDSet.Add(id);
        else
        {
            MessageBox.ShowMessage(LocalizationText.GetFormat("UI_StatusFilter_CountLimit", Limit));
            inToggle.SetSelectNoFireEvent(false);
        }
    }

    public void OnClose() => SceneObject.SetActive(false);

    protected override void OnDisable()
    {
        // Any way of disabling the panel delivers the choice, so there is no cancel; an unloading
        // scene is left out.
        if (!Scene.IsUnloading)
            Callback?.Invoke(SelectIDSet);
    }

    [Template(Name)]
    static Node Build(StatusSelectPanel ui) =>
        Dialog("UI_StatusFilter_Title", width: 1240)
            .Add(
                ScrollGrid(
                        340,
                        68,
                        Choice()
                            .As(out ui.StatusToggleUITemplate)
                            .Set<ToggleButton>(toggle => toggle.ToggleEvent.Bind(ui.OnToggle))
                            .Hidden()
                    )
                    .Gap(Space.S)
                    .AtMost(height: 660),
                Actions(PrimaryButton("UI_MsgBox_Confirm").Named("Done").OnClick(ui.OnClose))
            );

    /// <summary>
    /// The chip itself serves as the card's name label, and its left padding of 72 leaves room for
    /// the 48 wide picture laid over it.
    /// </summary>
    static Node Choice() =>
        Part<StatusIconUI>(card =>
            ToggleChip()
                .As(out card.Name)
                .Justify(EAlign.Start)
                .Pad(new Edges(72, 0, Space.S, 0))
                .Over(Picture(48).As(out card.Icon).At(EAnchor.Left, Space.S))
        );
}
