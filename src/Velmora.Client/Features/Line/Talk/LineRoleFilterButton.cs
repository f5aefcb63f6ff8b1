/*
 * Shows the current sort order and opens the panel that edits it. Button, panel and owner share
 * one LineRoleFilterInfo, which the panel changes in place.
 */
namespace Velmora.Client.Features.Line.Talk;

/// <summary>Shows the order of the contact list and opens the panel that changes it.</summary>
public sealed class LineRoleFilterButton : Component
{
    private TextLabel NowSettingText;
    private Action? Callback;

    public LineRoleFilterInfo NowFilterInfo { get; private set; } = new();

    public void SetData(LineRoleFilterInfo inSetting, Action? inCallback)
    {
        (NowFilterInfo, Callback) = (inSetting, inCallback);
        NowSettingText.Text = inSetting.NowSortText;
    }

    public void OnOpenLineRoleFilter() =>
        LineRoleFilterPanel.ShowPanel(
            LobbyStageControl.LobbyTopCanvas,
            NowFilterInfo,
            () =>
            {
                // The panel has already written into NowFilterInfo by now, so the new text can be
                // read from it before the owner's callback sorts the list again.
                NowSettingText.Text = NowFilterInfo.NowSortText;
                Callback?.Invoke();
            }
        );

    [Template("Line/LineRoleFilterButton")]
    static Node Build(LineRoleFilterButton ui) =>
        SmallButton()
            .Named("Sort")
            .OnClick(ui.OnOpenLineRoleFilter)
            .Add(Icon(EIcon.Sort, 32), Label(Style.Body).As(out ui.NowSettingText));
}
