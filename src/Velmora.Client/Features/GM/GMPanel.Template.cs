/*
 * Lays out the panel: a row of four input fields on top, and below it a scrolling list of command
 * groups beside a scrolling text well. Building also fills the panel's control fields, which
 * OnStart, OnEnable, OnDisable and the commands read, so it has to run before them. A click calls
 * a method of the panel without arguments; that method reads the input fields itself, and listing
 * commands such as OnFindItem write into the well through InfoText. The first group holds only a
 * hidden model button until OnStart adds the entries of StartUpCommands through AddFunctionButton.
 */
namespace Velmora.Client.Features.GM;

public sealed partial class GMPanel
{
    /// <summary>
    /// The dialog is 1840 wide and the text well takes 440, which leaves at most 1400 for the
    /// groups. Three cells need 1140 plus their gaps, while four would need 1520, so a wider cell
    /// or well can cost a column.
    /// </summary>
    private const float CellWidth = 380;
    private const float CellHeight = 64;

    /// <summary>
    /// ShowPanel loads the panel by the same Name, so both must keep using one constant. The
    /// targets of As decide what the commands read: the first field feeds InputText1, the second
    /// InputText2 and ValueInputInt, the third InputText3 and ValueInputInt2, and the password
    /// field is what ProcessPasswordCheck compares. FunctionButton has to stay inside its group,
    /// because AddFunctionButton places each copy under the model's parent; the copies are made
    /// active, so the model itself can remain hidden. Handlers are bound to the panel and not to
    /// its controls, so naming them before a control is assigned does no harm.
    /// </summary>
    [Template(Name)]
    private static Node Build(GMPanel ui) =>
        Dialog("UI_GM_Title", ui.OnClose, width: 1840, height: 900)
            .Add(
                Row(
                        TextBox("UI_GM_IDHint").As(out ui.IDInput).Grow(),
                        TextBox("UI_GM_ValueHint").As(out ui.ValueInput).Grow(),
                        TextBox("UI_GM_Value2Hint").As(out ui.ValueInput2).Grow(),
                        TextBox("UI_GM_PasswordHint", EInputKind.Password, limit: 8).As(out ui.PasswordInput)
                    )
                    .Gap(Space.M),
                Split(
                    ScrollList(
                            Group("UI_GM_Commands", SmallButton().As(out ui.FunctionButton).Hidden()),
                            Group(
                                "UI_GM_Account",
                                Command("UI_GM_AddItem", ui.OnAddItem),
                                Command("UI_GM_DropTest", ui.OnDropTest),
                                Command("UI_GM_FindItem", ui.OnFindItem),
                                Command("UI_GM_SentMail", ui.OnSentMail),
                                Command("UI_GM_AddTime", ui.OnAddTime),
                                Command("UI_GM_AddLV", ui.OnAddAccountInfoLV),
                                Command("UI_GM_ResetLV", ui.OnResetAccountInfoLV),
                                Command("UI_GM_ShowDialog", ui.OnShowDialog),
                                Command("UI_GM_ShowHighLightDialog", ui.OnShowHighLightDialog)
                            ),
                            Group(
                                "UI_GM_Roles",
                                Command("UI_GM_GetAllRoles", ui.OnGetAllRoles),
                                Command("UI_GM_DeleteAllRoles", ui.OnDeleteAllRoles),
                                Command("UI_GM_AddRoleExp", ui.OnAddRoleExp),
                                Command("UI_GM_AddRoleLevel", ui.OnAddRoleLevel),
                                Command("UI_GM_AddRoleStar", ui.OnAddRoleStar),
                                Command("UI_GM_GetAllRoleID", ui.OnGetAllRoleID)
                            ),
                            Group(
                                "UI_GM_Adventure",
                                Command("UI_GM_ResetScene", ui.OnResetScene),
                                Command("UI_GM_ResetAllScenes", ui.OnResetAllSceneData),
                                Command("UI_GM_PassAllScenes", ui.OnPassAllSceneData),
                                Command("UI_GM_EnterScene", ui.OnEnterScene),
                                Command("UI_GM_FinishQuest", ui.OnFinishQuest),
                                Command("UI_GM_ResetQuestReward", ui.OnResetQuestReward),
                                Command("UI_GM_ResetQuest", ui.OnResetQuest),
                                Command("UI_GM_FinishMemberGuildQuests", ui.GMFinishMemberGuildQuests)
                            ),
                            Group(
                                "UI_GM_Store",
                                Command("UI_GM_ResetStore", ui.OnResetStore),
                                Command("UI_GM_ResetRandomStoreLV", ui.OnResetRandomStoreLV),
                                Command("UI_GM_ResetSummonRecord", ui.OnResetSummonRecord)
                            ),
                            Group(
                                "UI_GM_Social",
                                Command("UI_GM_AddFriendToFull", ui.AddFriendToFull),
                                Command("UI_GM_ResetLineDrama", ui.OnResetLineRoleDramaInfo)
                            ),
                            Group(
                                "UI_GM_Guild",
                                Command("UI_GM_ClearGuildDayCounts", ui.ClearGuildCheckInDonatedAidCount),
                                Command("UI_GM_AllowCheckInReward", ui.AllowReceiveGuildCheckInReward),
                                Command("UI_GM_RefreshGuildQuests", ui.RefreshGuildQuests),
                                Command("UI_GM_ClearPlayerGuildData", ui.ClearPlayerGuildData),
                                Command("UI_GM_ClearPlayerGuildDataList", ui.GMClearPlayerGuildDataList),
                                Command("UI_GM_AddGuildMoney", ui.AddGuildMoney),
                                Command("UI_GM_AddGuildCourage", ui.AddGuildCourage),
                                Command("UI_GM_ClearJoinGuildCoolDown", ui.ClearJoinGuildCoolDown),
                                Command("UI_GM_ResetCampaign", ui.GMResetCampaign)
                            ),
                            Group(
                                "UI_GM_Arena",
                                Command("UI_GM_EnterPVPTest", ui.OnEnterPVPTest),
                                Command("UI_GM_BoostPVPWeek", ui.BoostPVPWeek),
                                Command("UI_GM_SetPVPLV", ui.SetPVPLV),
                                Command("UI_GM_SetPVPIdleWeek", ui.GMSetPVPIdleWeek),
                                Command("UI_GM_ResetPVPLV", ui.ResetPVPLV),
                                Command("UI_GM_SetDefenseTeamForAll", ui.OnSetDefenseTeamForAll),
                                Command("UI_GM_RefreshNPCPVPTime", ui.OnRefreshNPCPVPTime)
                            ),
                            Group(
                                "UI_GM_Events",
                                Command("UI_GM_FullReactor", ui.OnFullReactor),
                                Command("UI_GM_BoostChargeCDTime", ui.OnBoostChargeCDTime),
                                Command("UI_GM_BoostFarmCDTime", ui.OnBoostFarmCDTime),
                                Command("UI_GM_BoostDispatchQuest", ui.OnBoostDispatchQuest),
                                Command("UI_GM_SetMonthSignInDay", ui.OnResetMonthSignInDay),
                                Command("UI_GM_SetWeekSignInLastTime", ui.OnSetWeekSignInLastSignInTime),
                                Command("UI_GM_SetWeekSignInDay", ui.OnSetWeekSignInSignInDay),
                                Command("UI_GM_WeekSignInNextDay", ui.OnSetWeekSignInToNextDay),
                                Command("UI_GM_ResetMealTime", ui.OnResetLastSentTimingMailTime),
                                Command("UI_GM_AddBattlePassPoint", ui.OnAddBattlePassPoint),
                                Command("UI_GM_AddBattlePassRank", ui.OnAddBattlePassRank),
                                Command("UI_GM_ResetBattlePass", ui.OnResetBattlePass),
                                Command("UI_GM_SetVIPLv", ui.OnSetVIPLv),
                                Command("UI_GM_SetVIPScore", ui.OnSetVIPScore)
                            )
                        )
                        .Grow(),
                    Well(440).Column(ScrollList(Label(Style.Body).Plain().Wrap().As(out ui.InfoText)).Grow())
                )
            );

    /// <summary>
    /// The title stands outside the grid, so copies of the model button, added to that button's own
    /// parent, line up with the command cells and leave the heading alone. The params sequence
    /// takes nodes listed one by one, as Build does, or a ready sequence.
    /// </summary>
    private static Node Group(string titleKey, params IEnumerable<Node> commands) =>
        Column(Label(titleKey, Style.Heading.Gold), Grid(CellWidth, CellHeight, commands).Gap(Space.S)).Gap(Space.S);

    /// <summary>
    /// The handler takes no arguments, so a method that needs one, such as OnAddRecordLastResetTime
    /// with its count type, must be wrapped in a lambda. The label is given as a key here, whereas
    /// AddFunctionButton writes its label onto the copy as it stands.
    /// </summary>
    private static Node Command(string key, Action onClick) => SmallButton(key).OnClick(onClick);
}
