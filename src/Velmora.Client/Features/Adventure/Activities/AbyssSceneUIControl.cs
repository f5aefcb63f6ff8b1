/*
 * Follows the stage in the detail view and, on an Abyss floor, offers its dive rewards, a jump and
 * the dive. ActivityChapterPanel binds OnSceneChange to the detail view's change event and sets
 * itself here, so that MoveToLastScene can pass the jump back to it. OnPurify checks the floor,
 * the key item and the passed floor in that order and asks for consent; Dive then sends the
 * request and shows the drops.
 */
namespace Velmora.Client.Features.Adventure.Activities;

/// <summary>Beside an Abyss floor: its dive finds, the way to the deepest floor, and the dive itself.</summary>
public sealed class AbyssSceneUIControl : Component
{
    private DropItemResultListUI RewardListUI;
    /// <summary>
    /// Holds the card that View builds hidden; OnSceneChange shows it for an Abyss floor and hides
    /// it for other stages.
    /// </summary>
    public readonly List<SceneObject> AbyssRelativeObjectList = [];
    private TextLabel RewardTitle,
        JumpToText;
    private SceneObject JumpToButton;
    public ActivityChapterPanel? ActivityChapterPanel;

    public SceneData? NowSceneData { get; private set; }

    public void OnSceneChange(SceneDataInfoUI inInfo)
    {
        NowSceneData = inInfo.SceneData;
        if (NowSceneData?.SceneStaticData is not { } row)
            return;
        var deepest = row.ChapterStaticData is { } chapter
            ? AdventureProgress.Scenes.GetLastCanEnterSceneByChapter(chapter, AdventureProgress.Schedule)
            : null;
        AbyssRelativeObjectList.ForEach(part => part.SetActive(row.IsAbyss));
        JumpToButton.SetActive(row.IsAbyss);
        if (!row.IsAbyss)
            return;
        // With no floor to enter, or when the deepest one is already shown, there is nowhere to
        // jump. If floor 3 is the deepest, the button shows on floor 2 and hides on floor 3.
        JumpToButton.SetActive(deepest is not null && deepest.StaticID != row.ID);
        // The key of this text ends with a blank, which belongs to it.
        JumpToText.SetTextValue(
            LocalizationText.GetFormat("UI_Battle_MoveTo ", deepest?.SceneStaticData?.SceneName ?? "")
        );
        RewardListUI.SetDropResult(row.GetRealNormalRewardDorpItems(AdventureProgress.Schedule));
        RewardTitle.SetTextValue(LocalizationText.GetFormat("UI_Battle_DiveReward", row.SceneName));
    }

    public void MoveToLastScene() => ActivityChapterPanel?.JumpToLastCanEnterScene();

    /// <summary>A dive always brings back the deepest lit floor, whichever floor is shown.</summary>
    public void OnPurify()
    {
        if (NowSceneData?.SceneStaticData is not { IsAbyss: true } row)
            return;
        // The key is the first cost item of the shown floor; a floor without cost items falls back
        // to the common Abyss item.
        var keyID = row.CostInfoObj.Items.FirstOrDefault()?.StaticID ?? ItemStaticData.AbyssItemID;
        // A missing item record and a count of zero are refused alike, so the check box below gets
        // a stack of at least one.
        if (this.Session.Account.ItemContainer.GetItemDataByStaticID(keyID) is not { Count: > 0 } keys)
        {
            MessageBox.ShowMessage(LocalizationText.GetText("UI_Abyss_NoItem"));
            return;
        }
        if (
            row.ChapterStaticData is not { } chapter
            || AdventureProgress.Scenes.GetLastSceneByChapter(chapter, null) is not { HasPass: true } last
        )
        {
            MessageBox.ShowMessage(LocalizationText.GetText("UI_Abyss_NoPassScene"));
            return;
        }
        SingleCostItemCheckBox.ShowCheckBoxWithCostItemData(
            LocalizationText.GetText("UI_Battle_Dive"),
            LocalizationText.GetFormat("UI_Battle_DiveTips", last.SceneStaticData?.SceneName ?? ""),
            LocalizationText.GetText("UI_MsgBox_Confirm"),
            "",
            keys,
            answer =>
            {
                // The floor was captured when the button was pressed, so the one named in the
                // question is the one sent, even if another is chosen meanwhile.
                if (answer == CostBox.EResult.OK)
                    Dive(last);
            }
        );
    }

    private static void Dive(SceneData last) =>
        GameControl.Instance.AccountManager.SceneManager.PurityScene(
            last,
            (error, reward) =>
            {
                // An error ends the reply with its message; a reply with neither error nor reward
                // shows nothing.
                if (error is not null)
                {
                    MessageBox.ShowMessage(error.Message);
                    return;
                }
                if (reward is not null)
                    DropResultMessagePanel.ShowPanel(reward.Drop);
            }
        );

    /// <summary>
    /// The jump button is taken twice, as an object to hide and as a label to write, because its
    /// text names the target floor.
    /// </summary>
    internal static Node View(AbyssSceneUIControl ui) =>
        Column(
            Card()
                .Gap(Space.S)
                .Column(
                    Label(Style.Strong.Gold).As(out ui.RewardTitle),
                    Use(DropItemResultListUI.Strip).As(out ui.RewardListUI),
                    Row(
                            SecondaryButton("UI_Battle_Dive").Named("Dive").OnClick(ui.OnPurify).Guarded(),
                            SmallButton()
                                .Named("JumpTo")
                                .OnClick(ui.MoveToLastScene)
                                .As(out ui.JumpToButton)
                                .As(out ui.JumpToText)
                        )
                        .Gap(Space.M)
                )
                .Into(ui.AbyssRelativeObjectList)
                .Hidden()
        );
}
