/*
 * Draws one chapter as a row with a lock and a button. SetData stores the chapter, and the private
 * properties follow it to its store, the stage that store names and the player's record of that
 * stage. OnClickToGoBtn then either opens the chapter or shows which stage is still to be cleared.
 */
namespace Velmora.Client.Features.Items.Catalysts;

/// <summary>A chapter whose store sells a catalyst: it leads there, or names the stage to clear first.</summary>
public sealed class CatalystObtainWayItemUI : Component
{
    private ChapterStaticData? ChapterStaticData;
    private SceneObject Lock;
    private TextLabel Name;

    private StoreStaticData? Store => ChapterStaticData?.StoreStaticData;

    private SceneData? RequiredScene =>
        Store is { SceneID: { Length: > 0 } id } ? AdventureProgress.Scenes.GetSceneDataByStaticID(id) : null;

    /// <summary>
    /// A missing chapter, store, stage id or stage record comes through as null and counts as not
    /// reached.
    /// </summary>
    private bool IsReached => RequiredScene is { HasPass: true };

    public void SetData(ChapterStaticData inChapter)
    {
        ChapterStaticData = inChapter;
        // The lock is drawn once here, while a tap asks IsReached again and so follows the
        // progress at that moment.
        Lock.SetActive(!IsReached);
        Name.Text = LocalizationText.GetFormat(
            "UI_Item_GoItemTips01",
            LocalizationText.GetText(inChapter.Chapter) + " " + inChapter.ChapterName
        );
    }

    public void OnClickToGoBtn()
    {
        if (ChapterStaticData is not { } chapter)
            return;
        if (IsReached)
        {
            MainStoryEnterButton.OpenMainStoreyByChapter(chapter);
            return;
        }
        // Reads the static table, since the player may have no record of a stage not yet played.
        var scene = SceneStaticData.GetStaticData(Store?.SceneID ?? "");
        TitleMessageBox.ShowTitleMessage(
            LocalizationText.GetText("UI_Adventure_APExchang"),
            LocalizationText.GetFormat(
                "UI_Haven_StageLess",
                scene?.ChapterStaticData?.EpisodeStaticData?.EpisodeName,
                scene?.SceneNumText,
                scene?.SceneName
            )
        );
    }

    [Template("Item/CatalystObtainWayItemUI")]
    static Node Build(CatalystObtainWayItemUI ui) =>
        Card(height: 96)
            .Row(
                Icon(EIcon.Map, 44).Tint(Theme.Accent),
                Label(Style.Strong).As(out ui.Name).Grow(),
                Overlay(Icon(EIcon.Lock, 40).Tint(Theme.Muted)).As(out ui.Lock).Hidden(),
                SmallButton("UI_Item_Go").Named("Go").OnClick(ui.OnClickToGoBtn).Guarded()
            )
            .Gap(Space.M);
}
