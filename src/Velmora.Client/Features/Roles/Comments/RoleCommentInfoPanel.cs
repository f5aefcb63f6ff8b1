/*
 * Shows one build of a role together with the comment that belongs to it. SetData makes the dialog
 * visible and hands the role to NowRoleInfoUI and RoleEquipmentSetUI, and the comment to
 * RoleCommentUI. OnClose only hides the object, so the same dialog is filled again by the next
 * SetData.
 */
namespace Velmora.Client.Features.Roles.Comments;

/// <summary>A commenter's role as it was built at the time.</summary>
public sealed class RoleCommentInfoPanel : SessionScreen
{
    private TextLabel PlayerName;
    public RoleInfoUI NowRoleInfoUI;
    private RoleEquipmentSetUI RoleEquipmentSetUI;
    private RoleCommentUI RoleCommentUI;
    private RoleData? RoleData;

    public void SetData(RoleData? inRole, PlayerRoleCommentData? inComment, bool inIsMine)
    {
        RoleData = inRole;
        SceneObject.SetActive(true);
        NowRoleInfoUI.SetData(inRole);
        RoleEquipmentSetUI.SetData(inRole);
        // The ribbon stands for a rank in the board's list, and a comment shown alone has none.
        RoleCommentUI.SetData(inComment, inIsBest: false);
        // The player's own name comes from the account, because inComment is null for a player who
        // has not commented yet. For another player a missing comment leaves the name empty.
        PlayerName.Text = LocalizationText.GetFormat(
            "UI_Recommend_PlayerShare",
            inIsMine ? Session.Account.Info.PlayerName : inComment?.Data.Name ?? ""
        );
    }

    public void OnClose() => SceneObject.SetActive(false);

    [Template("Role/RoleCommentInfoPanel")]
    static Node Build(RoleCommentInfoPanel ui) =>
        Dialog(Label(Style.Heading).Plain().As(out ui.PlayerName), ui.OnClose, width: 1560, height: 950)
            .Add(
                Part<RoleInfoUI>(info =>
                        Split(
                            Row(info.Heading().Width(270), info.Figure(0.72f).Grow()).Align(EAlign.Stretch).Grow(),
                            Column(Gear(ui), info.Abilities()).Width(740).Justify(EAlign.Center).Gap(Space.M)
                        )
                    )
                    .As(out ui.NowRoleInfoUI),
                Use<RoleCommentUI>().Set<RoleCommentUI>(row => row.Buttons.SetActive(false)).As(out ui.RoleCommentUI)
            );

    // To look at only: its slots would offer to change the gear.
    static Node Gear(RoleCommentInfoPanel ui) =>
        Use(RoleEquipmentSetUI.Block)
            .As(out ui.RoleEquipmentSetUI)
            .With<AlphaGroup>(group => group.CatchesPointer = false);
}
