/*
 * Gives the account one star item, opens the picker for it directly and goes as far as the
 * question that follows the choice, without answering it.
 */
namespace Velmora.Tools.Tour;

/// <summary>Choosing the Warden on which to spend a star module.</summary>
public sealed class RolePickerStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(EAccountState.PastPrologue, it => it.SetCount(ItemStaticData.LvStarMaxItemID, 1));
        SelectRolePanel.ShowPanel(LobbyStageControl.LobbyTopCanvas, ItemStaticData.LvStarMaxItemID);
        See("SelectRolePanel");
        Look("Nothing");
        Click(CardOf("H076"));
        Settle();
        Look("Chosen");
        Click("SelectRolePanel/UseItem");
        Look("Ask");
    }

    /// <summary>
    /// Turns a warden's id into its place in the filtered list; one that is not listed gives
    /// Card[-1].
    /// </summary>
    private string CardOf(string warden) =>
        $"SelectRolePanel/Card[{Find<SelectRolePanel>().FilterRoleDatas.FindIndex(role => role.StaticID == warden)}]";
}
