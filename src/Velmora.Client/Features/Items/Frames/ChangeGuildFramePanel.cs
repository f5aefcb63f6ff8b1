/*
 * Lets a guild's frame be picked from a grid, with the emblem, the name and the chosen frame's
 * details beside it. ShowPanel opens the screen and Init fills it: the guild and callback are
 * stored first, then the card is drawn, the icons are built and a starting icon is passed to
 * OnSelectFrame. Clicks go through that same method, so the opening choice and later ones share
 * one availability check and one callback. No request is sent from here; the callback's owner
 * decides what follows.
 */
namespace Velmora.Client.Features.Items.Frames;

/// <summary>Chooses a guild's frame and hands the edited guild back to the guild screen, which sends it.</summary>
public sealed partial class ChangeGuildFramePanel : SessionScreen
{
    public const string Name = "Guild/ChangeGuildFramePanel";

    private ItemIconUI NowSelectItemIconUI;
    private Image GuildIcon,
        GuildFrame;
    private TextLabel GuildName;
    private ItemIconUI ItemIconUITemplate;
    private List<ItemIconUI> ItemIconUIList = [];
    private GuildInfo? GuildInfo;
    private Action<GuildInfo>? Callback;

    private bool IsOwned(string inFrameID) => Session.Account.GuildData.ItemContainer.GetItemCount(inFrameID) > 0;

    /// <summary>Every guild may use the base frame without owning it.</summary>
    private bool IsAvailable(string inFrameID) => inFrameID == ItemStaticData.BaseGuildFrame || IsOwned(inFrameID);

    public static void ShowPanel(SceneObject? inParent, GuildInfo inInfo, Action<GuildInfo>? inCallback) =>
        Panels.Open<ChangeGuildFramePanel>(inParent ?? TopLayer.For(), Name, panel => panel.Init(inInfo, inCallback));

    public void Init(GuildInfo inInfo, Action<GuildInfo>? inCallback)
    {
        (GuildInfo, Callback) = (inInfo, inCallback);
        ShowCard(inInfo);
        var rows = ItemStaticData.GetGuildFrameItemStaticDataList(Session.Account.ActivityDBSettingContainer);
        ItemIconUIList = FrameChoices.Show(
            ItemIconUITemplate,
            FrameChoices.Stacks(rows, IsOwned),
            stack => IsAvailable(stack.StaticID),
            OnSelectFrame
        );
        var current = ItemIconUIList.Find(icon => icon.ItemData?.StaticID == inInfo.FrameIcon);
        // An empty FrameIcon starts from the first icon, while an ID that has no icon in the grid
        // gives null and selects nothing. The choice goes through OnSelectFrame, so the callback
        // can run while the screen opens, before any click.
        if ((inInfo.FrameIcon == "" ? ItemIconUIList.FirstOrDefault() : current) is { } chosen)
            OnSelectFrame(chosen);
    }

    public void OnSelectFrame(ItemIconUI inIcon)
    {
        if (inIcon.ItemData is not { } frame || GuildInfo is not { } guild)
            return;
        // An unavailable frame only opens the box that shows it; the marked icon, the guild and
        // the callback are left alone.
        if (!IsAvailable(frame.StaticID))
        {
            FrameCheckBox.ShowCheckBox(frame, null);
            return;
        }
        NowSelectItemIconUI.SetData(frame);
        FrameChoices.MarkOnly(ItemIconUIList, inIcon);
        // The ID is written before the card is redrawn and the callback runs, so both get the
        // guild with its new frame.
        guild.FrameIcon = frame.StaticID;
        ShowCard(guild);
        Callback?.Invoke(guild);
    }

    public void OnClose() => SceneObject.SetActive(false);

    // The emblem as the guild's cards draw it, so that a frame is seen as it will be worn.
    private void ShowCard(GuildInfo guild)
    {
        GuildName.Text = guild.Name;
        GuildIcon.ShowArt(guild.Icon);
        GuildFrame.ShowArt(guild.FrameIconPath);
    }

    [Template(Name)]
    static Node Build(ChangeGuildFramePanel ui) =>
        Dialog("UI_Frame_GuildTitle", ui.OnClose, width: 1300, height: 820)
            .Add(
                Split(
                    Panel(440)
                        .Column(
                            Box(200, 200)
                                .Over(Picture().As(out ui.GuildIcon).Fill(24), Picture().As(out ui.GuildFrame).Fill())
                                .Self(EAlign.Center),
                            Label(Style.Title).Plain().Center().As(out ui.GuildName),
                            Divider(),
                            Use(ItemIconUI.Detail).As(out ui.NowSelectItemIconUI)
                        ),
                    FrameChoices.Grid(out ui.ItemIconUITemplate)
                )
            );
}
