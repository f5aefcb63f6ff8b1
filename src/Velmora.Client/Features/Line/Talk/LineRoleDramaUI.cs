/*
 * Shows one chat's title, lock, picture and two progress bars, all set in a single pass by
 * SetData. A tap hands the view itself to the action from WhenSelected, and the list then decides
 * whether the chat may open. Static data may be missing, in which case the title is empty and the
 * reply total is zero.
 */
namespace Velmora.Client.Features.Line.Talk;

/// <summary>One chat in the list: its opening line, and how many of its replies and pictures are unlocked.</summary>
public sealed class LineRoleDramaUI : Component
{
    private Action<LineRoleDramaUI>? OnDramaSelectAction;

    private SceneObject Tip;
    private Image Icon;
    private SceneObject LockTip;
    private TextLabel DialogTitleText;
    private ProgressBar OptionsLeft;
    private TextLabel OptionsCountText;
    private ProgressBar RewardLeft;
    private TextLabel RewardCountText;

    /// <summary>
    /// Raised last in SetData, when the texts, bars and marks already match the new chat.
    /// </summary>
    public readonly Signal<LineRoleDramaUI> OnDataChangedEvent = new();

    public LineRoleDramaInfo? LineRoleDramaInfo { get; private set; }

    public void SetData(LineRoleDramaInfo inDrama)
    {
        LineRoleDramaInfo = inDrama;
        var drama = inDrama.LineDramaStaticData;
        // Worked out once per fill, so a chat that opens later stays locked in this row until
        // SetData runs again.
        var isOpen = LineRoleDramaListUI.IsOpen(inDrama);
        LockTip.SetActive(!isOpen);
        Icon.SceneObject.SetActive(isOpen);
        // Art is only asked for when the chat is open, as the picture is hidden behind the lock
        // otherwise.
        if (isOpen && drama is not null)
            Icon.ShowArt(drama.DramaIcon);
        Icon.Color = SafeModeSettingButton.Shade(SafeModeSettingButton.IsNeedInSafeMode(drama?.IsSafeMode == true));
        // The pattern needs at least one line, so missing data and an empty chat both give an
        // empty title.
        DialogTitleText.Text = drama?.LineDialogStaticDatas is [var opening, ..]
            ? LinePanel.GetTextByReplace(opening.DialogText, this.Session.Account)
            : "";

        Show(OptionsLeft, OptionsCountText, inDrama.ChoseCount, drama?.ChooseCount ?? 0);
        Show(RewardLeft, RewardCountText, inDrama.RewardedCount, inDrama.RewardCount);
        // A locked chat gets no mark, even though it is unfinished.
        Tip.SetActive(!inDrama.IsFinish && isOpen);
        OnDataChangedEvent.Invoke(this);
    }

    public void OnClick() => OnDramaSelectAction?.Invoke(this);

    public void WhenSelected(Action<LineRoleDramaUI> inAction) => OnDramaSelectAction = inAction;

    /// <summary>A copy that stands in for another chat, as the tutorial's does, answers a tap as that one would.</summary>
    public void SelectsAs(LineRoleDramaUI inSource) => OnDramaSelectAction = inSource.OnDramaSelectAction;

    private static void Show(ProgressBar bar, TextLabel count, int done, int all)
    {
        // The cast keeps the fraction: 3 of 4 gives 0.75, where whole numbers would give 0. A
        // total of zero shows an empty bar instead of dividing by zero.
        bar.Value = all == 0 ? 0 : (float)done / all;
        count.Text = $"{done} / {all}";
    }

    [Template("Line/LineRoleDramaUI")]
    static Node Build(LineRoleDramaUI ui) =>
        Card()
            .AtLeast(height: 150)
            .OnClick(ui.OnClick)
            .Row(
                Overlay(Picture(88).As(out ui.Icon), Icon(EIcon.Lock, 56).As(out ui.LockTip).Hidden()).Size(96),
                Column(
                        Label(Style.Caption).As(out ui.DialogTitleText).Wrap().Plain(),
                        Row(
                                Icon(EIcon.Chat, 28),
                                Bar(Tone.Ice, 12).As(out ui.OptionsLeft).Grow(),
                                Label(Style.Caption).As(out ui.OptionsCountText)
                            )
                            .Gap(Space.S),
                        Row(
                                Icon(EIcon.Star, 28),
                                Bar(Tone.Fire, 12).As(out ui.RewardLeft).Grow(),
                                Label(Style.Caption).As(out ui.RewardCountText)
                            )
                            .Gap(Space.S)
                    )
                    .Gap(4)
                    .Grow()
            )
            .Over(Badge().As(out ui.Tip).Hidden().At(EAnchor.TopRight, -6, -6));
}
