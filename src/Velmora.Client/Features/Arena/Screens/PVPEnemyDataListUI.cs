namespace Velmora.Client.Features.Arena.Screens;

/// <summary>The rivals, or the Hollow challengers, each card handing its fight up to the screen.</summary>
public sealed class PVPEnemyDataListUI : Component
{
    private CenterScrollRect EnmeyUIList;

    public Action<PVPEnemyData>? OnBattleAction;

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

    private void Show(PVPEnemyDataUI card, PVPEnemyData enemy)
    {
        card.SetData(enemy);
        // Through the list, so that a card filled before the screen set the action still fights.
        card.OnBattleAction = chosen => OnBattleAction?.Invoke(chosen);
    }

    internal static Node View(PVPEnemyDataListUI ui) =>
        RecyclingList(200, Use<PVPEnemyDataUI>()).Gap(Space.S).As(out ui.EnmeyUIList);
}
