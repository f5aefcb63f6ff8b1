namespace Velmora.Tools.Tour;

/// <summary>The code panel empty, a code that works with its mail, and the same code a second time.</summary>
public sealed class RedemptionStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby();
        Click("Settings");
        Click("PlayerSettingPanel/Account");
        Click("OpenRedemptionNumberPanel");
        Look("Empty");
        // Past the tries that an earlier game of this account may have spent on the same server.
        Skip(TimeSpan.FromMinutes(1));
        Type("InputCode", "VELMORA-DAWN");
        Click("RedemptionNumberPanel/Comfirm");
        Look("Redeemed");
        Click("TitleMessageBox/Close");
        ExpectError("SerialNumberAlreadyUsed");
        Click("RedemptionNumberPanel/Comfirm");
        Look("UsedAlready");
    }
}
