namespace Velmora.Tools.Tour;

/// <summary>The special offers from the lobby: the newcomers' chest with its packs and purchase rewards, and a second store.</summary>
public sealed class SpecialGiftStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(EAccountState.MidGame, it => it.SetCount("2", 1000));
        Click("SpecialGift");
        Look("Newcomers");
        Click("GiftUI[0]/Buy");
        Click("DropResultMessagePanel/Close");
        Look("OneBought");
        Click("SpecialGiftPanel/QuestItemUI[0]/Reward");
        Click("DropResultMessagePanel/Close");
        Look("StepClaimed");
        Click("SpecialGiftPanel/SpecialGiftPageButton[1]");
        Look("Moonrise");
    }
}
