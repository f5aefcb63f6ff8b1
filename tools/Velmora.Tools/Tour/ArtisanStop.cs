/*
 * Takes one craft on the lobby's Artisan screen from choosing a set to claiming the piece; the
 * clicks must keep their order, since each acts on what the earlier ones opened.
 */
namespace Velmora.Tools.Tour;

/// <summary>A made-to-measure piece at every stage, from the title page to the choice between two rolls.</summary>
public sealed class ArtisanStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(EAccountState.MidGame, it => it.SetCount(ItemStaticData.CustomizedEquipAPItem, 5_000));
        Click("Artisan");
        Look("Title");
        Click("StartCraft");
        Look("Sets");
        // The pattern [_, ..] matches a list of one or more, so a set without customized pieces is
        // passed over.
        var set = EquipmentSetStaticData.Rows.First(row => CustomizedEquipData.GetSetStaticIDList(row.ID) is [_, ..]);
        Click($"EquipSetIconListUI/'{LocalizationText.GetText(set.Name)}'");
        Click("ChooseSet");
        Click("MessageBox/OK");
        Look("Pieces");
        Click("Piece[4]");
        Click("ChoosePart");
        Click("MessageBox/OK");
        Look("MainProperties");
        var main = Find<CustomizedEquipPanel>().AllowedMainProperties()[0];
        // The icon is numbered by the full MainProperties array, not by the allowed list: an
        // allowed property standing third there is clicked as [2].
        Click($"EquipPropIconListUI/EquipPropIconUI[{Array.IndexOf(CustomizedEquipPanel.MainProperties, main)}]");
        Look("MainProperty");
        Click("ChooseMainProp");
        Look("MainPropertyAsked");
        Click("MessageBox/OK");
        Look("NoSubProperties");
        Click("RefreshSubProps");
        Look("Rolled");
        Click("RefreshSubProps");
        Click("Rolled");
        Look("KeepOrTake");
        Click("Current");
        Click("ChooseSubProp");
        Click("RewardCutomizedEquip");
        Look("Claim");
        Click("CustomizedEquipCheckBox/Cancel");
    }
}
