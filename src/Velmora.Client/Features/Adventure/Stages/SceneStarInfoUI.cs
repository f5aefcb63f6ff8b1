/*
 * Shows one star condition of a scene, picked by StarIndex. Line builds the row with its index and
 * theme colours, and SetData fills the text, the star and the reward for a given scene. StarIndex
 * serves both as the place in the scene's condition list and as the number given to IsGetStar, so
 * the two must keep the same order.
 */
namespace Velmora.Client.Features.Adventure.Stages;

/// <summary>One star of a scene: what earns it, and whether it is earned.</summary>
public sealed class SceneStarInfoUI : Component
{
    private Color ConditionTitleDarkColor = new(0.25f, 0.25f, 0.25f, 1);
    public Color ConditionDarkColor = new(0.25f, 0.25f, 0.25f, 1),
        ConditionFinishColor = Color.White;
    public int StarIndex;
    private ItemIconUI? RewardItemUI;
    public TextLabel? ConditionTitle,
        ConditionDescriptText;
    private SceneObject? GotStarTip;
    public SceneObject? FirstGetTip,
        NotFinish,
        Finish;

    public SceneData? SceneData { get; private set; }
    public bool IsGotStar => SceneData?.IsGetStar(StarIndex) is true;

    public static Node Line(int inStarIndex) =>
        Part<SceneStarInfoUI>(ui =>
        {
            (ui.StarIndex, ui.ConditionDarkColor, ui.ConditionFinishColor) = (inStarIndex, Theme.Text, Theme.Gold);
            return Row(
                SceneUIItem.StarSocket(40, out ui.GotStarTip),
                Label().As(out ui.ConditionDescriptText).Grow(),
                Use(ItemIconUI.Inline).As(out ui.RewardItemUI)
            );
        });

    public void SetData(SceneData inScene)
    {
        SceneData = inScene;
        // A scene with fewer conditions than lines gives null here, which hides the line: with
        // three conditions, the line with StarIndex 3 disappears.
        var condition = inScene.SceneStaticData?.ConditionSetting.Conditions.ElementAtOrDefault(StarIndex);
        SceneObject.SetActive(condition is not null);
        GotStarTip.SetActivity(IsGotStar);
        ConditionDescriptText.SetTextValue(condition?.GetConditionDescription());
        ConditionDescriptText.SetTextColor(IsGotStar ? ConditionFinishColor : ConditionDarkColor);
        ConditionTitle.SetTextColor(IsGotStar ? ConditionFinishColor : ConditionTitleDarkColor);
        // The reward comes from global settings, not from the condition, and stays the same once
        // the star is earned.
        RewardItemUI?.SetData(
            ItemData.CreateTempItemData(
                PublicVariableStaticData.SceneStarRewardItemID,
                PublicVariableStaticData.SceneStarRewardItemCount
            )
        );
    }
}
