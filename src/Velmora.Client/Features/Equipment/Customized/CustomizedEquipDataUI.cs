/*
 * Draws the progress of one record: which steps are done, which one is current, and how many
 * points the player holds. SetData first puts all icons, lines and animators back to the empty
 * state, then ShowStage fills in what the stage has reached, so the order of the two matters.
 * Presses on the icons go out through the two callbacks given to SetOnClickEvent.
 */
namespace Velmora.Client.Features.Equipment.Customized;

/// <summary>The four steps of a made-to-measure piece, lit as far as the player has come, and the points held.</summary>
public sealed partial class CustomizedEquipDataUI : Component
{
    public const string Name = "HavenSteelStore/CustomizedEquipDataUI";
    public const string GoingBack = "HavenSteelStore/CustomizedEquipDataUIGoingBack";

    /// <summary>
    /// Must equal the While key in StepMotion, or no step would glow.
    /// </summary>
    private string AnimatorKey = "NowStep";
    private CustomizedEquipData? CustomizedEquipData;
    private EquipmentInfoUI EquipmentInfoUI;
    public EquipSetIconUI EquipSetIconUI;
    private Image EquipPropIconUI;
    public Animator SetAnimator,
        PartAnimator,
        PropAnimator,
        SubPropAnimator;
    public SceneObject NoSetIcon;
    private SceneObject PartIcon,
        NoPartIcon,
        PropIcon,
        PropStageIcon,
        NoPropIcon,
        SubPropIcon,
        NoSubPropIcon,
        SetStageLine,
        PartStageLine,
        PropStageLine,
        RewardStageLine;
    private TextLabel RefreshScoreText;
    /// <summary>
    /// Null until SetOnClickEvent is called, and a press does nothing while they are null.
    /// </summary>
    private Action? OnSetClick,
        OnPropClick;

    public void SetOnClickEvent(Action? inOnSet, Action? inOnProp) => (OnSetClick, OnPropClick) = (inOnSet, inOnProp);

    public void OnSetIcon() => OnSetClick?.Invoke();

    public void OnPropIcon() => OnPropClick?.Invoke();

    /// <summary>
    /// Starts from a full reset, so it can be called again for a record that has gone back to an
    /// earlier stage.
    /// </summary>
    public void SetData(CustomizedEquipData? inData)
    {
        CustomizedEquipData = inData;
        foreach (var step in (ReadOnlySpan<Animator>)[SetAnimator, PartAnimator, PropAnimator, SubPropAnimator])
            step.SetBool(AnimatorKey, false);
        foreach (var empty in (ReadOnlySpan<SceneObject>)[NoSetIcon, NoPartIcon, NoPropIcon, NoSubPropIcon])
            empty.SetActive(true);
        foreach (var filled in (ReadOnlySpan<SceneObject>)[PartIcon, PropIcon, PropStageIcon, SubPropIcon])
            filled.SetActive(false);
        EquipSetIconUI.SetActivity(false);
        EquipmentInfoUI.SetActivity(false);
        RefreshScoreText.Text =
            $"{this.Session.Account.ItemContainer.GetItemCount(ItemStaticData.CustomizedEquipAPItem)}";

        // Without a piece the record counts as being at the first step, whatever its Stage says;
        // the panel's Stage follows the same rule.
        var stage = inData?.CustomizedEquip is null ? ECustomizedStage.ChooseSet : inData.Stage;
        // The count of lines to light, taken from the front. ChooseProp gives 2, so the lines
        // after set and part are lit and the other two stay dark; both sub-property stages fall to
        // 3.
        var lit = stage switch
        {
            ECustomizedStage.ChooseSet => 0,
            ECustomizedStage.ChoosePart => 1,
            ECustomizedStage.ChooseProp => 2,
            ECustomizedStage.Rewarded => 4,
            _ => 3,
        };
        foreach (
            var (index, line) in ((SceneObject[])[SetStageLine, PartStageLine, PropStageLine, RewardStageLine]).Index()
        )
            line.SetActive(index < lit);
        if (inData?.CustomizedEquip is not { } piece)
        {
            SetAnimator.SetBool(AnimatorKey, true);
            return;
        }
        ShowStage(stage, piece, inData);
    }

    /// <summary>
    /// Works forward through the steps and returns at the current one, so later steps keep the
    /// empty look from SetData's reset.
    /// </summary>
    private void ShowStage(ECustomizedStage stage, EquipmentData piece, CustomizedEquipData data)
    {
        // A rewarded piece has no current step, so nothing glows.
        var current = stage switch
        {
            ECustomizedStage.ChooseSet => SetAnimator,
            ECustomizedStage.ChoosePart => PartAnimator,
            ECustomizedStage.ChooseProp => PropAnimator,
            ECustomizedStage.RefreshSubProp or ECustomizedStage.ChooseSubProp => SubPropAnimator,
            _ => null,
        };
        current?.SetBool(AnimatorKey, true);
        if (stage == ECustomizedStage.ChooseSet)
            return;
        // The part icon is already shown as filled while the part is being chosen; only its glow
        // tells that the step is still open.
        EquipSetIconUI.SetActivity(true);
        EquipSetIconUI.SetData(piece.EquipmentSetStaticData);
        NoSetIcon.SetActive(false);
        PartIcon.SetActive(true);
        NoPartIcon.SetActive(false);
        if (stage == ECustomizedStage.ChoosePart)
            return;
        EquipmentInfoUI.SetActivity(true);
        EquipmentInfoUI.SetData(piece);
        // The record decides whether there is a main property; the icon prefers the type on the
        // piece and falls back to the record's.
        var hasMain = data.MainProp != EProperty.None;
        PropIcon.SetActive(hasMain);
        if (hasMain)
            EquipPropIconUI.ShowArt(
                PropertyValue.GetPropertyDisplayIcon(piece.MainProp?.EPropertyType ?? data.MainProp)
            );
        // Exactly one of the three main-property icons shows: the real one if known, the accent
        // star while choosing, else the dim star.
        var isPropStage = stage == ECustomizedStage.ChooseProp;
        PropStageIcon.SetActive(isPropStage && !hasMain);
        NoPropIcon.SetActive(!isPropStage && !hasMain);
        var hasSub = !isPropStage;
        SubPropIcon.SetActive(hasSub);
        NoSubPropIcon.SetActive(!hasSub);
    }
}
