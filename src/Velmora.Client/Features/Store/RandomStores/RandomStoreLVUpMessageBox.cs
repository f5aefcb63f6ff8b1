/*
 * Compares the trader's previous level with the present one after a level-up, then runs an
 * optional callback once the box is gone. ShowMessage reads the account as the box opens, so it
 * must be called after the account holds the new level. The confirm button only hides the box; the
 * callback runs from OnDisable.
 */
namespace Velmora.Client.Features.Store.RandomStores;

/// <summary>After a level-up, sets what the trader offered beside what it offers now.</summary>
public sealed class RandomStoreLVUpMessageBox : SessionScreen
{
    public const string Name = "Store/RandomStoreLVUpMessageBox";

    private TextLabel LowLVText;
    private TextLabel HighLVText;
    private Action? Callback;

    public static void ShowMessage(Action? inCallback) =>
        Panels.Open<RandomStoreLVUpMessageBox>(
            LobbyStageControl.LobbyTopCanvas,
            Name,
            box =>
            {
                var now = box.Session.Account.AccountSaveData.NowRandomStoreLevelStaticData;
                // The level below the present one stands for the state before; with no such level
                // the text is left blank.
                box.LowLVText.Text = now?.LowerLVStaticData?.LevelUPTips ?? "";
                box.HighLVText.Text = now?.LevelUPTips ?? "";
                box.Callback = inCallback;
            }
        );

    public void OnClose() => SceneObject.SetActive(false);

    protected override void OnDisable()
    {
        // The callback is taken out and cleared before it runs, so a second disable cannot repeat
        // it, and a callback that shows this box again does not have its new callback wiped.
        var callback = Callback;
        Callback = null;
        callback?.Invoke();
    }

    [Template(Name)]
    static Node Build(RandomStoreLVUpMessageBox ui) =>
        Dialog("UI_Shop_LevelUpTitle", width: 880)
            .Add(
                Well().Column(Label("UI_Shop_Before", Style.Caption), Paragraph().As(out ui.LowLVText)),
                Icon(EIcon.Down, 44).Center(),
                Well().Column(Label("UI_Shop_Now", Style.Caption.Gold), Paragraph().As(out ui.HighLVText)),
                Actions(PrimaryButton("UI_MsgBox_Confirm").Named("OK").OnClick(ui.OnClose))
            );
}
