/*
 * Plays a summon as coroutines: first the hatch, then one reveal for each run of SetInfo, with its
 * cut-in, effects, card and sounds. Taps reach a waiting coroutine through action fields, which a
 * step sets before it waits and clears afterwards. The reveals share revealNumber: SetInfo raises
 * it, and the callbacks of model and voice loading compare it with their own number, so a late one
 * cannot open the Next button of a later reveal.
 */
namespace Velmora.Client.Features.Summon.Results;

public sealed partial class SummonResultPanel
{
    private const string HatchTag = "Opeanhatch";
    private const string CutInState = "InOut";
    /// <summary>
    /// An animation counts as finished at 99 percent of its length, so a wait does not hang on
    /// reaching the exact end.
    /// </summary>
    private const float FinishedRate = 0.99f;

    /// <summary>The hatch opens, glows in the colour it pretends, then the true one, and bursts at a tap.</summary>
    private IEnumerator WaitAnimatorFinish(List<DropItem> drawn, ESummonRank teaser, string gold, Func<bool> skipped)
    {
        SceneObject? hatch = null;
        yield return GameResourceLoader.Instance.CoInstanceSceneObject(HatchAddress, HatchRoot, made => hatch = made);
        SummonAnimator = hatch?.GetInChildren<Animator>(includeInactive: true);
        // Without an Animator there is no state to wait for, so the opening is left out.
        if (SummonAnimator is not { } animator)
            yield break;
        var tapped = false;
        AnimationNextButtonAction = () => tapped = true;
        animator.SetBool("HighScene", UseHighScene);
        animator.SetBool("Wait", true);
        animator.SetTrigger(drawn.Count > 1 ? "Pick_10" : "Pick_1");
        // The rank's name is itself the trigger, here and in the result below, where Gold gives
        // ResultGold. Renaming a member of ESummonRank therefore cuts its link to the animator.
        animator.SetTrigger(teaser.ToString());
        yield return WaitTaggedState(animator, 1, skipped);
        var result = $"Result{DropResultRank}";
        animator.SetTrigger(result);
        if (gold != "")
            animator.SetTrigger(gold);
        // The tap area appears only once the hatch has come to rest, and Skip leaves at the same
        // time. From here a tap, or a skip already asked for, leads on.
        AnimationNextButton.SetActive(true);
        SkipBtn.SetActive(false);
        while (!tapped && !skipped())
            yield return null;
        animator.SetBool("Wait", false);
        // The same triggers are sent a second time, now with Wait off, to lead from the glow into
        // the burst.
        animator.SetTrigger(result);
        if (gold != "")
            animator.SetTrigger(gold);
        AnimationNextButton.SetActive(false);
        AnimationNextButtonAction = null;
        // This compares by the order of ESummonRank: ranks up to and including Gold get the
        // high-star sound, so reordering the enum changes what is heard.
        PlaySound(DropResultRank <= ESummonRank.Gold ? OpenHighStarSound : OpenLowStarSound);
        // The burst ignores a skip and plays out, because the hatch is destroyed right after it.
        yield return WaitTaggedState(animator, 4, () => false);
        hatch!.Destroy();
        SummonAnimator = null;
    }

    private static IEnumerator WaitTaggedState(Animator animator, int layer, Func<bool> skipped)
    {
        // The wait has two stages: first until the layer enters a state with the hatch tag, then
        // until that state is nearly over. Measuring time at once could read the state before it.
        // A skip ends both.
        while (!skipped() && animator.Current(layer).Tag != HatchTag)
            yield return null;
        while (!skipped() && animator.Current(layer).NormalizedTime < FinishedRate)
            yield return null;
    }

    /// <summary>One reveal: the cut-in, the rank's effects and colours, then the figure or the artifact's card.</summary>
    private IEnumerator SetInfo(DropItem entry, bool isNew, bool isSkip, bool canSkipCutIn)
    {
        // Each reveal takes its own number, and the callbacks started below carry it with them.
        var reveal = ++revealNumber;
        var rank = ProcessSingleRank(entry);
        var colour = GameSettingControl.Instance.SummonRankColorMap[rank].ToColor();
        TopBGImage.Color = colour;
        foreach (var image in RankColorImageList)
            image.Color = colour;
        ArtifactRankTip.SetTextValue(entry.ItemStaticData?.GroupName ?? "");
        // Chosen before the cut-in, which already needs the voice language; an artifact gets an
        // empty set of sound data.
        RoleSoundData = entry.RoleData is { } voiced ? Account.RoleSoundDataContainer.GetRoleSoundData(voiced) : new();
        yield return PressceCutIn(entry.RoleData, entry.Artifact, isSkip, canSkipCutIn);
        ProcessSetActiveRankTemplate(rank);
        if (entry.RoleData is { } role)
            ProcessRoleInfo(role, reveal);
        if (entry.Artifact is { } artifact)
            yield return ProcessArtifact(artifact);
        RoleNewCollectTip.SetActive(isNew);
        ArtifactNewCollectTip.SetActive(isNew);
        RoleInfoButton.SetActive(entry.RoleData is not null);
        ArtifactInfoButton.SetActive(entry.RoleData is null && entry.Artifact is not null);
        LibraryFinalTip.SetActive(false);
        // The storage tip is left out for a selective summon, and IsInLibrary is not even asked
        // then.
        LibraryTip.SetActive(!IsSelectiveSummon && IsInLibrary(entry));
        var isRole = entry.RoleData is not null;
        ShowCards(isRole, !isRole);
        RevealName.SetTextValue(entry.RoleData?.StaticData?.CharacterName ?? entry.Artifact?.StaticData?.Name ?? "");
        PlaySound(rank is ESummonRank.Rare or ESummonRank.Normal ? LowStarSound : HighStarSound);
        SceneObject.MoveToLast();
    }

    /// <summary>Shows one rank's effects and hides the others'.</summary>
    private void ProcessSetActiveRankTemplate(ESummonRank inRank)
    {
        foreach (var effect in AllRanksTemplateList)
            effect.SetActive(false);
        var shown = inRank switch
        {
            ESummonRank.Monlight => MonlightTemplateList,
            ESummonRank.Gold => GoldTemplateList,
            ESummonRank.Rare => RareTemplateList,
            _ => NormalTemplateList,
        };
        foreach (var effect in shown)
            effect.SetActive(true);
    }

    /// <summary>The Warden's card, figure, summon voice and description.</summary>
    private void ProcessRoleInfo(RoleData role, int reveal)
    {
        ClearResource();
        AllInfoPanel.SetActive(true);
        RoleIconUI.SetData(role);
        var row = role.StaticData;
        // The model loads in the background and SetInfo does not wait for it; OnModelReady opens
        // the Next button when the figure is there.
        RoleModelRenderToPictureUI.SetData(nameof(SummonResultPanel), row, () => OnModelReady(row, reveal));
        var description = row?.DescriptionText ?? "";
        RoleDescriptionFrame.SetActive(description != "");
        RoleDescription.SetTextValue(description);
    }

    private void OnModelReady(RoleStaticData? row, int reveal)
    {
        // A model that arrives after the next reveal has begun is ignored.
        if (reveal != revealNumber)
            return;
        var voice = row?.GetSummonSounds(RoleSoundData.SoundLanguage) ?? "";
        // With no voice to load, Next opens at once; otherwise it opens when the voice has loaded,
        // and the number is checked again because that load also takes time.
        if (voice == "")
        {
            NextBtn.Interactable = true;
            return;
        }
        SoundControl.LoadSoundObject(
            voice,
            SoundRoot,
            AddressCachePool.GetNewDisableClearPool(SoundRoot),
            _ =>
            {
                if (reveal == revealNumber)
                    NextBtn.Interactable = true;
            }
        );
    }

    /// <summary>The artifact's card; the tutorial's pointer may follow it.</summary>
    private IEnumerator ProcessArtifact(ArtifactData artifact)
    {
        LoadingUI.ShowSmallLoading();
        ClearResource();
        AllInfoPanel.SetActive(true);
        ArtifactInfoUI.SetData(artifact);
        NextBtn.Interactable = true;
        LoadingUI.Hide();
        yield return Wait.RealSeconds(0.1);
        TutorialObject.SetActive(true);
    }

    /// <summary>
    /// The cut-in of a Warden or artifact of four stars or more. After Skip only what is new plays, and a new one
    /// cannot be cut short.
    /// </summary>
    private IEnumerator PressceCutIn(RoleData? role, ArtifactData? artifact, bool isSkip, bool canSkipCutIn)
    {
        // A Warden counts by the star it starts with and not by its present one; an entry with
        // neither Warden nor artifact counts as 0 and gets no cut-in.
        var star = role?.StaticData?.InitStar ?? artifact?.StaticData?.Star ?? 0;
        if (IsSafeMode || star < 4 || (isSkip && !IsNewCollect))
            yield break;
        var template = role?.StaticData?.CutInTemplate ?? artifact?.StaticData?.CutInTemplate ?? "";
        ClearResource();
        AllInfoPanel.SetActive(false);
        // IsNewCollect is read here and not SetInfo's isNew argument, so it must be right before
        // the reveal starts.
        var skippable = canSkipCutIn && !IsNewCollect;
        var ended = false;
        // The button is shown even when the cut-in cannot be cut short; a tap then only sets ended
        // to false again.
        SkipCutInAction = () => ended = skippable;
        CutInSkipButton.SetActive(true);
        CutInLayer.SetActive(true);
        CutInRootObject.SetActive(true);
        var voice =
            role?.StaticData?.GetCutInSound(RoleSoundData.SoundLanguage) ?? artifact?.StaticData?.CutInSound ?? "";
        // A skill that shares this cut-in template brings a second sound, played along with the
        // voice; without such a skill only the voice is loaded.
        var skill = role?.Skills.Skills.Select(each => each.StaticData).FirstOrDefault(each => each?.CutIn == template);
        LoadingUI.ShowSmallLoading();
        SceneObject? made = null;
        yield return GameResourceLoader.Instance.CoInstanceSceneObject(
            template,
            CutInRootObject,
            answer => made = answer
        );
        LoadingUI.Hide();
        Animator? animator = null;
        if (made is not null)
        {
            // The earlier cut-in is destroyed only when the new one has been made, so a failed
            // load leaves CutInObject as it was.
            CutInObject?.Destroy();
            CutInObject = made;
            var pool = AddressCachePool.GetNewPool(made);
            SoundControl.LoadSoundObject(voice, made, pool);
            if (skill is not null)
                SoundControl.LoadSoundObject(skill.CutinSound, made, pool);
            animator = made.GetInChildren<Animator>(includeInactive: true);
        }
        // When the load gives nothing or the object has no Animator, there is no wait and the
        // layers are put back at once.
        if (animator is not null)
        {
            while (!ended && animator.Current().Name != CutInState)
                yield return null;
            while (!ended && animator.Current().NormalizedTime < FinishedRate)
                yield return null;
        }
        SkipCutInAction = null;
        CutInLayer.SetActive(false);
        AllInfoPanel.SetActive(true);
        CutInSkipButton.SetActive(false);
    }

    private IEnumerator WaitNextButton()
    {
        // Pauses the sequence until NextButtonAction is called. The action is cleared afterwards,
        // so a further tap cannot reach this finished wait.
        var done = false;
        NextButtonAction = () => done = true;
        NextBtn.SceneObject.SetActive(true);
        while (!done)
            yield return null;
        NextButtonAction = null;
    }

    private void PlaySound(string address) =>
        SoundControl.LoadSoundObject(address, SceneObject, AddressCachePool.GetNewDisableClearPool(SceneObject));
}
