/*
 * Shows a line's art in a clipped box and passes a tap on to the action it was given. LineRewardUI
 * calls SetData once the picture has been made, with its own OnClick as that action; until then a
 * tap does nothing. One safe mode flag decides both whether the art moves and how it is shaded.
 */
namespace Velmora.Client.Features.Line.Dialogs;

/// <summary>The picture of a chat: its art, which moves unless safe mode hides it, and a tap that opens it.</summary>
public sealed class LineRewardTemplateUI : Component
{
    public const string Name = "Line/LinePicture";

    private Image DialogDramaImage;
    private Animator DialogDramaAnimation;
    private Action? ClickAction;

    public LineDialogStaticData? LineDialogStaticData { get; private set; }

    public void SetData(LineDialogStaticData inLine, Action inClickAction)
    {
        (LineDialogStaticData, ClickAction) = (inLine, inClickAction);
        DialogDramaImage.ShowArt(inLine.DialogDramaImage);
        var isHidden = SafeModeSettingButton.IsNeedInSafeMode(inLine.IsSafeMode);
        DialogDramaAnimation.Enabled = !isHidden;
        DialogDramaImage.Color = SafeModeSettingButton.Shade(isHidden);
    }

    public void OnClick() => ClickAction?.Invoke();

    /// <summary>
    /// The Drift loop scales from 1 to 1.06 and back to 1, so it restarts without a jump, and Clip
    /// cuts off what grows past the box.
    /// </summary>
    [Template(Name)]
    static Node Build(LineRewardTemplateUI ui) =>
        Box(480, 300)
            .On(Surface.Card)
            .Clip()
            .Named("Picture")
            .OnClick(ui.OnClick)
            .Over(
                Picture()
                    .Fill()
                    .Cover()
                    .As(out ui.DialogDramaImage)
                    .With<Animator>(animator =>
                        animator.Graph = AnimationGraph.Parse(
                            "{ States: { Drift: { Loop: true, Keys: { Scale: \"0:1 4:1.06 8:1\" } } } }"
                        )
                    )
                    .As(out ui.DialogDramaAnimation),
                Icon(EIcon.Eye, 48).At(EAnchor.BottomRight, Space.S, Space.S)
            );
}
