namespace Velmora.Client.Features.Tutorial.Overlay;

public sealed partial class TutorialPanel
{
    public void InitUI()
    {
        if (NowStepTutorial is not { } step)
            return;
        switch (step.InputObjectMode)
        {
            case ETutorialInputObjectMode.Origin:
                foreach (var target in InputObjectSet)
                    target.ClickCallback = OnClick;
                break;
            case ETutorialInputObjectMode.Clone:
                foreach (var target in InputObjectSet.Where(target => target.IsAlive))
                    Duplicate(target);
                break;
            case ETutorialInputObjectMode.Mask when InputObjectSet.FirstOrDefault() is { } first:
                HollowOutMaskControl.SetMaskedObject(first.SceneObject);
                HollowOutMaskControl.Color = step.IsMaskNeedBG ? MaskBGColor : Color.Clear;
                HollowOutMaskControl.RingScale = RingScaleOf(step);
                first.ClickCallback = OnClick;
                break;
        }
        if (step.MaskObject is not "")
            LoadMaskObject(step);
        if (step.Illustration is not "")
            LoadIllustration(step);
        foreach (var copy in DuplicatedObjectMap.Values)
        {
            if (copy.LinkButton is not { } button)
                continue;
            if (step.IsClickEventToInput || step.IsOnlySelf)
                button.Clicked.AreBindingsEnabled = false;
            if (step.IsOnlySelf)
                button.Clicked.RemoveAllListeners();
        }

        TutorialHandTipsUI.Init(this, step);
        TutorialRingTipsUI.Init(this, step);
        TutorialNormalDialogUI.Init(this, step);
        TutorialBattleRoleDialogUI.Init(this, step);
        TutorialSoundControl.InitTalkSound(this, step);

        BlockInput.SetActive(step.NeedBlockInput);
        NextButton.SetActive(step.NeedSelfNextButton);
        BG.SetActive(step.NeedShowBlackBG);
        SkipObject.SetActive(false);
        ShowSkipTime = Time.Unscaled + GameSettingControl.Instance.CanSkipPeriod;
        SceneObject.SetActive(true);
        FollowSources();
    }

    protected override void OnUpdate()
    {
        SkipObject.SetActive(Time.Unscaled > ShowSkipTime);
        TutorialNormalDialogUI.SetPos(TipTargets, SkipObject);
        FollowSources();
        Watch();
    }

    // The copy of a target of another screen, pressed here in its place.
    private void Duplicate(TutorialUIControl inSource)
    {
        var copy = inSource.SceneObject.Clone(UIContentRoot, isActive: true);
        foreach (var list in copy.GetAllInChildren<CenterScrollRect>(includeInactive: true))
            list.DestroyComponent();
        if (copy.GetInChildren<AlphaGroup>(includeInactive: true) is { } group)
            group.Alpha = 1;
        copy.Pin(new(0.5f));
        copy.Size = inSource.SceneObject.Size;
        var control = copy.Get<TutorialUIControl>()!;
        control.OnSetDuplicateData(inSource);
        control.ClickCallback = OnClick;
        DuplicatedObjectMap[inSource] = control;
    }

    // A copy stands where its source stands on the screen, at the size that it is seen there.
    private void FollowSources()
    {
        var rootScale = UIContentRoot.ScreenRect.Size / Vector2.Max(UIContentRoot.Size, Vector2.One);
        foreach (var (source, copy) in DuplicatedObjectMap)
        {
            if (!source.IsAlive)
                continue;
            var seen = source.SceneObject.ScreenRect.Size / Vector2.Max(source.SceneObject.Size, Vector2.One);
            var scale = seen / Vector2.Max(rootScale, new(0.0001f));
            copy.SceneObject.LocalScale = new(scale.X, scale.Y, 1);
            copy.SceneObject.LocalPosition = UIContentRoot.ScreenToLocal(source.SceneObject.ScreenPosition).WithZ();
        }
    }

    // A target that went away or is covered ends the step's showing; the driver picks up from there.
    private void Watch()
    {
        if (NowStepTutorial is not { } step || TutorialGameControl is not { } driver)
            return;
        if (!InputObjectSet.Any(target => target.IsAlive) && step.ButtonIDSet.Count > 0)
        {
            DLogger.Log($"教學目標不在畫面上, 關閉教學 Step:{step.Step}");
            CloseTutorial();
            return;
        }
        if (InputObjectSet.FirstOrDefault() is { IsAlive: true } first && !driver.CheckCanHit(first, out var cover))
        {
            DLogger.Log($"{first} 發現有人遮蔽:{cover} 重新啟動");
            driver.OnUICantHitFromTutorialPanel(first, cover);
        }
    }

    /// <summary>The size of the ring round its target, as the ring tips draw it; 0 when the step shows no ring.</summary>
    private static float RingScaleOf(TutorialStepStaticData inStep) =>
        !inStep.IsShowRing ? 0 : (inStep.RingScale != 0 ? inStep.RingScale : 1);

    private void LoadMaskObject(TutorialStepStaticData inStep) =>
        GameResourceLoader.Instance.InstanceSceneObjectAsync(
            inStep.MaskObject,
            SceneObject,
            made =>
            {
                if (made is null)
                {
                    DLogger.Error($"教學 MaskObject[{inStep.MaskObject}]不存在");
                    return;
                }
                MaskObject?.Destroy();
                MaskObject = made;
                HollowOutMaskControl.SetMaskedObject(made);
                HollowOutMaskControl.Color = inStep.IsMaskNeedBG ? MaskBGColor : Color.Clear;
                HollowOutMaskControl.RingScale = RingScaleOf(inStep);
                TutorialRingTipsUI.InitMaskObjectRing(made);
            },
            () => NowStepTutorial == inStep ? inStep.MaskObject : null
        );

    private void LoadIllustration(TutorialStepStaticData inStep) =>
        GameResourceLoader.Instance.InstanceSceneObjectAsync(
            inStep.Illustration,
            IllustrationRoot,
            made =>
            {
                if (made is null)
                {
                    DLogger.Error($"教學 Illustration[{inStep.Illustration}]不存在");
                    return;
                }
                Illustration?.Destroy();
                Illustration = made;
            },
            () => NowStepTutorial == inStep ? inStep.Illustration : null
        );

    // Once a second target comes, the step is shown again with the tips on it.
    private IEnumerator WaitSecondButtonInit()
    {
        if (NowStepTutorial is not { SecondButtonIDs: not "" } step)
            yield break;
        while (SecondInputObjectSet.Count == 0)
            yield return null;
        var targets = InputObjectSet;
        // The rebuild must not cancel the wait that runs it, or it would stop halfway.
        secondWait = null;
        ClearAllDuplicatedObjects();
        NowStepTutorial = TutorialGameControl?.NowStepTutorial ?? step;
        InputObjectSet = targets;
        InitUI();
    }
}
