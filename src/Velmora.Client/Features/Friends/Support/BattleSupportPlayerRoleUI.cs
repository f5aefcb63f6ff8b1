/*
 * Shows one role offered for support, with its lender, reward points and a status icon when the
 * scene favours the role. Build binds two components to the same card, this one and a
 * PlayerInfoRoleDataUI that draws the role and a player lender. SetData then fills both and tells
 * listeners through OnDataChangedEvent.
 */
namespace Velmora.Client.Features.Friends.Support;

/// <summary>One Warden that can be borrowed, with its lender and the points that borrowing it earns.</summary>
public sealed class BattleSupportPlayerRoleUI : Component
{
    private PlayerInfoRoleDataUI? PlayerInfoRoleDataUI;
    private PlayerInfoUI? NPCInfoUI;
    private SceneObject? PlayerInfoRoot;
    public SceneObject? Selected;
    private ItemIconUI? ItemIconUI;
    private StatusIconUI? StatusIconUI;
    public readonly Signal<BattleSupportPlayerRoleUI> OnDataChangedEvent = new();

    public BattleSupportPlayerRoleData? BattleSupportPlayerRoleData { get; private set; }

    public void SetData(BattleSupportPlayerRoleData inSupport, List<SceneRoleStatusInfo>? inRoleStatuses)
    {
        BattleSupportPlayerRoleData = inSupport;
        PlayerInfoRoleDataUI?.SetData(inSupport.PlayerRoleData);
        // Only the NPC part is filled here, as a player lender is drawn by PlayerInfoRoleDataUI.
        // Exactly one of the two parts is shown, and both are 340 wide, so the row keeps its
        // layout.
        if (inSupport.IsNPC)
            NPCInfoUI?.SetData(inSupport.PlayerInfo);
        NPCInfoUI.SetActivity(inSupport.IsNPC);
        PlayerInfoRoot.SetActivity(!inSupport.IsNPC);
        // A temporary item stands in for the reward, so that the usual item icon can show the
        // points as its amount.
        ItemIconUI?.SetData(ItemData.CreateTempItemData(ItemStaticData.FriendpointItemID, inSupport.SupportRewarPoint));

        // One rule that lists the role is enough. With no rules at all the comparison gives false,
        // and the role is not featured.
        var isFeatured =
            inRoleStatuses?.Exists(rule => rule.RoleIDs.Contains(inSupport.RoleData?.StaticID ?? "")) is true;
        var status = isFeatured ? StatusStaticData.GetStaticData(SceneRoleStatusInfo.MaxLVStatusID) : null;
        // Also covers a featured role whose status data is not found: the icon is hidden rather
        // than left with an earlier role's status.
        StatusIconUI.SetActivity(status is not null);
        if (status is not null)
            StatusIconUI?.SetData(status);
        // Comes last, so listeners see the card with its new data in place.
        OnDataChangedEvent.Invoke(this);
    }

    [Template("Friend/BattleSupportPlayerRoleUI")]
    static Node Build(BattleSupportPlayerRoleUI ui, PlayerInfoRoleDataUI pair)
    {
        ui.PlayerInfoRoleDataUI = pair;
        // The icon is bound both to a local and to the pair. The local lets the name and fight
        // value, laid out in the next column, be bound to the same RoleIconUI.
        var head = Use(RoleIconUI.Small).Unclickable().As(out RoleIconUI role).As(out pair.RoleIconUI);
        return Card()
            .Gap(Space.L)
            .Row(
                head,
                Column(
                        Label(Style.Heading).As(out role.Name),
                        Row(Icon(EIcon.Sword, 28).Tint(Theme.Accent), Label(Style.Strong).As(out role.FightValue))
                            .Gap(Space.XS)
                    )
                    .Gap(4)
                    .Grow(),
                Use(StatusIconUI.Small).As(out ui.StatusIconUI),
                Part<PlayerInfoUI>(Lender).As(out pair.PlayerInfoUI).As(out ui.PlayerInfoRoot),
                Part<PlayerInfoUI>(_ => Label("UI_Support_Ally", Style.Body.Muted).Width(340)).As(out ui.NPCInfoUI),
                Use(ItemIconUI.Inline).As(out ui.ItemIconUI).Width(110)
            )
            .Over(
                SelectionFrame()
                    .Over(Emblem(EIcon.Check, Tone.Gain).At(EAnchor.TopRight, Space.S, Space.S))
                    .As(out ui.Selected)
                    .Hidden()
            );
    }

    /// <summary>
    /// The player lender's part, bound in Build both as the pair's PlayerInfoUI and as the root
    /// that SetData hides for an NPC.
    /// </summary>
    static Node Lender(PlayerInfoUI player) =>
        Row(
                player.Portrait(72),
                Column(Label(Style.Strong).Plain().As(out player.Name), Label(Style.Caption).As(out player.RankLV))
                    .Gap(0)
                    .Grow()
            )
            .Width(340);
}
