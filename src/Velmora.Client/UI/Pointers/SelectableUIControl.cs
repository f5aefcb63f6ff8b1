/*
 * Tracks a choice through two marker objects: SelectableTip active means it may be picked,
 * SelectTip active means it is picked, and no separate flag is kept. WaitForSelect opens the
 * choice, clicks on buttons given to AddListener arrive in OnClick, SetSelect reports to Callback,
 * and DisableSelect closes it.
 */
namespace Velmora.Client.UI.Pointers;

/// <summary>Marks something as a possible target, and reports when the player picks it or clicks it twice.</summary>
public sealed class SelectableUIControl : Component
{
    public const float DoubleClickPeriod = 0.4f;

    public SceneObject? SingleSelectParent;
    public SceneObject? SelectableTip;
    public SceneObject? SelectTip;
    private Action<SelectableUIControl>? Callback;
    public Action<SelectableUIControl>? DoubleClickCallback;
    private bool IsSingle = true;
    private float LastClickTime;

    [NotCloned]
    private readonly List<Button> ListenButtons = [];

    public bool IsSelected => SelectTip is { IsActive: true };
    public bool IsCanSelect => SelectTip is not null && SelectableTip is { IsActive: true };

    /// <summary>
    /// A button given twice is ignored, since it would raise OnClick twice for one click and so
    /// read as a double click.
    /// </summary>
    public void AddListener(Button? inButton)
    {
        if (inButton is null || ListenButtons.Contains(inButton))
            return;
        ListenButtons.Add(inButton);
        inButton.Clicked.AddListener(OnClick);
    }

    public void WaitForSelect(Action<SelectableUIControl>? inCallback, bool inDefaultSelect = false)
    {
        SelectableTip.SetActivity(true);
        // Marks it without a report; passing false leaves an existing mark as it is.
        if (inDefaultSelect)
            SetSelectNoCallback(true);
        EnableButtons(true);
        Callback = inCallback;
    }

    public void DisableSelect(bool isButtonDisable)
    {
        DisableTip();
        EnableButtons(!isButtonDisable);
        Callback = null;
    }

    public void DisableTip()
    {
        SelectableTip.SetActivity(false);
        SetSelectNoCallback(false);
    }

    public void SetSelect(bool inIsSelect)
    {
        SetSelectNoCallback(inIsSelect);
        Callback?.Invoke(this);
    }

    public void SetSelectNoCallback(bool inIsSelect) => SelectTip.SetActivity(inIsSelect);

    public void OnClick()
    {
        // Checked before IsCanSelect, so a double click is reported even when nothing can be
        // picked.
        if (Time.Unscaled - LastClickTime < DoubleClickPeriod)
            DoubleClickCallback?.Invoke(this);
        LastClickTime = Time.Unscaled;
        if (!IsCanSelect)
            return;

        if (IsSingle)
            foreach (var other in SingleSelectParent?.GetAllInChildren<SelectableUIControl>().Except([this]) ?? [])
                other.SetSelectNoCallback(false);
        // In single mode a click on the picked one keeps it picked and reports again; otherwise
        // each click toggles.
        SetSelect(IsSingle || !IsSelected);
    }

    private void EnableButtons(bool isEnabled) => ListenButtons.ForEach(button => button.SetButtonEnable(isEnabled));
}
