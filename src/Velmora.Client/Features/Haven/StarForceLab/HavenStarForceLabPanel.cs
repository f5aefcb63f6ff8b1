/*
 * Runs the lab screen, where the player collects potions, star force and tesseracts and charges
 * the seed farm. RefreshUI takes the account's record and redraws everything from it; OnUpdate
 * repeats this on a timer, except while an effect plays. A tap on a card collects or charges if
 * the record allows it and otherwise opens the detail overlay. Collecting and charging run as
 * coroutines: Play raises the cover and the effect, the request goes out after the wait, and a
 * successful answer ends in RefreshUI, which takes the cover down again.
 */
namespace Velmora.Client.Features.Haven.StarForceLab;

/// <summary>The star-force lab: potions and star force on their timers, the seed farm's tesseract and charges, and the trades.</summary>
public sealed partial class HavenStarForceLabPanel : SessionScreen
{
    public const string Name = "HavenStarForceLab/HavenStarForceLabPanel";
    public const string UnlockSceneID = "1_2_5";
    /// <summary>
    /// Also the delay before a request: Collect and ChargeShowTesseractEffect send only after this
    /// wait has passed.
    /// </summary>
    public const float EffectSeconds = 1;

    public static readonly IReadOnlyList<string> HavenLabCurrencyIDList =
    [
        ItemStaticData.PowderStarID,
        ItemStaticData.EnergyItemID,
        ItemStaticData.MoneyItemID,
        ItemStaticData.GoldItemID,
    ];

    /// <summary>The tutorial closes the lab's detail overlays through it.</summary>
    public static Action? OnCloseDetailPanel;

    /// <summary>
    /// Starts as a blank record so that the handlers never meet null; RefreshUI replaces it with
    /// the account's own.
    /// </summary>
    private HavenStarForceLabData HavenStarForceLabData = new();
    private UpdateTimer UpdateTimeControl = new();
    private SceneObject LockTouch;
    private SceneObject RewardPotion;
    private SceneObject RewardStarForce;
    private SceneObject RewardTesseract;
    private SceneObject ChargeTesseract;
    private SceneObject PotionEffect;
    private SceneObject StarForceEffect;
    private SceneObject TesseractEffect;

    /// <summary>
    /// Turned on by the first RefreshUI and not turned off again; it keeps OnUpdate from redrawing
    /// before Init has run.
    /// </summary>
    private bool hasRecord;

    private HavenStarForceLabManager Manager => Session.AccountManager.HavenStarForceLabManager;
    /// <summary>
    /// Derived from the effects themselves, so there is no separate flag to keep in step. RefreshUI
    /// hides all three effects and thereby ends this state.
    /// </summary>
    private bool IsPlaying => PotionEffect.IsActive || StarForceEffect.IsActive || TesseractEffect.IsActive;

    public static void ShowPanel(SceneObject? inParent, Action? inCallback = null)
    {
        // If the scene has not been passed, nothing opens and inCallback does not run.
        if (!GamePassStageControlUI.CheckScenePassAndShowMessage(UnlockSceneID))
            return;
        Panels.Push<HavenStarForceLabPanel>(
            inParent,
            Name,
            panel =>
            {
                // Init comes first so that the callback meets a panel already drawn from the
                // account's record.
                panel.Init();
                inCallback?.Invoke();
                OnCloseDetailPanel = () => { };
            }
        );
    }

    public void Init() => RefreshUI();

    /// <summary>
    /// Redraws the whole screen and also ends a running collection: it hides the loading sign, the
    /// cover and the effects. For that reason the timer must not call it in the middle of an
    /// effect.
    /// </summary>
    public void RefreshUI()
    {
        EmptyImageLoadingUI.Hide();
        HavenStarForceLabData = Session.Account.HavenStarForceLabData;
        // Comes before the flags below are read, so that they are taken from a record whose
        // building levels match the account's level.
        HavenStarForceLabData.RefreshBuildingLV(Session.Account.Info.LV);
        hasRecord = true;
        LockTouch.SetActive(false);
        PotionEffect.SetActive(false);
        StarForceEffect.SetActive(false);
        TesseractEffect.SetActive(false);
        RewardPotion.SetActive(HavenStarForceLabData.CanReceivePotion);
        RewardStarForce.SetActive(HavenStarForceLabData.CanReceiveStarForce);
        RewardTesseract.SetActive(HavenStarForceLabData.CanReceiveTesseract);
        ChargeTesseract.SetActive(HavenStarForceLabData.CanChargeTesseract);
    }

    public void OnShowPotionPanel()
    {
        if (HavenStarForceLabData.CanReceivePotion)
            OnRewardPotion();
        else
            LabDetailPanel.ShowPotionPanel();
    }

    public void OnShowStarForcePanel()
    {
        if (HavenStarForceLabData.CanReceiveStarForce)
            OnRewardStarForce();
        else
            LabDetailPanel.ShowStarForcePanel();
    }

    /// <summary>
    /// The order sets the priority: a ripe tesseract is collected before a charge is tried, and the
    /// detail overlay opens only when neither is possible.
    /// </summary>
    public void OnShowTesseractPanel()
    {
        if (HavenStarForceLabData.CanReceiveTesseract)
            OnRewardTesseract();
        else if (HavenStarForceLabData.CanChargeTesseract)
            OnChargeTesseract();
        else
            LabDetailPanel.ShowSkillModPanel();
    }

    /// <summary>
    /// Tests the flag itself because the marker button calls it directly, without passing through
    /// OnShowPotionPanel.
    /// </summary>
    public void OnRewardPotion()
    {
        if (HavenStarForceLabData.CanReceivePotion)
            StartRoutine(ShowPotionEffect());
    }

    public void OnRewardStarForce()
    {
        if (HavenStarForceLabData.CanReceiveStarForce)
            StartRoutine(ShowStarForceEffect());
    }

    public void OnRewardTesseract()
    {
        if (HavenStarForceLabData.CanReceiveTesseract)
            StartRoutine(RewardShowTesseractEffect());
    }

    public void OnChargeTesseract()
    {
        if (HavenStarForceLabData.CanChargeTesseract)
            StartRoutine(ChargeShowTesseractEffect());
    }

    /// <summary>
    /// RefreshUI goes along as the trade overlay's callback, so the lab is redrawn from there.
    /// </summary>
    public void ShowTradePanel() => LabTradePanel.ShowPanel(RefreshUI);

    public void OnOpenBuildingPanel() => HavenBuildingPanel.ShowPanel(HavenStarForceLabData.BuildingList);

    protected override void OnUpdate()
    {
        // CanUpdate is asked first, so the timer is polled in every update, even while the other
        // two conditions hold the redraw back.
        if (UpdateTimeControl.CanUpdate() && hasRecord && !IsPlaying)
            RefreshUI();
    }

    private IEnumerator ShowPotionEffect() => Collect(PotionEffect, Manager.RewardPotion, "UI_Haven_GrowthPotionTitle");

    private IEnumerator ShowStarForceEffect() =>
        Collect(StarForceEffect, Manager.RewardStarForce, "UI_Haven_OriginStarTitle");

    private IEnumerator RewardShowTesseractEffect() =>
        Collect(TesseractEffect, Manager.RewardTesseract, "UI_Haven_SeedFarmTitle");

    /// <summary>Plays the effect for a second under the cover, which stays up until the answer.</summary>
    private IEnumerator Play(SceneObject effect)
    {
        EmptyImageLoadingUI.Show();
        // The cover goes up before the effect and the wait, so a second tap cannot start another
        // collection meanwhile.
        LockTouch.SetActive(true);
        effect.SetActive(true);
        yield return Wait.Seconds(EffectSeconds);
    }

    /// <summary>A refusal keeps the lock until the next redraw, which waits for the effect to have ended.</summary>
    private static void Refused(WWWError error)
    {
        EmptyImageLoadingUI.Hide();
        MessageBox.ShowMessage(string.Format("Error:{0}", error));
    }

    /// <summary>
    /// The shared path of the three collections; they differ only in effect, request and title. The
    /// yield on Play puts the whole wait before the send.
    /// </summary>
    private IEnumerator Collect(SceneObject effect, Action<Reply<HavenStarForceLabDropResult>?> send, string titleKey)
    {
        yield return Play(effect);
        send(
            (error, result) =>
            {
                if (error is not null)
                {
                    Refused(error);
                    return;
                }
                // The result is read only after the error test has returned, which is what the
                // null-forgiving mark relies on.
                TitleRewardBox.ShowTitleMessage(LocalizationText.GetText(titleKey), "", result!.Drop);
                RefreshUI();
            }
        );
    }

    /// <summary>
    /// Kept apart from Collect because a charge yields no drop: the answer's result is ignored and
    /// a short popup takes the place of the reward box.
    /// </summary>
    private IEnumerator ChargeShowTesseractEffect()
    {
        yield return Play(TesseractEffect);
        Manager.ChargeTesseract(
            (error, _) =>
            {
                if (error is not null)
                {
                    Refused(error);
                    return;
                }
                ButtomPopupMessage.ShowText("UI_ColdDown24HR");
                RefreshUI();
            }
        );
    }
}
