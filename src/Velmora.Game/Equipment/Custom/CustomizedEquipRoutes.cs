/*
 * Declares the calls that take a piece through the stages of ECustomizedStage: set, part, main
 * property, sub-property rolls and finally the claim. The query answers with the bare progress,
 * whereas the steps wrap it in a CustomizedEquipResult, where it can be null and has to be checked
 * before use.
 */
namespace Velmora.Game.Equipment.Custom;

/// <summary>The routes that the server's CustomizedEquipHandler serves.</summary>
public static class CustomizedEquipRoutes
{
    public static readonly Route<NoRequest, CustomizedEquipData> QueryCustomizedEquipData = new(
        "CustomizedEquipHandler.QueryCustomizedEquipData"
    );

    public static readonly Route<CustomizedEquipRequest, CustomizedEquipResult> ChooseSet = new(
        "CustomizedEquipHandler.ChooseSet"
    );

    public static readonly Route<CustomizedEquipRequest, CustomizedEquipResult> ChoosePart = new(
        "CustomizedEquipHandler.ChoosePart"
    );

    public static readonly Route<CustomizedEquipRequest, CustomizedEquipResult> ChooseProp = new(
        "CustomizedEquipHandler.ChooseProp"
    );

    public static readonly Route<NoRequest, CustomizedEquipResult> RefreshSubProp = new(
        "CustomizedEquipHandler.RefreshSubProp"
    );

    /// <summary>
    /// IsChangeSubProps carries the decision on the waiting re-roll; the request's other fields
    /// belong to earlier steps.
    /// </summary>
    public static readonly Route<CustomizedEquipRequest, CustomizedEquipResult> ChooseSubProp = new(
        "CustomizedEquipHandler.ChooseSubProp"
    );

    public static readonly Route<NoRequest, CustomizedEquipResult> RewardEquip = new(
        "CustomizedEquipHandler.RewardEquip"
    );

    public static readonly Route<ResetCustomizedEquipRequest, CustomizedEquipResult> ResetCustomizedEquipStage = new(
        "CustomizedEquipHandler.ResetCustomizedEquipStage"
    );
}
