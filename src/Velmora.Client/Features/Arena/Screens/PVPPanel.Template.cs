/*
 * Lays out the arena page: a left column with the player's record, the challenge count and the
 * team buttons, and a right column with four tabs above either the ladder or the list area.
 * Building the tree is also what gives the panel its parts: As hands a node or component to a
 * field, and Into adds one to a list that the panel later walks. The tree therefore has to exist
 * before Init runs. Clicks and toggles are wired here to the panel's handlers, which then show and
 * hide the parts.
 */
namespace Velmora.Client.Features.Arena.Screens;

public sealed partial class PVPPanel
{
    /// <summary>
    /// A toggle's place in NPCDifficultToggleList doubles as its chapter index, so the toggles
    /// stand for chapters 0, 1 and 2. PreselectDifficulty may mark index 2, which needs at least
    /// three toggles. A toggle with no chapter behind it shows an empty list.
    /// </summary>
    private const int Difficulties = 3;

    /// <summary>
    /// The order of the tabs is a contract with Select: arguments are evaluated left to right, so
    /// ToggleButtonList gets Opponents at 0, NPCPVP at 1, Log at 2 and Ranking at 3. The tabs other
    /// than NPCPVP also join RestTimeHideObjList, which Init hides in rest time. The ladder, the
    /// difficulty row and the log list start hidden, to match the opponents' tab that starts on.
    /// </summary>
    [Template(Name)]
    static Node Build(PVPPanel ui) =>
        Page(
                "UI_Arena_Title",
                Split(
                    Panel(600)
                        .Column(
                            Use<PVPInfoUI>().As(out ui.PVPInfoUI),
                            Divider(),
                            Row(
                                    Label("UI_Arena_NPCChallengeReady", Style.Body.Muted).Grow(),
                                    Label(Style.Strong.Gold).As(out ui.CanFightNPCCountText)
                                )
                                .Gap(Space.S),
                            Paragraph("UI_Arena_RestTimeTips2", Style.Caption).Into(ui.RestTimeShowObjList),
                            Spacer(),
                            SecondaryButton("UI_Arena_Info").Named("Info").OnClick(ui.OnShowArenaInfoPanel),
                            SecondaryButton("UI_Arena_DefenceTeam").Named("Defence").OnClick(ui.OnOpenTeamPanel)
                        )
                        .Gap(Space.M),
                    Panel()
                        .Grow()
                        .Column(
                            Row(
                                    Tab(ui, "UI_Arena_Opponents", "Opponents").Into(ui.RestTimeHideObjList),
                                    Tab(ui, "UI_Arena_NPCChallenge", "NPCPVP")
                                        .Over(Badge().As(out ui.NPCTips).At(EAnchor.TopRight, -6, -6).Hidden()),
                                    Tab(ui, "UI_Arena_BattleLog", "Log").Into(ui.RestTimeHideObjList),
                                    Tab(ui, "UI_Arena_Ranking", "Ranking").Into(ui.RestTimeHideObjList)
                                )
                                .Gap(Space.M),
                            PVPRankPanel.Area().As(out ui.PVPRankPanel).Grow().Hidden(),
                            // The list's title, refresh and difficulties belong to the list, and go with it.
                            Column(
                                    Row(
                                            Label(Style.Heading).As(out ui.Title).Grow(),
                                            Column(
                                                    Label("UI_Arena_FreeRefresh", Style.Caption.Gold)
                                                        .As(out ui.FreeText),
                                                    Label(Style.Caption).As(out ui.PayText)
                                                )
                                                .Align(EAlign.End),
                                            SecondaryButton("UI_Arena_Refresh")
                                                .Named("Refresh")
                                                .OnClick(ui.ShowRefreshPVPEnemyCheckBox)
                                                .Guarded()
                                                .As(out ui.RefreshButton)
                                        )
                                        .Gap(Space.M),
                                    Row(
                                            Repeat(
                                                Difficulties,
                                                level =>
                                                    ToggleTab($"UI_Arena_NPCLevel{level}", level == 0)
                                                        .Named($"Difficulty{level}")
                                                        .OnToggle(ui.OnNPCDifficultToggle)
                                                        .Into(ui.NPCDifficultToggleList)
                                            )
                                        )
                                        .Gap(Space.S)
                                        .As(out ui.NPCDifficulty)
                                        .Hidden(),
                                    Box()
                                        .Grow()
                                        .Over(
                                            Part<PVPEnemyDataListUI>(PVPEnemyDataListUI.View)
                                                .As(out ui.EnemyDataListUI)
                                                .Fill(),
                                            Part<PVPLogDataListUI>(PVPLogDataListUI.View)
                                                .As(out ui.LogDataListUI)
                                                .Fill()
                                                .Hidden()
                                        )
                                )
                                .Gap(Space.M)
                                .Grow()
                                .As(out ui.EnemyArea)
                        )
                        .Gap(Space.M)
                )
            )
            .ShowsCurrencies([.. PVPCurrencyIDList]);

    /// <summary>
    /// The name is more than a label: OnFuntionToggle compares it with "NPCPVP" to decide what rest
    /// time allows, and "Opponents" marks the tab that starts on. Renaming a tab means changing
    /// those comparisons too.
    /// </summary>
    static Node Tab(PVPPanel ui, string key, string name) =>
        ToggleTab(key, name == "Opponents").Named(name).OnToggle(ui.OnFuntionToggle).Into(ui.ToggleButtonList);
}
