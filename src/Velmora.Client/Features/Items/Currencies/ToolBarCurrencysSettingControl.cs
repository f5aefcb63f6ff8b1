namespace Velmora.Client.Features.Items.Currencies;

/// <summary>Tells the toolbar which balances to show while its screen is on.</summary>
public sealed class ToolBarCurrencysSettingControl : Component, IDataUpdateListener
{
    public List<string> ItemStaticIDList = [];

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnEnable()
    {
        if (GameControl.IsGameReady)
            LobbyToolBarUIControl.Instance?.CurrencyUIList.SetData(ItemStaticIDList);
    }
}
