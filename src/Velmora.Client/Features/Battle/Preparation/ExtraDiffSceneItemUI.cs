/*
 * Serves two templates with one class: Choice builds a full line to pick from, Brief only the
 * summary. SetData fills whichever was built, so the parts that Brief lacks stay null and have to
 * be handled as such. A click on a Choice line goes through OnClick, which passes the item to
 * Callback if the scene is available.
 */
namespace Velmora.Client.Features.Battle.Preparation;

/// <summary>One harder variant of a scene: its strength, its price and the entries that are left.</summary>
public sealed class ExtraDiffSceneItemUI : Component
{
    /// <summary>A line of the list to choose from.</summary>
    public const string Choice = "Battle/ExtraDiffSceneItemUI";

    /// <summary>The reminder of what has been chosen.</summary>
    public const string Brief = "Battle/ExtraDiffSceneItemUI_Brief";

    /// <summary>
    /// Set only by the Choice template, so it is null on a Brief.
    /// </summary>
    public ToggleButton? ToggleButton { get; private set; }
    private SceneUIItem SceneUIItem;
    private TextLabel? SceneBattleConditions,
        EnterCountTipText;
    private ItemIconUI? ItemIconUI;
    private SceneObject? PassTip,
        EnterCountTipObj;

    public SceneData? SceneData { get; private set; }
    public Action<ExtraDiffSceneItemUI>? Callback { get; private set; }
    public SceneStaticData? SceneStaticData => SceneData?.SceneStaticData;

    public void SetData(SceneData inSceneData, Action<ExtraDiffSceneItemUI>? inCallback)
    {
        (SceneData, Callback, SceneUIItem.SceneData) = (inSceneData, inCallback, inSceneData);
        SceneBattleConditions.SetTextValue($"{SceneStaticData?.SceneBattleConditions}");
        // On a Brief the icon is null and the argument is not evaluated at all. On a Choice line,
        // a scene with static data needs at least one cost item, or the index throws.
        ItemIconUI?.SetData(SceneStaticData?.CostInfoObj.Items[0]);
        PassTip.SetActivity(inSceneData.HasPass);
        EnterCountTipObj.SetActivity(SceneStaticData is { HasEnterCount: true });
        // The text is set even when the line above has hidden its box.
        EnterCountTipText.SetTextValue(inSceneData.EntriesText(LocalizationText.GetText("UI_SideStory_LimitedEntry")));
    }

    public void OnClick()
    {
        // A missing scene takes the same way as an unavailable one, and shows the message. An
        // available scene without a callback does nothing.
        if (SceneData is { IsAvailable: true })
            Callback?.Invoke(this);
        else
            ButtomPopupMessage.ShowText("UI_SideStory_ChooseDifficultyTips");
    }

    /// <summary>
    /// Building the node also fills the fields that SetData writes to. The selection frame starts
    /// hidden and the toggle starts unselected, and the two have to agree.
    /// </summary>
    [Template(Choice)]
    static Node BuildChoice(ExtraDiffSceneItemUI ui) =>
        Card(height: 136)
            .OnClick(ui.OnClick)
            .Gap(Space.L)
            .Row(
                Summary(ui).Grow(),
                Pill(Label(Style.Small).As(out ui.EnterCountTipText)).As(out ui.EnterCountTipObj),
                Ribbon("UI_Adventure_Cleared", Tone.Gain).As(out ui.PassTip),
                Row(Icon(EIcon.Sword, 32).Tint(Theme.Accent), Label(Style.Strong).As(out ui.SceneBattleConditions)),
                Use(ItemIconUI.Inline).As(out ui.ItemIconUI)
            )
            .Over(SelectionFrame().As(out SceneObject frame).Hidden())
            .With<ToggleButton>(toggle => (ui.ToggleButton, toggle.Select, toggle._IsSelect) = (toggle, frame, false));

    [Template(Brief)]
    static Node BuildBrief(ExtraDiffSceneItemUI ui) => Row(Summary(ui).Width(440));

    /// <summary>
    /// Shared by both templates, so SceneUIItem is set in either and SetData can use it without a
    /// null check.
    /// </summary>
    static Node Summary(ExtraDiffSceneItemUI ui) => Part<SceneUIItem>(node => node.Summary()).As(out ui.SceneUIItem);
}
