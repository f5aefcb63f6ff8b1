/*
 * Takes a piece from the choice of a set to the claim, with the record in CustomizedEquipData
 * deciding what is shown. ShowPanel pushes the screen and Init opens the title page; StartCraft
 * then moves to the craft page, where Redraw shows the area for the current Stage. Picks stay
 * local, in the record's draft piece or in the NowSelected fields, until a button checks them and
 * sends a request through Manager. Take stores the record that comes back and redraws, for steps
 * forward and back alike, while the claim runs through its own routine.
 */
namespace Velmora.Client.Features.Equipment.Customized;

/// <summary>Runs a made-to-measure piece stage by stage: a set, a piece, a main property, then sub-properties to roll and claim.</summary>
public sealed partial class CustomizedEquipPanel : SessionScreen
{
    public const string Name = "HavenSteelStore/CustomizedEquipPanel";
    public const string PictureKey = "CustomizedEquipPanel";
    public const string ArtisanRoleID = "H047";

    /// <summary>How long the forge burns before the claim is sent.</summary>
    private const float ClaimSeconds = 1.5f;

    /// <summary>A press on a score button opens its tips almost at once.</summary>
    private const float ScoreTipSeconds = 0.01f;

    /// <summary>The main properties offered, in the order shown.</summary>
    public static readonly EProperty[] MainProperties =
    [
        EProperty.AttackValue,
        EProperty.AttackRate,
        EProperty.DefenceValue,
        EProperty.DefenceRate,
        EProperty.HPValue,
        EProperty.HPRate,
        EProperty.SpeedValue,
        EProperty.CriticalRate,
        EProperty.CriticalDamageRate,
        EProperty.EffectHitRate,
        EProperty.ResistanceRate,
    ];

    /// <summary>
    /// Replaced as a whole by each accepted answer. Between answers its CustomizedEquip also serves
    /// as the draft that OnSetSelected, OnPartSelected and ShowMainProperties write to.
    /// </summary>
    public CustomizedEquipData? CustomizedEquipData { get; private set; }
    /// <summary>
    /// None means that nothing is picked, and ChooseMainProp refuses it.
    /// </summary>
    private EProperty NowSelectedProp;
    /// <summary>
    /// The card picked between the current and the rolled sub-properties, or null before a pick.
    /// </summary>
    private EquipmentInfoUI? NowSelectedPropCopy;
    /// <summary>
    /// True when the picked card is the rolled one; it has meaning only while NowSelectedPropCopy
    /// is set.
    /// </summary>
    private bool IsChangeSubProps;

    private SceneObject TitlePanel,
        CraftPanel;
    private CustomizedEquipDataUI CustomizedEquipDataUI;
    public CustomizedEquipDataUI CustomizedEquipDataUI2;
    private TextLabel ActivityTime,
        CraftTitle,
        CraftIntro;
    private RoleModelRenderToPictureUI RoleModelRenderToPictureUI;
    private SceneObject RewardButtonCover;
    public SceneObject CraftEffect;

    private SceneObject SelectSetArea,
        NoSetTips;
    private EquipSetIconListUI EquipSetIconListUI;
    private EquipSetIconUI NowSelectedSetUI;

    private SceneObject SelectPartArea,
        NoPartTips;
    private EquipmentInfoUI PartUITemplate,
        NowSelectedPartUI;
    private List<EquipmentInfoUI> PartUIList = [];

    private SceneObject SelectMainPropArea;
    public EquipPropIconListUI EquipPropIconListUI;
    public EquipPropIconUI NowSelectedPropUI;
    private TextLabel SelectedPropTips,
        MainPropSelectTips;

    private SceneObject ScoreTipsButton,
        ScoreTipsButton2;

    private SceneObject RefreshSubPropsArea,
        RefreshArea,
        ChooseArea;
    private EquipmentInfoUI NowEquipPropPreview,
        NowEquipProp,
        NewEquipProp;
    private TextLabel SubPropTip;

    private CustomizedEquipManager Manager => Session.AccountManager.CustomizedEquipManager;

    private long Points => Session.Account.ItemContainer.GetItemCount(ItemStaticData.CustomizedEquipAPItem);

    /// <summary>
    /// A record without a piece counts as ChooseSet, so the switch in Redraw reaches ShowParts and
    /// the later areas only with a piece present.
    /// </summary>
    public ECustomizedStage Stage =>
        CustomizedEquipData?.CustomizedEquip is null ? ECustomizedStage.ChooseSet : CustomizedEquipData.Stage;

    public static void ShowPanel(SceneObject? inParent, CustomizedEquipData inData) =>
        Panels.Push<CustomizedEquipPanel>(inParent, Name, panel => panel.Init(inData));

    public void Init(CustomizedEquipData inData)
    {
        // The loading cover and the forge effect are cleared first, so neither can lie over the
        // title page when the screen opens.
        EmptyImageLoadingUI.Hide();
        CraftEffect.SetActive(false);
        CustomizedEquipData = inData;
        CustomizedEquipDataUI.SetData(inData);
        CustomizedEquipDataUI2.SetData(inData);
        RoleModelRenderToPictureUI.SetData(PictureKey, RoleStaticData.GetStaticData(ArtisanRoleID));
        // Stays empty when no setting is found for the record's activity.
        ActivityTime.Text = Session.AccountData?.ActivityDBSettingContainer.GetSetting(inData.ActivityID) is { } running
            ? $"{running.StartTime:yyyy:MM:dd HH:mm} ~ {running.ActivityEndTime:yyyy:MM:dd HH:mm}"
            : "";
        // Opens on the title page even for a half-made piece; StartCraft then leads to the stage
        // it has reached.
        TitlePanel.SetActive(true);
        CraftPanel.SetActive(false);
    }

    /// <summary>A press on either score button holds, beside it, how a made-to-measure piece's score grows.</summary>
    protected override void OnStart()
    {
        foreach (var button in new[] { ScoreTipsButton, ScoreTipsButton2 })
            TipPanelHelper.BindTipButton(button, ShowScoreTips).HoldSeconds = ScoreTipSeconds;
    }

    private void ShowScoreTips(TipPanelHelper inPress) =>
        CustomizedEquipScoreTips.ShowPanel(
            Session.LobbyTopCanvas,
            tips => inPress.ShowPanel(inPress.SceneObject, tips.SceneObject)
        );

    public void StartCraft()
    {
        if (CustomizedEquipData is not { } data)
            return;
        // A rewarded record gets only a message and stays on the title page, since no craft area
        // belongs to that stage.
        if (data.IsRewarded)
        {
            ButtomPopupMessage.ShowText("UI_Mail_Received");
            return;
        }
        TitlePanel.SetActive(false);
        CraftPanel.SetActive(true);
        Redraw();
    }

    public void OnSetSelected(EquipSetIconUI? inIcon)
    {
        if (inIcon?.EquipmentSetStaticData is not { } set || CustomizedEquipData is not { } data)
            return;
        NoSetTips.SetActive(false);
        NowSelectedSetUI.SetActivity(true);
        NowSelectedSetUI.SetData(set);
        // Starts a fresh draft with nothing but the set, so no piece or property from an earlier
        // pick is carried along. Nothing is sent until ChooseSet.
        data.CustomizedEquip = new()
        {
            Set = set.ID,
            MainProp = null,
            SubProps = null,
        };
    }

    public void OnPartSelected(EquipmentInfoUI inCard)
    {
        // Needs the draft piece from the set stage, because the pick is written into it.
        if (inCard.EquipmentData is not { } piece || CustomizedEquipData?.CustomizedEquip is not { } building)
            return;
        // Checks the pressed card and unchecks the others in one pass, so at most one card is
        // marked.
        PartUIList.ForEach(card => card.ShowChecked(card == inCard));
        NoPartTips.SetActive(false);
        NowSelectedPartUI.SetActivity(true);
        NowSelectedPartUI.SetData(piece);
        // Only the ID goes into the draft; ChoosePart later looks up its row and sends that row's
        // Part.
        building.StaticID = piece.StaticID;
    }

    public void OnMainPropSelected(EquipPropIconUI inIcon) => ShowChosenMainProp(inIcon.Prop);

    /// <summary>
    /// Shared by a press on an icon and by the property drawn in ShowMainProperties, so both leave
    /// the same state for ChooseMainProp.
    /// </summary>
    private void ShowChosenMainProp(EProperty inProp)
    {
        NowSelectedPropUI.SetData(inProp);
        NowSelectedProp = inProp;
        SelectedPropTips.Text = LocalizationText.GetFormat(
            "UI_CustomizedEquip_ChoosedMainProp",
            PropertyValue.GetPropertyDisplayName(inProp)
        );
    }

    public void OnSelectSubProps(EquipmentInfoUI inCard)
    {
        if (inCard.EquipmentData is null || CustomizedEquipData is not { } data)
            return;
        MarkPicked(inCard);
        // ChooseSubProp only tests this for null, as proof that a pick was made; IsChangeSubProps
        // carries which side it was.
        NowSelectedPropCopy = inCard;
        // The rolled card carries the very bag of the record's roll.
        IsChangeSubProps = ReferenceEquals(inCard.EquipmentData.SubProps, data.SubPropsCopy);
    }

    public void ChooseSet()
    {
        // The pattern turns away a missing piece as well as a null or empty set. The checks run in
        // order, pick and then points, so the player confirms only a step that can be paid for.
        if (CustomizedEquipData?.CustomizedEquip is not { Set.Length: > 0 } piece)
            NotSelected();
        else if (HasPoints(ECustomizedStage.ChooseSet))
            Confirm(
                piece.EquipmentSetStaticData?.Icon ?? "",
                "UI_CustomizedEquip_ActivityTitleSet",
                "UI_CustomizedEquip_ConfirmCheckSet",
                () => Manager.ChooseSet(piece.Set, Take)
            );
    }

    public void ChoosePart()
    {
        // Both the ID and its static row are needed, since the request names the row's Part and
        // not the piece.
        if (
            CustomizedEquipData?.CustomizedEquip is not { StaticID.Length: > 0 } piece
            || piece.EquipmentStaticData is not { } row
        )
            NotSelected();
        else if (HasPoints(ECustomizedStage.ChoosePart))
            Confirm(
                piece.ItemStaticData?.Icon ?? "",
                "UI_CustomizedEquip_ActivityTitlePart",
                "UI_CustomizedEquip_ConfirmCheckPart",
                () => Manager.ChoosePart(row.Part, Take)
            );
    }

    public void ChooseMainProp()
    {
        // Copied so that the answer to the dialog sends the property that was asked about, even if
        // the field changes in the meantime.
        var kind = NowSelectedProp;
        // The allowed list is empty without a piece or its row, so those cases end as not selected
        // too.
        if (kind == EProperty.None || !AllowedMainProperties().Contains(kind))
            NotSelected();
        else if (HasPoints(ECustomizedStage.ChooseProp))
            Confirm(
                PropertyValue.GetPropertyDisplayIconWithPercent(kind),
                "UI_CustomizedEquip_ActivityTitleProp",
                "UI_CustomizedEquip_ConfirmCheckProp",
                () => Manager.ChooseProp(kind, Take)
            );
    }

    public void RefreshSubProps()
    {
        // Rolling has no dialog: once the points suffice, the request goes out at once.
        if (HasPoints(ECustomizedStage.RefreshSubProp))
            Manager.RefreshSubProp(Take);
    }

    public void ChooseSubProp()
    {
        if (NowSelectedPropCopy is null)
        {
            NotSelected();
            return;
        }
        Manager.ChooseSubProp(
            IsChangeSubProps,
            (error, result) =>
            {
                // The pick and its frame are cleared only when a result came back, so after a
                // refusal the player can press again without picking anew. This happens before
                // Take, which redraws the area.
                if (result is not null)
                {
                    NowSelectedPropCopy = null;
                    MarkPicked(null);
                }
                Take(error, result);
            }
        );
    }

    public void RewardCutomizedEquip()
    {
        // A claim needs the rolling stage and at least one sub-property. While a roll waits to be
        // kept or dropped the stage is ChooseSubProp, so that choice has to come first.
        if (
            CustomizedEquipData is not { Stage: ECustomizedStage.RefreshSubProp } data
            || data.CustomizedEquip?.SubProps is not { PropertyValueCloneMap.Count: > 0 }
        )
        {
            ButtomPopupMessage.ShowText("UI_CustomizedEquip_StepsIncomplete");
            return;
        }
        CustomizedEquipCheckBox.ShowCheckBox(
            data,
            answer =>
            {
                // The screen may have been closed while the box was up, so it must still be alive
                // before the routine starts.
                if (answer == MessageBox.EResult.OK && this.IsAlive)
                    StartRoutine(Claim());
            }
        );
    }

    public void ResetPart() => AskToGoBack(ECustomizedStage.ChoosePart, "UI_CustomizedEquip_ChangePartIntro");

    public void ResetSet() => AskToGoBack(ECustomizedStage.ChooseSet, "UI_CustomizedEquip_ChangeSetIntro");

    public void ResetMainProp() => AskToGoBack(ECustomizedStage.ChooseProp, "UI_CustomizedEquip_ChangePropIntro");

    /// <summary>The main properties that a new piece of the chosen row can have.</summary>
    public List<EProperty> AllowedMainProperties() =>
        CustomizedEquipData?.CustomizedEquip?.EquipmentStaticData is { } row
            ? EquipMainPropertyStaticData.GetNewMainProperties(row).ConvertAll(main => main.EPropertyType)
            : [];

    private bool HasPoints(ECustomizedStage stage)
    {
        // CustomizedEquipData here means the type, whose static method gives the price, and not
        // the property of the same name. Holding exactly the price is enough: 10 points pass for a
        // price of 10.
        if (Points >= CustomizedEquipData.GetNeedPoints(stage))
            return true;
        ButtomPopupMessage.ShowText("UI_CustomizedEquip_NoPoints");
        return false;
    }

    private static void NotSelected() => ButtomPopupMessage.ShowText("UI_CustomizedEquip_PackageNotSelected");

    private static void Confirm(string icon, string titleKey, string messageKey, Action onYes) =>
        MessageBox.ShowTitleIconCheckBox(
            icon,
            LocalizationText.GetText(titleKey),
            LocalizationText.GetText(messageKey),
            answer =>
            {
                // Any other answer does nothing, so the draft stays and the player can go on
                // choosing.
                if (answer == MessageBox.EResult.OK)
                    onYes();
            }
        );

    private void AskToGoBack(ECustomizedStage target, string messageKey)
    {
        if (CustomizedEquipData is not { } data)
            return;
        // A waiting roll blocks every way back, and the player is told why.
        if (data.Stage == ECustomizedStage.ChooseSubProp)
        {
            ButtomPopupMessage.ShowText("UI_CustomizedEquip_MustChooseSub");
            return;
        }
        // A target that the record does not allow is ignored without a message, for instance when
        // a step icon is pressed too early.
        if (!data.CanResetTo(target))
            return;
        MessageBox.ShowCheckBox(
            LocalizationText.GetText(messageKey),
            answer =>
            {
                if (answer == MessageBox.EResult.OK)
                    Manager.ResetEquip(target, Take);
            }
        );
    }

    private void Take(WWWError? error, CustomizedEquipResult? result)
    {
        // A refusal is left to the request layer: the screen stays as it was.
        if (error is not null || result?.CustomizedEquipData is not { } data || !this.IsAlive)
            return;
        // The whole record is swapped before the redraw, so the draft picks held in the old one
        // are dropped and the screen follows the answer.
        CustomizedEquipData = data;
        Redraw();
    }

    /// <summary>
    /// Shows the cover and the effect, waits 1.5 seconds, and only then sends the claim, so the
    /// piece is not yet claimed while the forge burns.
    /// </summary>
    private IEnumerator Claim()
    {
        // The cover stays up until the answer.
        EmptyImageLoadingUI.Show();
        CraftEffect.SetActive(true);
        yield return Wait.Seconds(ClaimSeconds);
        Manager.RewardEquip(
            (error, result) =>
            {
                // Comes before the checks, so the cover is lifted after a refusal as well.
                EmptyImageLoadingUI.Hide();
                // A refused claim is left to the request layer, and its effect stays until the next redraw.
                if (error is not null || result?.CustomizedEquipData is not { } data || !this.IsAlive)
                    return;
                // Stored before the redraw, which reads its stage from here: a rewarded record
                // leads back to the title page beneath the result.
                CustomizedEquipData = data;
                SteelStoreDropResultPanel.ShowPanel(new DropItem { Equipment = data.CustomizedEquip }, false);
                Redraw();
            }
        );
    }

    /// <summary>
    /// Brings the screen in line with the record. It first clears the cover, the effect and all
    /// four areas, then shows one, so it works from any earlier state.
    /// </summary>
    private void Redraw()
    {
        EmptyImageLoadingUI.Hide();
        CraftEffect.SetActive(false);
        if (CustomizedEquipData is not { } data)
            return;
        CustomizedEquipDataUI.SetData(data);
        CustomizedEquipDataUI2.SetData(data);
        // Only the craft page's copy gets the callbacks, since its set and main-property icons are
        // the ones that take presses.
        CustomizedEquipDataUI2.SetOnClickEvent(ResetSet, ResetMainProp);
        foreach (
            var area in (ReadOnlySpan<SceneObject>)
                [SelectSetArea, SelectPartArea, SelectMainPropArea, RefreshSubPropsArea]
        )
            area.SetActive(false);
        // The claim button is dimmed again on each redraw; only ShowSubProperties lifts this, when
        // there is something to claim.
        RewardButtonCover.SetActive(true);
        switch (Stage)
        {
            case ECustomizedStage.ChooseSet:
                ShowSets();
                break;
            case ECustomizedStage.ChoosePart:
                ShowParts(data);
                break;
            case ECustomizedStage.ChooseProp:
                ShowMainProperties(data);
                break;
            case ECustomizedStage.RefreshSubProp or ECustomizedStage.ChooseSubProp:
                ShowSubProperties(data);
                break;
            // Reached by a rewarded piece, which has no area of its own.
            default:
                TitlePanel.SetActive(true);
                CraftPanel.SetActive(false);
                break;
        }
    }

    /// <summary>
    /// Frames the given card and unframes the other; null clears both.
    /// </summary>
    private void MarkPicked(EquipmentInfoUI? picked)
    {
        foreach (var card in (ReadOnlySpan<EquipmentInfoUI>)[NowEquipProp, NewEquipProp])
            card.SceneObject.Parent?.Find("Picked").SetActivity(card == picked);
    }

    private void Titled(string titleKey, string introKey)
    {
        CraftTitle.Text = LocalizationText.GetText(titleKey);
        CraftIntro.Text = LocalizationText.GetText(introKey);
    }

    private void ShowSets()
    {
        Titled("UI_CustomizedEquip_ActivityTitleSet", "UI_CustomizedEquip_ActivityIntroSet");
        SelectSetArea.SetActive(true);
        NoSetTips.SetActive(true);
        NowSelectedSetUI.SetActivity(false);
        EquipSetIconListUI.SetOnClickCallback(OnSetSelected);
        EquipSetIconListUI.SetData([.. EquipmentSetStaticData.Rows]);
    }

    private void ShowParts(CustomizedEquipData data)
    {
        Titled("UI_CustomizedEquip_ActivityTitlePart", "UI_CustomizedEquip_ActivityIntroPart");
        SelectPartArea.SetActive(true);
        NoPartTips.SetActive(true);
        NowSelectedPartUI.SetActivity(false);
        var set = data.CustomizedEquip!.Set;
        // The cards are kept in a list because OnPartSelected has to uncheck the ones that were
        // not pressed.
        PartUIList = PartUITemplate.Fill(
            CustomizedEquipData.GetSetStaticIDList(set),
            (card, id) =>
            {
                // Each card shows a display piece made from the ID, given the chosen set and no
                // new mark. It is not the draft: a press copies only its StaticID there.
                var shown = EquipmentData.CreateDisplayEquipment(id);
                (shown.Set, shown.IsNew) = (set, false);
                card.SetData(shown);
                card.ShowChecked(false);
                (card.IsShowTips, card.OnClick) = (false, OnPartSelected);
            }
        );
    }

    private void ShowMainProperties(CustomizedEquipData data)
    {
        Titled("UI_CustomizedEquip_ActivityTitleProp", "UI_CustomizedEquip_ActivityIntroProp");
        SelectMainPropArea.SetActive(true);
        SelectedPropTips.Text = LocalizationText.GetText("UI_CustomizedEquip_ChooseMainProp");
        // Forgets the pick of an earlier visit, so ChooseMainProp refuses until a property is
        // pressed or drawn.
        NowSelectedProp = EProperty.None;
        NowSelectedPropUI.SetData(EProperty.None);
        // The icons and their callback are set up once; later visits only clear the selection.
        if (EquipPropIconListUI.PropList.Count == 0)
        {
            EquipPropIconListUI.SetData([.. MainProperties]);
            EquipPropIconListUI.SetOnClickCallback(OnMainPropSelected);
        }
        else
            EquipPropIconListUI.SelectUIByProp(EProperty.None);
        var piece = data.CustomizedEquip!;
        // Runs on each visit, because the player may have gone back and come with another piece.
        EquipPropIconListUI.UIShowCoverByStaticID(piece.StaticID);
        // Necklaces, rings and shoes let the player choose the main property and return below with
        // nothing picked; other parts go on to the draw.
        var isAccessory =
            piece.EquipmentStaticData?.Part is EEquipmentPart.Necklace or EEquipmentPart.Ring or EEquipmentPart.Shoes;
        MainPropSelectTips.Text = LocalizationText.GetText(
            isAccessory ? "UI_CustomizedEquip_LeftPartChooseProp" : "UI_CustomizedEquip_RightPartPropChoosed"
        );
        if (isAccessory || piece.EquipmentStaticData is not { } row)
            return;
        // Weapons, heads and bodies have their main property drawn for them.
        piece.MainProp = EquipMainPropertyStaticData.RandomNewMainProperty(row);
        // If the draw gives nothing this is None, which ChooseMainProp treats as no pick.
        var drawn = piece.MainProp?.EPropertyType ?? EProperty.None;
        EquipPropIconListUI.SelectUIByProp(drawn);
        ShowChosenMainProp(drawn);
    }

    private void ShowSubProperties(CustomizedEquipData data)
    {
        Titled("UI_CustomizedEquip_ActivityTitleSub", "UI_CustomizedEquip_ActivityIntroSub");
        RefreshSubPropsArea.SetActive(true);
        var piece = data.CustomizedEquip!;
        var isChoosing = data.Stage == ECustomizedStage.ChooseSubProp;
        RefreshArea.SetActive(!isChoosing);
        ChooseArea.SetActive(isChoosing);
        if (isChoosing)
        {
            NowEquipProp.SetData(piece);
            // The roll is put on a clone, so the current piece keeps its own sub-properties for
            // the other card. The clone gets the record's own SubPropsCopy object, because
            // OnSelectSubProps recognises the rolled card by that reference.
            var rolled = piece.Clone();
            rolled.SubProps = data.SubPropsCopy;
            NewEquipProp.SetData(rolled);
            (NowEquipProp.OnClick, NewEquipProp.OnClick) = (OnSelectSubProps, OnSelectSubProps);
            return;
        }
        NowEquipPropPreview.SetData(piece);
        // The same test as in RewardCutomizedEquip: null or an empty map counts as no
        // sub-properties. The hint and the dimming show without them, and both go away after the
        // first roll that leaves some on the piece.
        var hasSub = piece.SubProps is { PropertyValueCloneMap.Count: > 0 };
        SubPropTip.SceneObject.SetActive(!hasSub);
        RewardButtonCover.SetActive(!hasSub);
    }
}
