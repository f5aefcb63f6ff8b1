namespace Velmora.Tools.Tour;

/// <summary>The developers' panel as it first opens, with a listing in its output area, and after an item is added.</summary>
public sealed class GMStop : TourStop
{
    protected override void Visit()
    {
        App.IsDevelopment = true;
        StartInLobby(EAccountState.MidGame);
        Click("Menu");
        Look("Menu");
        Click("LobbyFunctionTab/GMEntry");
        Look("Panel");
        Type("GMPanel/IDInput", "Star");
        Click("GMPanel/FindItem");
        Look("ItemSearch");
        Type("GMPanel/IDInput", "2");
        Type("GMPanel/ValueInput", "300");
        Click("GMPanel/AddItem");
        Look("Rewards");
        Click("DropResultMessagePanel/Close");
        Type("GMPanel/PasswordInput", "00");
        Click("GMPanel/'重設公會戰役'");
        Look("WrongCode");
    }
}
