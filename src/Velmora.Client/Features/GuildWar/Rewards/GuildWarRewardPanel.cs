/*
 * Announces the outcome of a war and then lets the caller's flow continue. ShowPanel opens the
 * screen only for a campaign reward and otherwise runs the callback at once; when the screen is
 * shown, Close runs it. SetData picks the winning or losing nodes, the first reward item and the
 * best member's area from the same reward. The detail button opens GuildWarResultPanel with that
 * reward and leaves this screen open.
 */
namespace Velmora.Client.Features.GuildWar.Rewards;

/// <summary>Shown once after a war: whether the guild won, what the player was paid, and the war's best member.</summary>
public sealed class GuildWarRewardPanel : SessionScreen
{
    public const string Name = "GuildWar/GuildWarRewardPanel";

    /// <summary>
    /// Build puts the heading and the picture of each outcome into these lists, and SetData
    /// switches each list as a group. A node that belongs to one outcome only has to be added to
    /// its list to follow along.
    /// </summary>
    public readonly List<SceneObject> WinObjs = [],
        LoseObjs = [];
    public DropItemUI Drop;
    private PlayerInfoUI MVPInfoUI;
    private RoleModelRenderToPictureUI RoleModelRenderToPictureUI;
    public SceneObject MVPArea;

    public GuildWarEndReward? GuildWarEndReward { get; private set; }
    public Action? Callback { get; private set; }
    /// <summary>
    /// Also false while no reward is set.
    /// </summary>
    public bool IsWin => GuildWarEndReward?.IsWin == true;

    /// <summary>Any other reward, or none, goes straight on to the callback.</summary>
    public static void ShowPanel(GuildWarEndReward? inReward, Action? inCallback)
    {
        // The pattern fails for null as well as for a reward without the flag. The callback must
        // run on this path too, or whatever waits for the panel would never go on.
        if (inReward is not { IsCamapaignReward: true })
        {
            inCallback?.Invoke();
            return;
        }
        // The callback goes to SetData, which keeps it for Close, and also to Open itself.
        Panels.Open<GuildWarRewardPanel>(
            LobbyStageControl.LobbyTopCanvas,
            Name,
            panel => panel.SetData(inReward, inCallback),
            inCallback
        );
    }

    public void SetData(GuildWarEndReward inReward, Action? inCallback)
    {
        (GuildWarEndReward, Callback) = (inReward, inCallback);
        // IsWin reads GuildWarEndReward, so the assignment above has to come first, or the nodes
        // would follow the previous reward.
        WinObjs.ForEach(shown => shown.SetActive(IsWin));
        LoseObjs.ForEach(shown => shown.SetActive(!IsWin));
        // Only the first item is shown. A missing drop and an empty item list both give null,
        // which hides the slot.
        var first = inReward.Drop?.Items.FirstOrDefault();
        Drop.SceneObject.SetActive(first is not null);
        Drop.SetData(first);
        // Without a best member the whole area is hidden, its heading and model included.
        MVPArea.SetActive(inReward.MVP is not null);
        MVPInfoUI.SetData(inReward.MVP);
        // The model needs the member's leader to look up its static data, so it is set only when
        // there is a member.
        if (inReward.MVP is { } mvp)
            RoleModelRenderToPictureUI.SetData(
                nameof(GuildWarRewardPanel),
                RoleStaticData.GetStaticData(mvp.LeaderSID)
            );
    }

    /// <summary>
    /// Does not close this panel or run the callback, so the player comes back here and still has
    /// to press Continue.
    /// </summary>
    public void ShowGuildWarDetail()
    {
        if (GuildWarEndReward is { } reward)
            GuildWarResultPanel.ShowPanel(reward);
    }

    public void Close()
    {
        // Hidden before the callback runs, so this panel is already out of the way of whatever the
        // callback opens.
        SceneObject.SetActive(false);
        Callback?.Invoke();
    }

    /// <summary>
    /// The victory and defeat nodes lie over each other and neither starts hidden, so SetData must
    /// run before the panel reads correctly. MVPArea is the whole right-hand well, which is why one
    /// switch removes its heading, model and player details.
    /// </summary>
    [Template(Name)]
    static Node Build(GuildWarRewardPanel ui) =>
        Scrim()
            .Over(
                Panel(1400, 820)
                    .Center()
                    .Row(
                        Column(
                                Overlay(
                                    Label("UI_GuildWar_Victory", Style.Display.Gold).Center().Into(ui.WinObjs),
                                    Label("UI_GuildWar_Defeat", Style.Display.Muted).Center().Into(ui.LoseObjs)
                                ),
                                Overlay(
                                        Picture("UI/Image/UI_Guild[UI89_icon_VictoryS]").Size(160).Into(ui.WinObjs),
                                        Picture("UI/Image/UI_Guild[UI89_icon_DefeatS]").Size(160).Into(ui.LoseObjs)
                                    )
                                    .Self(EAlign.Center),
                                Label("UI_GuildWar_YourReward", Style.Caption).Center(),
                                Use(DropItemUI.Cell).Width(160).As(out ui.Drop).Self(EAlign.Center),
                                Spacer(),
                                Actions(
                                    SecondaryButton("UI_GuildWar_Detail")
                                        .Named("Detail")
                                        .OnClick(ui.ShowGuildWarDetail),
                                    PrimaryButton("UI_GuildWar_Continue").Named("Close").OnClick(ui.Close)
                                )
                            )
                            .Gap(Space.M)
                            .Width(640),
                        Well()
                            .Grow()
                            .Column(
                                Label("UI_GuildWar_MVP", Style.Heading.Gold).Center(),
                                Box(560, 480)
                                    .Self(EAlign.Center)
                                    .Clip()
                                    .Over(
                                        RoleModelRenderToPictureUI
                                            .Stand(0.7f)
                                            .Fill()
                                            .As(out ui.RoleModelRenderToPictureUI)
                                    ),
                                Part<PlayerInfoUI>(GuildWarBattleLogUI.Side).As(out ui.MVPInfoUI)
                            )
                            .Gap(Space.S)
                            .As(out ui.MVPArea)
                    )
                    .Pad(Space.XL)
                    .Gap(Space.XL)
            );
}
