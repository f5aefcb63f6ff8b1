/*
 * Starts a mid-game account with three paid batches, 7,760 in all, beside a count of 12,480, and
 * sets the Kestrin login mode before it opens the store and the panel that lists the batches.
 */
namespace Velmora.Tools.Tour;

/// <summary>The Kestrin edition's paid Starglass: three bought batches beside the earned.</summary>
public sealed class PaidGoldStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(
            EAccountState.MidGame,
            it =>
            {
                it.SetCount("2", 12_480);
                it.AddPaidGold(980);
                it.AddPaidGold(6_480);
                it.AddPaidGold(300);
            }
        );
        GameSettingControl.Instance.LoginMode = ELoginType.Kestrin;
        Click("Store");
        Click("StoreListUI/'Glassworks'");
        Look("Glassworks");
        Click("OpenRealGoldPanel");
        Look("Batches");
    }
}
