/*
 * Shows how an attack on a guild castle ended and leads the player out of the battle. ShowPanel
 * opens the panel by Name, the key its template is registered under, and hands the result to
 * InitFinish, which picks a banner and fills in the damage and the drops. The template's exit
 * action is OnExitBattle, which hides the panel, tells the caller and then leaves the stage.
 */
namespace Velmora.Client.Features.GuildWar.Battle;

/// <summary>The end of an attack: won, lost or drawn, the damage it did and what it paid.</summary>
public sealed class GVGFinishResultPanel : SessionScreen
{
    public const string Name = "GuildWar/GVGFinishResultPanel";

    private GuildWarBattleEndResult? GuildWarBattleEndResult;
    private DropItemResultListUI RewardItemListUI;
    private TextLabel DamageScore;
    private SceneObject Win,
        Draw,
        Lose;
    private Action? Callback;

    public static void ShowPanel(GuildWarBattleEndResult inGuildWarBattleEndResult, Action? inCallback) =>
        Panels.Open<GVGFinishResultPanel>(
            LobbyStageControl.LobbyTopCanvas,
            Name,
            panel => panel.InitFinish(inGuildWarBattleEndResult, inCallback)
        );

    public void InitFinish(GuildWarBattleEndResult inGuildWarBattleEndResult, Action? inCallback)
    {
        (GuildWarBattleEndResult, Callback) = (inGuildWarBattleEndResult, inCallback);
        RewardItemListUI.SetDropResult(new DropResult());
        // The template hides only the draw and defeat banners, so the victory banner has to be
        // switched off here before one is chosen.
        foreach (var banner in (SceneObject[])[Win, Draw, Lose])
            banner.SetActive(false);
        // The outcome is the attacker's, and BattleLog must be present or this line throws. Any
        // value other than Win or Lose falls to the draw banner.
        var result = inGuildWarBattleEndResult.BattleLog!.AttackerResult.Result;
        (
            result switch
            {
                EBattleResult.Win => Win,
                EBattleResult.Lose => Lose,
                _ => Draw,
            }
        ).SetActive(true);
        DamageScore.Text = $"{inGuildWarBattleEndResult.DamageScore}";
        RewardItemListUI.SetDropResult(inGuildWarBattleEndResult.Drop);
    }

    public void OnExitBattle()
    {
        SceneObject.SetActive(false);
        // The callback runs before the stage is left, and it runs even when no battle stage
        // exists.
        Callback?.Invoke();
        BattleStageControl.Instance?.ExitBattle();
    }

    [Template(Name)]
    static Node Build(GVGFinishResultPanel ui) =>
        FinishSheet.Look(
            [
                Label("UI_BattleResults_Victory", Style.Display.Gold).Outlined().As(out ui.Win),
                Label("UI_Guild_AttackDraw", Style.Display).Outlined().As(out ui.Draw).Hidden(),
                Label("UI_BattleResults_Defeat", Style.Display).Outlined().As(out ui.Lose).Hidden(),
            ],
            [
                Row(
                        Label("UI_GuildWarAttack_Damage", Style.Heading),
                        Label(Style.Display.Gold).Named("DamageScore").As(out ui.DamageScore)
                    )
                    .Gap(Space.M),
            ],
            out ui.RewardItemListUI,
            ui.OnExitBattle
        );
}
