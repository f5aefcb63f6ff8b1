/*
 * Turns the steps of a made-to-measure piece into server calls, one method per step. No method
 * reads or stores progress here, so a caller learns the state from the reply handed to its
 * callback. The choosing steps share CustomizedEquipRequest and fill in the one field that their
 * route is about. The callbacks are nullable, and no method checks the order of the steps before
 * it sends.
 */
namespace Velmora.Client.Features.Equipment;

/// <summary>Sends the steps of building a piece choice by choice; the account keeps no copy of the progress.</summary>
public sealed class CustomizedEquipManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    public void QueryCustomizedEquipData(Reply<CustomizedEquipData>? inCallback) =>
        Call(CustomizedEquipRoutes.QueryCustomizedEquipData).Then(inCallback);

    public void ChooseSet(string inSetID, Reply<CustomizedEquipResult>? inCallback) =>
        Call(CustomizedEquipRoutes.ChooseSet, new CustomizedEquipRequest { SetString = inSetID }).Merge(inCallback);

    public void ChoosePart(EEquipmentPart inPart, Reply<CustomizedEquipResult>? inCallback) =>
        Call(CustomizedEquipRoutes.ChoosePart, new CustomizedEquipRequest { Part = inPart }).Merge(inCallback);

    public void ChooseProp(EProperty inProperty, Reply<CustomizedEquipResult>? inCallback) =>
        Call(CustomizedEquipRoutes.ChooseProp, new CustomizedEquipRequest { MainProp = inProperty }).Merge(inCallback);

    public void RefreshSubProp(Reply<CustomizedEquipResult>? inCallback) =>
        Call(CustomizedEquipRoutes.RefreshSubProp).Merge(inCallback);

    /// <summary>
    /// The flag travels as it was given; true and false both go to the same route, so declining the
    /// change is a request too.
    /// </summary>
    public void ChooseSubProp(bool inIsChangeSubProps, Reply<CustomizedEquipResult>? inCallback) =>
        Call(CustomizedEquipRoutes.ChooseSubProp, new CustomizedEquipRequest { IsChangeSubProps = inIsChangeSubProps })
            .Merge(inCallback);

    public void RewardEquip(Reply<CustomizedEquipResult>? inCallback) =>
        Call(CustomizedEquipRoutes.RewardEquip).Merge(inCallback);

    /// <summary>
    /// Uses its own request type made from the stage, and passes the reply on with Then like the
    /// query, not with Merge like the steps between.
    /// </summary>
    public void ResetEquip(ECustomizedStage inStage, Reply<CustomizedEquipResult>? inCallback) =>
        Call(CustomizedEquipRoutes.ResetCustomizedEquipStage, ResetCustomizedEquipRequest.Create(inStage))
            .Then(inCallback);
}
