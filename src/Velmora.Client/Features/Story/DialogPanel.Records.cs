/*
 * Puts one dialog record on screen. InitNowDialog loads backdrops, text area, music, roles and
 * sounds in turn, and only then starts the text and the talk animations. What is loaded by name
 * goes through LoadForRecord, which ties it to the current record, and ends in a Replace method or
 * UseDialogArea, which destroys the piece it takes the place of. Automatic play reads its pace
 * from HasSoundOrControlTime and IsNowRoleTalking.
 */
namespace Velmora.Client.Features.Story;

public sealed partial class DialogPanel
{
    private DialogAreaControl? PluginDialogAreaControl;
    private SceneObject? Sound;
    private AudioSource? TalkSound;

    /// <summary>That of the background which arrived last, if it has one.</summary>
    public VideoPlayer? VideoPlayer { get; private set; }

    /// <summary>The film that the backdrop plays, which the story waits for.</summary>
    public void ShowFilm(VideoPlayer? inFilm) => VideoPlayer = inFilm;

    public static RoleSoundDataContainer RoleSoundDataContainer => GameControl.Account.RoleSoundDataContainer;

    public DialogAreaControl NowDialogAreaControl => PluginDialogAreaControl ?? NormalDialogAreaControl;
    /// <summary>
    /// The group is added on first use, so an area loaded from a template gets one too.
    /// </summary>
    public AlphaGroup NowDialogAreaCanvasGroup => NowDialogAreaControl.GetOrAdd<AlphaGroup>();
    /// <summary>
    /// A set DialogTime counts even without a voice. With no current record the comparison with
    /// null is false.
    /// </summary>
    public bool HasSoundOrControlTime => TalkSound is not null || NowDialogStaticData?.DialogTime > 0;
    /// <summary>
    /// The longer of text and voice decides: text done after 2 seconds under a voice of 5 keeps
    /// this true for 5.
    /// </summary>
    public bool IsNowRoleTalking => NowDialogAreaControl.IsDialogTextFlowing(this) || TalkSound is { IsPlaying: true };

    /// <summary>Takes away all that the records have put up, but for the music.</summary>
    public void ClearRoleBGSoundResource()
    {
        DialogRoleUIList.ForEach(slot => slot.ClearResource());
        DialogBGControlList.ForEach(layer => layer.ClearResource());
        ReplaceSound(null);
        ReplaceTalkSound(null);
        UseDialogArea(null);
    }

    /// <summary>Holds a flag up on some animators while the line is spoken. If the record changes, it is left as it is.</summary>
    internal IEnumerator HoldWhileTalking(List<Animator> inAnimators, string inFlag)
    {
        // Remembered so that, once the story moves on, the wait ends and the flag is not lowered
        // under the next record.
        var record = NowDialogStaticData;
        inAnimators.ForEach(animator => animator.SetBool(inFlag, true));
        yield return Wait.While(() => NowDialogStaticData == record && IsNowRoleTalking);

        // Without a voice or a set time, only the flowing text has held the flag up, so the
        // animation goes on a little longer.
        if (!HasSoundOrControlTime)
            yield return Wait.RealSeconds(DialogRoleUI.TalkAniPlusTime);
        if (NowDialogStaticData == record)
            inAnimators.ForEach(animator => animator.SetBool(inFlag, false));
    }

    private IEnumerator InitNowDialog(DialogStaticData record)
    {
        NowDialogAreaControl.ClearResource();
        AnimationEventControl.StopAllEventSounds(SceneObject);
        // Counted from before the loading: with a DialogTime of 3 and 1 second of loading, 2
        // seconds are left when the text starts.
        NextCanChangeTime = Time.Real + record.DialogTime;

        // Zip ends with the shorter list, so layers beyond the record's backdrops are not touched.
        yield return Together(
            DialogBGControlList.Zip(record.DialogBGStaticDatas, (layer, view) => layer.InitDialogBG(view))
        );
        yield return InitDialogArea(record.DialogArea);
        InitBGM(record);
        yield return Together(
            DialogRoleUIList.Select((slot, index) => slot.SetData(record, record.GetRoleDialogStaticData(index)))
        );
        yield return InitSound(record.Sound);
        yield return InitTalkSound(record.GetTalkSound(RoleSoundDataContainer));

        SetNormalDialog();
        DialogRoleUIList.ForEach(slot => slot.StartTalk());
        DialogBGControlList.ForEach(layer => layer.StartTalk());
        // Started on its own and not waited for, so this method ends while a film or the name
        // input is still going on.
        StartRoutine(ProcessSpecialFun());
    }

    private IEnumerator InitDialogArea(string name)
    {
        if (name == DialogStaticData.No_Key)
            UseDialogArea(null);
        else if (name != "")
            yield return LoadForRecord<DialogAreaControl>(
                name,
                NormalDialogAreaControl.SceneObject.Parent,
                UseDialogArea
            );
    }

    /// <summary>Without an area, as when its template is missing, the normal one serves.</summary>
    private void UseDialogArea(DialogAreaControl? plugin)
    {
        PluginDialogAreaControl?.SceneObject.Destroy();
        PluginDialogAreaControl = plugin;
        // From here NowDialogAreaControl gives the new area, so the clearing and the alpha below
        // apply to that one and not to the area just destroyed.
        NormalDialogAreaControl.SetActivity(plugin is null);
        NowDialogAreaControl.ClearResource();
        ApplyAdmireAlpha();
    }

    private static void InitBGM(DialogStaticData record)
    {
        // For a video that starts while music is playing, the record's own Music is not looked at.
        if (record.IsVideo && BGMControl.Instance.NowBGM is not null)
            BGMControl.Instance.SetNowBGM("");
        else if (record.Music != "")
            BGMControl.Instance.SetNowBGM(record.Music);
    }

    private IEnumerator InitSound(string name)
    {
        if (name != "")
            ReplaceSound(null);
        if (NamesTemplate(name))
            yield return LoadForRecord<GameResourceObject>(
                name,
                SceneObject,
                sound => ReplaceSound(sound?.SceneObject)
            );
    }

    private IEnumerator InitTalkSound(string name)
    {
        // The last voice goes even when the new record brings none, or HasSoundOrControlTime would
        // still count it.
        ReplaceTalkSound(null);
        if (NamesTemplate(name))
            yield return LoadForRecord<AudioSource>(name, SceneObject, ReplaceTalkSound);
    }

    /// <summary>
    /// Null only takes the present sound away, which is how ClearRoleBGSoundResource uses it.
    /// </summary>
    private void ReplaceSound(SceneObject? sound)
    {
        Sound?.Destroy();
        Sound = sound;
    }

    private void ReplaceTalkSound(AudioSource? voice)
    {
        TalkSound?.SceneObject.Destroy();
        TalkSound = voice;
    }

    /// <summary>What arrives after the record has been left is dropped.</summary>
    private IEnumerator LoadForRecord<T>(string name, SceneObject? parent, Action<T?> use)
        where T : Component
    {
        // There is no yield here, so the record is caught when the method is called and not at the
        // first step of the load. The last lambda gives the name while that record is still
        // current, and null once the panel is gone or the story has moved on.
        var record = NowDialogStaticData;
        return GameResourceLoader.Instance.CoInstanceSceneObjectAsync(
            name,
            parent,
            use,
            () => this.IsAlive && NowDialogStaticData == record ? name : null
        );
    }

    private void SetNormalDialog()
    {
        ProcessSceneInfo();
        NowDialogAreaControl.ProcessSpeaker(this);
        NowDialogAreaControl.StartShowDialogText(
            this,
            () => DialogRoleUIList.ForEach(slot => slot.ProcessSpinePostAction())
        );
    }

    private void ProcessSceneInfo()
    {
        if (NowSceneText == "")
            return;

        // Hiding it first starts its entrance over.
        SceneRoot.SetActive(false);
        if (NowSceneText == DialogStaticData.No_Key)
            return;

        SceneRoot.SetActive(true);
        SetDialogText(Scene, NowSceneText);
    }
}
