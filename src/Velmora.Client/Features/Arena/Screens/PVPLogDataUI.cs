/*
 * Fills one entry of the arena log and starts a revenge from it. SetData resets the card, shows
 * the opponent's team and age of the fight, then turns on one outcome mark through MarkOf and one
 * of two revenge buttons. The active button asks PVPManager for the opponent's current data and
 * passes it to the callback; the faded one only explains why not. The list above refills cards
 * through SetData, so stale state has to be cleared there.
 */
namespace Velmora.Client.Features.Arena.Screens;

/// <summary>One attack or defence of the log, with the way to avenge a lost defence.</summary>
public sealed class PVPLogDataUI : Component
{
    private TextLabel Score;
    public readonly List<RoleIconUI> RoleIconList = [];
    private TextLabel Name,
        Time;
    private SceneObject Revenge,
        NoRevenge,
        AtkWin,
        AtkLose,
        DefWin,
        DefLose,
        RevengeWin,
        RevengeLose;
    private PVPLogData? PVPLogData;
    private Action<PVPEnemyData>? OnRevengeAction;

    /// <param name="inOnRevenge">Hears which attacker the player chose to strike back at.</param>
    public void SetData(PVPLogData inLog, Action<PVPEnemyData>? inOnRevenge)
    {
        OnRevengeAction = inOnRevenge;
        // The marks lie on top of each other, and so do the two buttons, so one left on from an
        // earlier entry would cover or show through the new one.
        foreach (var item in new[] { Revenge, NoRevenge, AtkWin, AtkLose, DefWin, DefLose, RevengeWin, RevengeLose })
            item.SetActive(false);
        PVPLogData = inLog;
        var roles = inLog.TeamData.CreateRoleDataList();
        foreach (var (index, icon) in RoleIconList.Index())
        {
            // A team smaller than the icon row leaves the spare icons hidden; four roles fill
            // indexes 0 to 3. Roles past the last icon are not drawn.
            icon.SetActivity(index < roles.Count);
            if (index < roles.Count)
                icon.SetData(roles[index]);
        }
        // Age is now minus the creation time, worked out when the card is filled, so it does not
        // advance while the card stays on screen.
        Time.Text = LocalizationText.GetFormat(
            "UI_Arena_Before",
            TimeHelper.GetShortLeftTimeTimeString(TimeHelper.NowTime - inLog.CreateTime)
        );
        Score.SetActivity(!inLog.IsNPC);
        // An entry with an NPC scene is named after the scene, and the player's name is used only
        // when there is no scene name.
        Name.Text = inLog.NPCSceneStaticData?.SceneName ?? inLog.PlayerInfo.Name;
        Score.Text = LocalizationText.GetFormat("UI_Arena_RankPts", inLog.Score);
        // The mark and the button are chosen separately: MarkOf looks at CanRevengeBattle, while
        // the button depends on CanRevenge.
        MarkOf(inLog).SetActive(true);
        (inLog.CanRevenge ? Revenge : NoRevenge).SetActive(true);
    }

    public void OnRevenge()
    {
        // Before the first SetData there is no entry to avenge, so a press does nothing.
        if (PVPLogData is not { } log)
            return;
        // The log entry is not itself an opponent to fight, so one is requested by the player's
        // CUID and the entry's id. The callback field is read when the reply arrives, not when the
        // button is pressed.
        this.Session.AccountManager.PVPManager.QueryPVPRevengeEnemyData(
            log.PlayerInfo.CUID,
            log._id,
            (error, enemy) =>
            {
                // Nothing happens on a refusal.
                if (error is null)
                    OnRevengeAction?.Invoke(enemy!);
            }
        );
    }

    public void CantRevenge() => ButtomPopupMessage.ShowText("UI_Arena_NoRevengeTips");

    /// <summary>
    /// The order of the cases matters, because the later ones rely on the earlier ones having
    /// failed. The last three are reached only by a lost defence: still open to revenge gives
    /// DefLose, otherwise RevengeSuccess decides between RevengeWin and RevengeLose. A lost attack
    /// stops at AtkLose whatever its revenge flags say.
    /// </summary>
    private SceneObject MarkOf(PVPLogData log) =>
        log switch
        {
            { IsAttacker: true, IsWin: true } => AtkWin,
            { IsAttacker: true } => AtkLose,
            { IsWin: true } => DefWin,
            { CanRevengeBattle: true } => DefLose,
            { RevengeSuccess: true } => RevengeWin,
            _ => RevengeLose,
        };

    [Template("PVP/PVPLogDataUI")]
    static Node Build(PVPLogDataUI ui) =>
        Card(height: 180)
            .Row(
                Column(
                        Row(
                                Box(180, 48)
                                    .Over(
                                        Mark("UI_Arena_AtkWin", Theme.Gain).As(out ui.AtkWin),
                                        Mark("UI_Arena_AtkLose", Theme.Danger).As(out ui.AtkLose),
                                        Mark("UI_Arena_DefWin", Theme.Gain).As(out ui.DefWin),
                                        Mark("UI_Arena_DefLose", Theme.Danger).As(out ui.DefLose),
                                        Mark("UI_Arena_RevengeWin", Theme.Gain).As(out ui.RevengeWin),
                                        Mark("UI_Arena_RevengeLose", Theme.Danger).As(out ui.RevengeLose)
                                    ),
                                Label(Style.Title).As(out ui.Name).Grow(),
                                Label(Style.Caption).As(out ui.Time)
                            )
                            .Gap(Space.M),
                        Row(
                                Row(
                                        Repeat(
                                            PVPInfo.MaxBattleRoleCount,
                                            _ => Use(RoleIconUI.Small).Size(88).Into(ui.RoleIconList)
                                        )
                                    )
                                    .Gap(Space.XS),
                                Label(Style.Body.Gold).As(out ui.Score)
                            )
                            .Gap(Space.M)
                    )
                    .Gap(Space.S)
                    .Grow(),
                Box(240, 96)
                    .Over(
                        PrimaryButton("UI_Arena_Revenge")
                            .Named("Revenge")
                            .Guarded()
                            .OnClick(ui.OnRevenge)
                            .As(out ui.Revenge)
                            .Fill(),
                        SecondaryButton("UI_Arena_Revenge")
                            .Named("NoRevenge")
                            .OnClick(ui.CantRevenge)
                            .Faded(0.5f)
                            .As(out ui.NoRevenge)
                            .Fill()
                    )
            )
            .Gap(Space.M);

    /// <summary>
    /// Starts hidden and fills the shared box, so a mark becomes visible only when SetData picks
    /// it.
    /// </summary>
    static Node Mark(string key, Color tone) => Pill(Label(key, Style.Strong).Tint(tone)).Fill().Hidden();
}
