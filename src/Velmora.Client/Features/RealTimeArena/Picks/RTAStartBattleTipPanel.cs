/*
 * Shows both fighters' cards over the lobby and removes itself, so nobody has to close it.
 * ShowPanel only loads the panel and passes it to the callback, which has to call SetData to fill
 * the cards. The time runs separately: OnStart begins the routine that destroys the panel after
 * ShownSeconds.
 */
namespace Velmora.Client.Features.RealTimeArena.Picks;

/// <summary>Announces the two fighters for a moment when a match begins, and then goes.</summary>
public sealed class RTAStartBattleTipPanel : SessionScreen
{
    public const string Name = "RTA/RTAStartBattleTipPanel";
    public const float ShownSeconds = 1.5f;

    private RTAInfo? RTAInfo;
    private PlayerInfoUI MyPlayerInfoUI,
        EnemyPlayerInfoUI;

    private long MyCUID => Session.Account.Info.CUID;

    public static void ShowPanel(Action<RTAStartBattleTipPanel>? inCallback) =>
        CacheObjectHelper.LoadSingleCacheComponentByName<RTAStartBattleTipPanel>(
            LobbyStageControl.LobbyTopCanvas,
            Name,
            panel => inCallback?.Invoke(panel)
        );

    /// <summary>
    /// The viewer's camp decides the sides: its fighter goes on the left card and the other camp's
    /// on the right.
    /// </summary>
    public void SetData(RTAInfo inRTAInfo)
    {
        RTAInfo = inRTAInfo;
        int own = inRTAInfo.GetCamp(MyCUID);
        MyPlayerInfoUI.SetData(inRTAInfo.GetPlayerInfoByCamp(own));
        EnemyPlayerInfoUI.SetData(inRTAInfo.GetPlayerInfoByCamp(BattleData.GetOtherCamp(own)));
    }

    /// <summary>
    /// The 1.5 seconds count from the panel's start and not from SetData.
    /// </summary>
    protected override void OnStart() => StartRoutine(Leave());

    private IEnumerator<object?> Leave()
    {
        yield return Wait.Seconds(ShownSeconds);
        SceneObject.Destroy();
    }

    [Template(Name)]
    static Node Build(RTAStartBattleTipPanel ui) =>
        Box()
            .Fill()
            .On(Surface.Scrim)
            .Over(
                Picture("UI/Image/RTA/Duel.png").Cover().Fill().Faded(0.5f),
                Row(
                        RTAFighterCard.Of(160, Style.Display).As(out ui.MyPlayerInfoUI),
                        Label("UI_RTA_Versus", Style.Display.Gold).Outlined(),
                        RTAFighterCard.Of(160, Style.Display).As(out ui.EnemyPlayerInfoUI)
                    )
                    .Gap(Space.XL)
                    .Center()
            );
}
