/*
 * Lists the chats of one contact and lets only open ones through. SetData sorts and fills the
 * rows, each of which reports its taps to OnDramaSelect; that either shows why the chat is locked
 * or passes it to the action given to WhenChosen. IsOpen is the one test for the lock, and
 * LineRoleDramaUI uses it too, so the look of a row and its answer to a tap agree.
 */
namespace Velmora.Client.Features.Line.Talk;

/// <summary>The chats of one contact, oldest first; one whose earlier chat is unfinished stays locked.</summary>
public sealed class LineRoleDramaListUI : Component
{
    private Action<LineRoleDramaInfo>? OnDramaInfoChangeAction;

    private LineRoleDramaUI RoleDramaUITemplate;
    private SceneObject EmptyTip;

    public List<LineRoleDramaInfo> LineRoleDramaInfoList { get; private set; } = [];
    public LineRoleDramaUI? NowLineRoleDramaUI { get; private set; }
    public List<LineRoleDramaUI> RoleDramaUIList { get; private set; } = [];

    public void WhenChosen(Action<LineRoleDramaInfo> inAction) => OnDramaInfoChangeAction = inAction;

    public void SetData(List<LineRoleDramaInfo> inDramas)
    {
        // Sorts into a new list, so the caller's keeps its order. Ordinal compares character by
        // character, not by number: "10" would come before "9".
        LineRoleDramaInfoList = [.. inDramas.OrderBy(drama => drama._id, StringComparer.Ordinal)];
        RoleDramaUIList = RoleDramaUITemplate.Fill(
            LineRoleDramaInfoList,
            (view, drama) =>
            {
                view.WhenSelected(OnDramaSelect);
                view.SetData(drama);
            }
        );
        EmptyTip.SetActive(LineRoleDramaInfoList.Count == 0);
    }

    private void OnDramaSelect(LineRoleDramaUI inView)
    {
        // Set before the checks, so a tap on a locked chat also makes its row the current one.
        NowLineRoleDramaUI = inView;
        if (inView.LineRoleDramaInfo is not { } drama)
            return;
        if (!IsOpen(drama))
        {
            FloatingUpMessage.ShowMessage(LocalizationText.GetText("UI_LoveTalk_PreconditionTips"));
            return;
        }
        OnDramaInfoChangeAction?.Invoke(drama);
    }

    /// <summary>
    /// Comparing with true turns a missing contact into a locked chat, so the chats of someone the
    /// account does not hold cannot be opened.
    /// </summary>
    public static bool IsOpen(LineRoleDramaInfo inDrama) =>
        GameControl
            .Account.LineRoleDataContainer.GetDataByRoleStaticID(inDrama.RoleStaticID)
            ?.CheckPrecondition(inDrama.StaticID) == true;

    [Template("Line/LineRoleDramaListUI")]
    static Node Build(LineRoleDramaListUI ui) =>
        Panel()
            .Column(
                Label("UI_LoveTalk_Chats", Style.Heading),
                ScrollList(
                        Use<LineRoleDramaUI>()
                            .Guide(
                                "LineRoleDramaUI.Chat",
                                ETutorialUIDataType.LineRoleDrama,
                                ETutorialUIDataType.LineRoleDrama
                            )
                            .As(out ui.RoleDramaUITemplate)
                            .Named("Chat")
                            .Hidden()
                    )
                    .Gap(Space.S)
                    .Grow()
                    .Over(EmptyState("UI_LoveTalk_NoChats", EIcon.Book).As(out ui.EmptyTip).Hidden())
            );
}
