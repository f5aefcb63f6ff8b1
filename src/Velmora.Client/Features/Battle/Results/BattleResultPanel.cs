/*
 * Gives battle result screens their shared parts: ShowBanner fills in the place and sets the
 * animator flag, PlayJingle loads a sound, and a battle start or exit hides the screen again.
 */
namespace Velmora.Client.Features.Battle.Results;

/// <summary>A screen that follows a battle, under a banner and before the place where it was fought.</summary>
public abstract partial class BattleResultPanel : SessionScreen, IDataUpdateListener
{
    protected const string WinKey = "Win",
        LoseKey = "Lose";

    protected Animator ShowWinLostAnimator;
    private Image Place;
    private TextLabel SceneName;

    public void OnDataUpdateEvent(object? inData)
    {
        if (inData is BattleStageControl.BattleExitEvent or BattleStageControl.BattleStartEvent)
            SceneObject.SetActive(false);
    }

    protected void ShowBanner(BattleEndData inEndData, string inKey)
    {
        var scene = inEndData.StartBattleInfo.SceneData.SceneStaticData;
        Place.ShowArt(scene?.ChapterStaticData?.BGTemplate);
        // Trim drops the space left over when the number or the name is missing; with no scene the
        // text is empty.
        SceneName.SetTextValue($"{scene?.SceneNumText} {scene?.SceneName}".Trim());
        ShowWinLostAnimator.SetBool(inKey, true);
    }

    protected void PlayJingle(string inName) =>
        SoundControl.LoadSoundObject(
            "Sound/Jingle/" + inName,
            SceneObject.Parent,
            AddressCachePool.GetNewPool(SceneObject)
        );
}
