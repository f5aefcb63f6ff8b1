/*
 * Runs dramas from opening to callback. ShowDialog covers the screen, creates or reuses the one
 * panel and calls Init, which clears the last drama, looks up the new one and starts ProcessDrama.
 * That routine preloads what the records name, lifts the cover and then takes one record at a
 * time, waiting for IsToNextDialog before it moves NowDialogIndex on. ProcessNext and JumpToDialog
 * do not touch the index; they raise the flag and leave the step to the loop. A drama ends in
 * Finish, which clears everything before it calls back.
 */
namespace Velmora.Client.Features.Story;

/// <summary>Plays a drama over the whole screen, record by record. One copy is kept and serves them all.</summary>
public sealed partial class DialogPanel : Component
{
    public const string Name = "Dialog/DialogPanel";
    public const int MaxRoleCount = DialogStaticData.RoleSlotCount;
    public const string NoTalkKey = RoleDialogStaticData.NoTalkKey;

    private const string CoverKey = "ShowDialog";

    private DialogRoleUI DialogRoleUITemplate;
    private SceneObject SceneRoot;
    private TextLabel Scene;
    public SceneObject BGRoot;
    private SceneObject UIRoot;
    private DialogAreaControl NormalDialogAreaControl;

    /// <summary>
    /// Filled on the first Init and kept for later dramas. The position is the place on the stage:
    /// 0 is left, 1 is right and 2 is the middle.
    /// </summary>
    [NotCloned]
    public readonly List<DialogRoleUI> DialogRoleUIList = [];

    [NotCloned]
    public readonly List<DialogBGControl> DialogBGControlList = [];

    public DramaStaticData? NowDrama { get; private set; }
    public int NowDialogIndex { get; private set; }
    /// <summary>
    /// The main loop lowers this after a record has been set up, so a request counts only from then
    /// on.
    /// </summary>
    public bool IsToNextDialog;

    /// <summary>The real time before which the record cannot be left.</summary>
    private float NextCanChangeTime;
    private Action<bool>? Callback;

    private Routine? mainRoutine;

    /// <summary>Grows with every drama that is cleared away, so that a late answer can tell that its own is over.</summary>
    private int endedCount;

    /// <summary>
    /// Stays set while the panel is inactive between dramas, so a value here means that a copy
    /// exists, not that a drama is playing.
    /// </summary>
    public static DialogPanel? NowDialogPanel { get; private set; }

    public AddressCachePool AddressCachePool => GetOrAdd<AddressCachePool>();
    public DialogStaticData? NowDialogStaticData => GetDialogStaticData(NowDialogIndex);
    /// <summary>
    /// Also true when no drama is set, as there is no next record then either.
    /// </summary>
    public bool IsLastDialog => GetDialogStaticData(NowDialogIndex + 1) is null;
    public bool CheckNextDialogTime => Time.Real >= NextCanChangeTime;

    /// <param name="inCallback">Told whether the drama was skipped. The lobby stays hidden until the opener shows it.</param>
    public static void ShowDialog(string inDramaID, bool isOnlyHighLight, Action<bool>? inCallback)
    {
        LobbyStageControl.Instance?.SetVisible(false);
        LoadingUI.ShowDarkLoading(CoverKey);
        if (NowDialogPanel is null)
            GameResourceLoader.Instance.InstanceSceneObjectAsync<DialogPanel>(Name, Adopt);
        else
            NowDialogPanel.Init(inDramaID, isOnlyHighLight, inCallback);

        // A copy that arrives after another was stored is dropped, and so is its opening.
        void Adopt(DialogPanel? panel)
        {
            if (NowDialogPanel is null)
                (NowDialogPanel = panel!).Init(inDramaID, isOnlyHighLight, inCallback);
            else
                panel?.SceneObject.Destroy();
        }
    }

    /// <summary>A skip ends only the drama that is playing, so the callback always gets false.</summary>
    public static void ShowMultiDialog(IEnumerable<string> inDramaIDs, Action<bool>? inCallback)
    {
        // Each callback plays the rest of the list: ["a", "b"] shows a, then calls this again with
        // ["b"], then with [], which reaches the else branch and reports. An empty list reports at
        // once without opening the panel.
        if (inDramaIDs.ToArray() is [var first, .. var rest])
            ShowDialog(first, isOnlyHighLight: false, _ => ShowMultiDialog(rest, inCallback));
        else
            inCallback?.Invoke(false);
    }

    public static void RenewAllSceneStory(SceneData inScene)
    {
        LobbyStageControl.Instance?.SetVisible(false);
        var waves = inScene.SceneStaticData?.GetWaveContainer(GameControl.Account.ActivityDBSettingContainer);
        // A scene without static data or waves gives an empty list, so the callback runs at once
        // and the lobby comes straight back.
        ShowMultiDialog(waves?.GetAllDialogIDs() ?? [], _ => LobbyStageControl.Instance?.SetVisible(true));
    }

    /// <summary>
    /// Gives null without a drama and for an index outside its records. The main loop, ProcessNext
    /// and IsLastDialog all take that null as the end.
    /// </summary>
    public DialogStaticData? GetDialogStaticData(int inIndex) => NowDrama?.DialogDatas.ElementAtOrDefault(inIndex);

    /// <summary>Completes a line that is still being revealed, or else leaves the record once its time is up.</summary>
    public void ProcessNext()
    {
        if (NowDialogStaticData is null)
            Finish(isSkip: false);
        else if (NowDialogAreaControl.IsDialogTextFlowing(this))
        {
            // The text also counts as flowing before the new line has begun, when the plate may
            // still name the last speaker, so the speaker is set along with the line.
            NowDialogAreaControl.ProcessSpeaker(this);
            NowDialogAreaControl.SetFinishDialogText(this);
        }
        else if (CheckNextDialogTime)
            IsToNextDialog = true;
    }

    /// <summary>Runs through the records in between, so that the stage is set as they leave it.</summary>
    public void JumpToDialog(int inIndex)
    {
        StartRoutine(Hurry());

        IEnumerator Hurry()
        {
            // The main loop lowers the flag on every record, so it is raised again each frame
            // until the index matches. The index only grows while a drama plays, so the target
            // must lie ahead of the present record.
            while (NowDialogIndex != inIndex)
            {
                IsToNextDialog = true;
                yield return null;
            }
        }
    }

    public void Finish(bool isSkip)
    {
        DLogger.Log("Finish");
        SceneObject.SetActive(false);
        // Must come before the callback. A drama opened there runs Init on this same panel, and
        // clearing afterwards would wipe its records and stop its routines.
        ClearResource();

        // The callback may open the next drama, which brings a callback of its own.
        (var callback, Callback) = (Callback, null);
        callback?.Invoke(isSkip);
    }

    public void ClearResource()
    {
        ClearRoleBGSoundResource();
        // This also stops the main loop, which may be the caller by way of Finish; that call is
        // the last statement of the loop's routine.
        StopAllRoutines();
        AddressCachePool.ReleaseAll();
        WithdrawSkipQuestion();
        (mainRoutine, autoPlayRoutine, VideoPlayer, NowDrama) = (null, null, null, null);
        // Init clears too, so the count also grows when a drama opens. Compare it with a value
        // noted earlier, and do not read it as a number of dramas.
        endedCount++;
    }

    /// <summary>
    /// The counterpart of SetSnap in Init. It sits here and not in Finish so that the mix is also
    /// reset when something else switches the panel off.
    /// </summary>
    protected override void OnDisable() => GameControl.Instance?.AudioMixerControl.ResetSnap();

    protected override void OnDestroy()
    {
        // A surplus copy destroyed by Adopt also comes through here, and it must not clear the
        // reference to the copy that was kept.
        if (NowDialogPanel == this)
            NowDialogPanel = null;
    }

    private void Init(string dramaID, bool isOnlyHighLight, Action<bool>? callback)
    {
        DLogger.Log("Dialog Init DramaId: " + dramaID);
        SceneObject.SetActive(true);
        SceneRoot.SetActive(false);
        if (DialogRoleUIList.Count == 0)
            MakeSlotsAndLayers();
        // Has to run before the callback, index and drama are set, because it empties NowDrama and
        // stops the running routines.
        ClearResource();

        (Callback, NowDialogIndex) = (callback, 0);
        NowDrama = DramaStaticData.GetDramData(dramaID, isOnlyHighLight);
        // True for an unknown drama and for one without records. The first shows a message and
        // ends as skipped once that is answered; the second ends at once as not skipped. The cover
        // is lifted here because ProcessPreLoad, which otherwise does it, is not started.
        if (NowDialogStaticData is null)
        {
            LoadingUI.Hide(CoverKey);
            if (NowDrama is null)
                MessageBox.ShowMessage($"Drama:{dramaID} 不存在", _ => Finish(isSkip: true));
            else
                Finish(isSkip: false);
            return;
        }

        GameControl.Instance.AudioMixerControl.SetSnap("Dialog");
        ResetAdmireButton();
        mainRoutine = StartRoutine(ProcessDrama());
    }

    private void MakeSlotsAndLayers()
    {
        DialogRoleUIList.AddRange(
            DialogRoleUITemplate.Fill(Enumerable.Range(0, MaxRoleCount), (slot, index) => slot.StandAt(index))
        );
        DialogBGControlList.AddRange(new(this), new(this));
    }

    private IEnumerator ProcessDrama()
    {
        yield return ProcessPreLoad();
        yield return ProcessMainLoop();
    }

    private IEnumerator ProcessPreLoad()
    {
        // All loads run side by side and the cover stays until the last one is done. Distinct
        // keeps a figure that appears in many records from being requested once for each of them.
        yield return Together([
            TutorialPanel.Preload(),
            .. NowDrama!
                .DialogDatas.SelectMany(TemplatesOf)
                .Where(NamesTemplate)
                .Distinct()
                .Select(name =>
                    GameResourceLoader.Instance.CoLoadAssetAsync<SceneObject>(
                        name,
                        GameResourceLoader.TemplateFileTypeName,
                        AddressCachePool.AssetCacheMap,
                        null
                    )
                ),
        ]);
        LoadingUI.Hide(CoverKey);
    }

    /// <summary>
    /// A background cell can list several names and is split; the role and sound cells are taken as
    /// one name each.
    /// </summary>
    private static IEnumerable<string> TemplatesOf(DialogStaticData record) =>
        [
            .. record.DialogBGStaticDatas.SelectMany(layer => StaticDataHelper.GetListStrings(layer.BG)),
            .. Enumerable.Range(0, MaxRoleCount).Select(slot => record.GetRoleDialogStaticData(slot).Role),
            record.Sound,
            record.GetTalkSound(RoleSoundDataContainer),
        ];

    /// <summary>
    /// In a record an empty cell means "leave as it is" and No_Key means "take away", so neither is
    /// something to load.
    /// </summary>
    private static bool NamesTemplate(string cell) => cell is not ("" or DialogStaticData.No_Key);

    /// <summary>Starts all the routines at once, and waits for the last of them.</summary>
    internal IEnumerator Together(IEnumerable<IEnumerator> inRoutines) =>
        inRoutines.Select(StartRoutine).ToList().GetEnumerator();

    private IEnumerator ProcessMainLoop()
    {
        // Passing over runs before the first record and again after each step, so the loop body
        // only gets records that may be shown.
        for (PassOverSafeModeRecords(); NowDialogStaticData is { } record; PassOverSafeModeRecords())
        {
            yield return InitNowDialog(record);
            IsToNextDialog = false;
            yield return Wait.Until(() => IsToNextDialog);
            NowDialogIndex++;
        }
        Finish(isSkip: false);
    }

    private void PassOverSafeModeRecords()
    {
        if (!IsHiddenBySafeMode(NowDialogStaticData))
            return;

        // Runs through a whole stretch before the one message below: with records 3, 4 and 5
        // hidden, the index goes from 3 to 6 and the player is told once. Past the last record the
        // value is null, which is not hidden, so the loop also ends there.
        while (IsHiddenBySafeMode(NowDialogStaticData))
            NowDialogIndex++;
        MessageBox.ShowMessage(LocalizationText.GetText("UI_SkipSafeModeStory"));
    }

    private static bool IsHiddenBySafeMode(DialogStaticData? record) =>
        record is { IsSafeModeSkip: true } && GameSettingPanel.IsSafeModeOrFullSafeMode;
}
