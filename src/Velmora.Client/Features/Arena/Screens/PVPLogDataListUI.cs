namespace Velmora.Client.Features.Arena.Screens;

/// <summary>The player's recent attacks and defences, each card handing its revenge up to the screen.</summary>
public sealed class PVPLogDataListUI : Component
{
    private CenterScrollRect LogDataUIList;

    private Action<PVPEnemyData>? OnRevengeAction;

    public List<PVPLogData> PVPLogDatas
    {
        get;
        set
        {
            field = value;
            LogDataUIList.Fill(value, (PVPLogDataUI card, PVPLogData log) => Show(card, log));
        }
    } = [];

    public void SetData(List<PVPLogData> inLogs) => PVPLogDatas = inLogs;

    /// <summary>Where each card hands the attacker that the player chose to strike back at.</summary>
    public void SetRevenge(Action<PVPEnemyData>? inRevenge) => OnRevengeAction = inRevenge;

    private void Show(PVPLogDataUI card, PVPLogData log)
    {
        card.SetData(log, chosen => OnRevengeAction?.Invoke(chosen));
    }

    internal static Node View(PVPLogDataListUI ui) =>
        RecyclingList(180, Use<PVPLogDataUI>()).Gap(Space.S).As(out ui.LogDataUIList);
}
