/*
 * Draws a chat container's lines as rows cloned from one hidden template. SetData matches rows to
 * lines by index, adding clones when there are too few and hiding the surplus when there are too
 * many, so the row list grows but does not shrink.
 */
namespace Velmora.Client.Features.Guild.Chat;

/// <summary>The lines of a chat, oldest first. Rows are kept once made, and the ones not needed are hidden.</summary>
public sealed class GuildChatListUI : Component
{
    private ScrollView ScrollRect;
    private GuildChatUI GuildChatUITemplate;
    private SceneObject EmptyChat;

    public List<GuildChatData> GuildChatDataList { get; private set; } = [];
    public List<GuildChatUI> GuildChatUIList { get; } = [];

    public void SetData(GuildChatContainer inContainer)
    {
        GuildChatDataList = inContainer.GetChats();
        for (var index = 0; index < GuildChatDataList.Count; index++)
        {
            // With three rows made and five lines, indexes 3 and 4 each find the count equal to
            // themselves and add one clone.
            if (index == GuildChatUIList.Count)
                GuildChatUIList.Add(
                    GuildChatUITemplate.SceneObject.Clone(GuildChatUITemplate.SceneObject.Parent).Get<GuildChatUI>()!
                );
            var row = GuildChatUIList[index];
            row.SetData(GuildChatDataList[index]);
            // Needed for a row hidden by an earlier, shorter chat, and for a new clone, whose
            // template is inactive.
            row.SceneObject.SetActive(true);
        }
        // With five rows and two lines, the last three are hidden and kept for later.
        foreach (var surplus in GuildChatUIList.Skip(GuildChatDataList.Count))
            surplus.SceneObject.SetActive(false);
        EmptyChat.SetActive(GuildChatDataList.Count == 0);
    }

    /// <summary>
    /// Puts the content back at its anchor, which undoes any scrolling.
    /// </summary>
    public void BackToTop() => ScrollRect.Content.AnchoredPosition = Vector2.Zero;

    protected override void OnCreate() => GuildChatUITemplate.SceneObject.SetActive(false);

    [Template("GuildChat/GuildChatListUI")]
    static Node Build(GuildChatListUI ui) =>
        ScrollList(Use<GuildChatUI>().As(out ui.GuildChatUITemplate))
            .Gap(Space.S)
            .As(out ui.ScrollRect)
            .Over(EmptyState("UI_Chat_Empty", EIcon.Chat).As(out ui.EmptyChat).Hidden());
}
