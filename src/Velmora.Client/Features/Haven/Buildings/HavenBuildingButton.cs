namespace Velmora.Client.Features.Haven.Buildings;

/// <summary>A facility's three levels at a glance, marked while a crystal could raise one that is not at the top.</summary>
public sealed class HavenBuildingButton : Component
{
    public const int TopTotal = 9;

    public SceneObject Tip;
    public TextLabel Building1LVText;
    public TextLabel Building2LVText;
    public TextLabel Building3LVText;
    private Action? CallBack;

    public void SetData(List<int> inLevels, Action? inCallback)
    {
        Building1LVText.Text = $"{inLevels.ElementAtOrDefault(0)}";
        Building2LVText.Text = $"{inLevels.ElementAtOrDefault(1)}";
        Building3LVText.Text = $"{inLevels.ElementAtOrDefault(2)}";
        CallBack = inCallback;
        Tip.SetActive(
            inLevels.Sum() < TopTotal
                && this.Session.Account.ItemContainer.GetItemCount(ItemStaticData.CrystalItemID) >= 1
        );
    }

    public void OnOpenBuildPanel() => CallBack?.Invoke();
}
