/*
 * Shows the recorded and the new batch of a selective summon side by side and hands the player's
 * answer to a callback. ShowCheckBox writes the texts, has SetData reset both views and then
 * stores the callback. A pick comes in through OnSelectDropResult, and OnConfirm or OnCancel
 * reports the answer and hides the box. One flag, inIsShowTip, decides whether the box merely
 * compares or asks for a choice.
 */
namespace Velmora.Client.Features.Summon.Results;

/// <summary>The batch on record beside the new one, before the new one replaces it.</summary>
public sealed partial class SummonRecordDropCheckBox : PooledBox
{
    public const string Name = "Store/SummonRecordCheckBox";

    private TextLabel Title,
        Tip,
        ConfirmText;
    private Button ConfrimButton;
    private SceneObject ItemUIRootObject;
    private SummonDropResultItemUI NewSummonDropResultItemUI,
        OldSummonDropResultItemUI;

    /// <summary>
    /// Both batches are read from this one record, so NewDropResult and OldDropResult stay null
    /// until SetData has run.
    /// </summary>
    public SelectiveSummonRecord? SelectiveSummonRecord { get; private set; }
    public Action<bool, SummonDropResultItemUI?>? CallBack { get; private set; }
    /// <summary>
    /// Null until a pick is accepted, so confirming a mere comparison without a pick hands the
    /// callback true and null.
    /// </summary>
    public SummonDropResultItemUI? SelectSummonDropResultItemUI { get; private set; }

    public DropResult? NewDropResult => SelectiveSummonRecord?.NowDropResult;
    public DropResult? OldDropResult => SelectiveSummonRecord?.RecordDropResult;
    public IEnumerable<SummonDropResultItemUI> ItemUIList => [NewSummonDropResultItemUI, OldSummonDropResultItemUI];

    private AccountData Account => this.Session.Account;

    public static void ShowCheckBox(
        string inTitle,
        string inTip,
        string inConfirmText,
        SelectiveSummonRecord inRecord,
        bool inIsShowTip,
        Action<bool, SummonDropResultItemUI?> inCallBack
    ) =>
        Show<SummonRecordDropCheckBox>(
            Name,
            box =>
            {
                box.Title.SetTextValue(LocalizationText.GetText(inTitle));
                box.Tip.SetTextValue(LocalizationText.GetText(inTip));
                box.ConfirmText.SetTextValue(LocalizationText.GetText(inConfirmText));
                box.SetData(inRecord, inIsShowTip);
                box.CallBack = inCallBack;
            }
        );

    public void SetData(SelectiveSummonRecord inRecord, bool inIsShowTip)
    {
        SelectiveSummonRecord = inRecord;
        // Drops the pick of an earlier showing, which OnConfirm would otherwise report as this
        // one's.
        SelectSummonDropResultItemUI = null;
        foreach (var view in ItemUIList)
        {
            view.IsShowTips = inIsShowTip;
            view.SetPicked(false);
            view.OnPicked = OnSelectDropResult;
        }
        // Only the box that compares may be confirmed at once; the one that asks for a choice waits for it.
        ConfrimButton.Interactable = inIsShowTip;
        OldSummonDropResultItemUI.SetData(
            LocalizationText.GetText("UI_Summon_PreRecordInfoTitle"),
            inRecord.RecordNumber,
            inRecord.RecordDropResult
        );
        // The old side is numbered by RecordNumber and the new side by the commodity's present
        // BuyCount: a record made at purchase 3, looked at after purchase 5, shows 3 and 5.
        NewSummonDropResultItemUI.SetData(
            LocalizationText.GetText("UI_Summon_RecordInfoTitle"),
            Account.StoreRecordContainer.GetNewCommodityRecordByStaticID(inRecord.StaticID).BuyCount,
            inRecord.NowDropResult
        );
    }

    public void OnSelectDropResult(SummonDropResultItemUI inView)
    {
        // A view counts only while it holds one of the two batches of the current record; an empty
        // view, or one with another result, leaves the pick and the button as they were.
        if (inView.DropResult is null || (inView.DropResult != NewDropResult && inView.DropResult != OldDropResult))
            return;
        SelectSummonDropResultItemUI = inView;
        foreach (var view in ItemUIList)
            view.SetPicked(view == inView);
        ConfrimButton.Interactable = true;
    }

    public void OnConfirm()
    {
        // The callback runs before Hide, so whatever it opens, such as a MessageBox, opens while
        // this box is still up.
        CallBack?.Invoke(true, SelectSummonDropResultItemUI);
        Hide();
    }

    public void OnCancel()
    {
        CallBack?.Invoke(false, null);
        Hide();
    }

    /// <summary>
    /// The confirm control is bound twice: as the button that SetData enables or shuts, and as the
    /// text that ShowCheckBox writes.
    /// </summary>
    [Template(Name)]
    static Node Build(SummonRecordDropCheckBox ui) =>
        Dialog(Label(Style.Heading).As(out ui.Title), width: 1500)
            .Add(
                Paragraph().Center().As(out ui.Tip),
                Row(
                        Use<SummonDropResultItemUI>().Named("New").As(out ui.NewSummonDropResultItemUI).Grow(),
                        Use<SummonDropResultItemUI>().Named("Old").As(out ui.OldSummonDropResultItemUI).Grow()
                    )
                    .Align(EAlign.Stretch)
                    .Gap(Space.L)
                    .As(out ui.ItemUIRootObject),
                Actions(
                    CancelAction(ui.OnCancel),
                    PrimaryButton()
                        .Named("Confirm")
                        .OnClick(ui.OnConfirm)
                        .As(out ui.ConfrimButton)
                        .As(out ui.ConfirmText)
                )
            )
            // It opens over the result of the draw.
            .Sorted(CanvasOrder.Box);
}
