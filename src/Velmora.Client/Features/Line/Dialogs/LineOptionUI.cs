/*
 * Turns a tap on a reply into a choice: OnChose locks the replies through OnChoseAction, settles
 * the price and then runs Callback. A free reply is passed on at once; a priced one needs enough
 * energy and, unless it is already unlocked, a ChoseDialog request that succeeds. SetData frees
 * the replies through the action from WhenChosen, so WhenChosen comes first.
 */
namespace Velmora.Client.Features.Line.Dialogs;

/// <summary>One reply; a priced one is bought with energy before the chat goes on.</summary>
public sealed class LineOptionUI : Component
{
    private Action<bool>? OnChoseAction;

    private TextLabel Dialog;
    private Button Button;

    /// <summary>Told whether the replies may be chosen: not while a chosen one is being answered.</summary>
    public void WhenChosen(Action<bool> inAction) => OnChoseAction = inAction;

    public Action<LineOptionUI>? Callback { get; private set; }

    public LineDialogStaticData? LineDialogStaticData { get; private set; }

    public void SetData(LineDialogStaticData inLine, Action<LineOptionUI> inCallback)
    {
        LineDialogStaticData = inLine;
        OnChoseAction?.Invoke(true);
        Dialog.Text = LinePanel.GetTextByReplace(inLine.DialogText, this.Session.Account);
        Callback = inCallback;
    }

    public void SetInteractable(bool isInteractable) => Button.Interactable = isInteractable;

    public void OnChose()
    {
        // There is nothing to choose until SetData has run.
        if (LineDialogStaticData is not { } line)
            return;
        // Locked before the checks, so a second tap can't send another request while the first is
        // on its way.
        OnChoseAction?.Invoke(false);
        if (!line.IsNeedEnergy)
        {
            Callback?.Invoke(this);
            return;
        }
        if (!LineRewardUI.HasEnergy(line))
        {
            // HasEnergy has offered to sell energy; the replies are freed so that the choice can
            // be made again.
            OnChoseAction?.Invoke(true);
            return;
        }
        if (LineRewardUI.IsUnlocked(line))
        {
            Callback?.Invoke(this);
            return;
        }
        this.Session.AccountManager.LineRoleInfoManager.ChoseDialog(
            new() { UnLockID = line.ID, LastLineDialogID = line.ID },
            // A refusal leaves the replies unable to be chosen.
            (error, _) =>
            {
                if (!ErrorNotice.Show(error))
                    Callback?.Invoke(this);
            }
        );
    }

    [Template("Line/LineOptionUI")]
    static Node Build(LineOptionUI ui) =>
        SecondaryButton()
            .As(out ui.Button)
            .Guarded()
            .OnClick(ui.OnChose)
            .Add(Label(Style.Body).As(out ui.Dialog).Wrap().Plain());
}
