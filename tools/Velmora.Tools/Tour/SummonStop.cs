namespace Velmora.Tools.Tour;

/// <summary>The summon with its offers, a banner, and a ten-draw's gain.</summary>
public sealed class SummonStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(
            EAccountState.MidGame,
            it =>
            {
                it.SetCount("5", 25);
                it.PassTutorial(TutorialStaticData.NormalSummonTutorialID);
            }
        );
        Look("Lobby");
        Click("Summon");
        Look("PickUp");
        Click("Offer/'Standard Summon'");
        Click("History");
        Look("NoHistory");
        Click("SummonLogPanel/Close");
        Look("Standard");
        Click("Rates");
        Look("Rates");
        Click("SummonRatePanel/Close");
        Click("Offer/'Newcomer'");
        Click("Rates");
        Look("SelectiveRates");
        Click("SummonRatePanel/Close");
        Click("Offer/'Standard Summon'");
        Click("Draw10");
        Click("SingleCostItemCheckBox/OK");
        See("SummonResultPanel/OpenHatch");
        LookStrip("Hatch", 8, 0.25);
        Click("SummonResultPanel/OpenHatch");
        See("SummonResultPanel/Next");
        Look("Reveal");
        while (!AtTheEnd())
            Click("SummonResultPanel/Next");
        Look("TenDraw");
        Click("SummonResultPanel/Return");
        Click("History");
        Look("History");
    }

    private bool AtTheEnd()
    {
        WaitUntil(() =>
            IsShown("SummonResultPanel/Next")
            || IsShown("SummonResultFinalPanel")
            || IsShown("SummonResultPanel/OpenHatch")
        );
        if (IsShown("SummonResultPanel/OpenHatch"))
            Click("SummonResultPanel/OpenHatch");
        WaitUntil(() => IsShown("SummonResultPanel/Next") || IsShown("SummonResultFinalPanel"));
        return IsShown("SummonResultFinalPanel");
    }
}
