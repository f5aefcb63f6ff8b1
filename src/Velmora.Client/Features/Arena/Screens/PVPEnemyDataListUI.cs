namespace Velmora.Client.Features.Arena.Screens;

/// <summary>The rivals, or the Hollow challengers, each card handing its fight up to the screen.</summary>
public sealed class PVPEnemyDataListUI : Component
{
    private CenterScrollRect EnmeyUIList;

    private Action<PVPEnemyData>? OnBattleAction;

    public List<PVPEnemyData> PVPEnemyInfos
    {
        get;
        set
        {
            field = value;
            EnmeyUIList.Fill(value, (PVPEnemyDataUI card, PVPEnemyData enemy) => Show(card, enemy));
        }
    } = [];

    public void SetData(List<PVPEnemyData> inEnemies) => PVPEnemyInfos = inEnemies;

    /// <summary>Where each card hands the rival that the player chose to fight.</summary>
    public void SetFight(Action<PVPEnemyData>? inFight) => OnBattleAction = inFight;

    private void Show(PVPEnemyDataUI card, PVPEnemyData enemy)
    {
        // Through the list, so that a card filled before the screen set the action still fights.
        card.SetData(enemy, chosen => OnBattleAction?.Invoke(chosen));
    }

    internal static Node View(PVPEnemyDataListUI ui) =>
        RecyclingList(200, Use<PVPEnemyDataUI>()).Gap(Space.S).As(out ui.EnmeyUIList);
}
