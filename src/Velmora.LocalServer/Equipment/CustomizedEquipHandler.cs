/*
 * Runs the build as a state machine, in which the Stage of the stored progress record decides
 * which route may come next. The path is ChooseSet, ChoosePart, ChooseProp, RefreshSubProp and
 * RewardEquip, with ChooseSubProp after each repeated roll. These routes open with
 * Progress(expected), which refuses a wrong stage, and end in Step, which sets the next stage and
 * saves the record. Pay takes its price from the current stage, so it must run before Step.
 */
namespace Velmora.LocalServer.Equipment;

/// <summary>Builds one piece of equipment for "CEAP" points, choice by choice: a set, a piece, its main property, its sub-properties.</summary>
public sealed class CustomizedEquipHandler : RouteHandler
{
    /// <summary>The player's progress in the running activity, begun if there is none.</summary>
    public CustomizedEquipData QueryCustomizedEquipData() => Progress();

    public CustomizedEquipResult ChooseSet(CustomizedEquipRequest inRequest)
    {
        var progress = Progress(ECustomizedStage.ChooseSet);
        var set = inRequest.SetString ?? "";
        Require(EquipmentSetStaticData.GetStaticData(set) is not null, "CustomizedSetUnknown");
        // A set that lists no pieces is refused too, since ChoosePart would have nothing to offer
        // after the points were spent.
        Require(CustomizedEquipData.GetSetStaticIDList(set) is [_, ..], "CustomizedSetUnknown");
        Pay(progress);
        // SubProps starts as null because RefreshSubProp takes missing sub-properties as the sign
        // of a first roll.
        progress.CustomizedEquip = new()
        {
            Set = set,
            MainProp = null,
            SubProps = null,
        };
        return Step(progress, ECustomizedStage.ChoosePart, EServerEvent.ChooseCustomizedSet);
    }

    public CustomizedEquipResult ChoosePart(CustomizedEquipRequest inRequest)
    {
        var progress = Progress(ECustomizedStage.ChoosePart);
        var piece = progress.CustomizedEquip!;
        // The row is found from the stored set and the requested part, so the piece stays within
        // the set that was paid for.
        var row = EquipmentStaticData.GetStaticData(CustomizedEquipData.GetSetPartStaticID(piece.Set, inRequest.Part));
        Require(row is not null, "CustomizedPartUnknown");
        Pay(progress);
        (piece.StaticID, piece.ClassLV) = (row.ID, row.MaxClassLV);
        return Step(progress, ECustomizedStage.ChooseProp, EServerEvent.ChooseCustomizedPart);
    }

    /// <summary>The kind must be one that the piece's row can have at level 0.</summary>
    public CustomizedEquipResult ChooseProp(CustomizedEquipRequest inRequest)
    {
        var progress = Progress(ECustomizedStage.ChooseProp);
        var piece = progress.CustomizedEquip!;
        // The result is null when the piece has no table row or the kind is not allowed, and both
        // are refused before any points are spent.
        var main = piece.EquipmentStaticData is { } row
            ? EquipMainPropertyStaticData.ChooseNewMainProperty(row, inRequest.MainProp)
            : null;
        Require(main is not null, "CustomizedPropNotAllowed");
        Pay(progress);
        (piece.MainProp, progress.MainProp) = (main, inRequest.MainProp);
        return Step(progress, ECustomizedStage.RefreshSubProp, EServerEvent.ChooseCustomizedMain);
    }

    /// <summary>The first roll is the piece's; a later one waits beside it until the player picks one of the two.</summary>
    public CustomizedEquipResult RefreshSubProp()
    {
        var progress = Progress(ECustomizedStage.RefreshSubProp);
        var piece = progress.CustomizedEquip!;
        Pay(progress);
        // Null and an empty map both mean that nothing was rolled yet. This roll goes straight
        // into the piece and the stage stays, so the player may roll again or claim at once.
        if (piece.SubProps is not { PropertyValueCloneMap.Count: > 0 })
        {
            piece.RefreshSubProps();
            return Step(progress, ECustomizedStage.RefreshSubProp, EServerEvent.RefreshCustomizedSub);
        }
        // Rolled on a clone, so the piece keeps its present sub-properties. The new stage holds
        // back further rolls and RewardEquip until ChooseSubProp has run.
        progress.SubPropsCopy = piece.Clone().RefreshSubProps();
        return Step(progress, ECustomizedStage.ChooseSubProp, EServerEvent.RefreshCustomizedSub);
    }

    /// <summary>
    /// Costs nothing, as RefreshSubProp took the points for the roll. The waiting roll is dropped
    /// whichever one the player keeps.
    /// </summary>
    public CustomizedEquipResult ChooseSubProp(CustomizedEquipRequest inRequest)
    {
        var progress = Progress(ECustomizedStage.ChooseSubProp);
        if (inRequest.IsChangeSubProps)
            progress.CustomizedEquip!.SubProps = progress.SubPropsCopy;
        progress.SubPropsCopy = null;
        return Step(progress, ECustomizedStage.RefreshSubProp, EServerEvent.ChooseCustomizedSub);
    }

    /// <summary>The finished piece joins the bag; the record keeps a copy of it to show.</summary>
    public CustomizedEquipResult RewardEquip()
    {
        var progress = Progress(ECustomizedStage.RefreshSubProp);
        // The stage alone does not prove a roll, because ChooseProp already moves to
        // RefreshSubProp.
        Require(progress.CustomizedEquip is { SubProps.PropertyValueCloneMap.Count: > 0 }, "CustomizedStepsIncomplete");
        var piece = progress.CustomizedEquip.Clone();
        (piece._id, piece.IsNew) = (Database.NewID(), true);
        Account.EquipmentContainer.Datas.Add(piece);
        // The finished record names the piece that it made, which the player may lock or sell at once.
        progress.CustomizedEquip._id = piece._id;
        // No route here expects the Rewarded stage, so a second claim is refused as a wrong stage.
        var result = Step(progress, ECustomizedStage.Rewarded, EServerEvent.RewardCustomizedEquip);
        result.Drop.Items.Add(new() { Equipment = piece });
        return result;
    }

    /// <summary>Points that were spent stay spent.</summary>
    public CustomizedEquipResult ResetCustomizedEquipStage(ResetCustomizedEquipRequest inRequest)
    {
        // Opened without an expected stage, since CanResetTo judges whether the target can be
        // reached from the present one.
        var progress = Progress();
        Require(inRequest.TargetStage is { } stage && progress.CanResetTo(stage), "CustomizedResetNotAllowed");
        inRequest.ResetData(progress);
        // Step gets the stage that ResetData left in the record, and so saves it unchanged.
        return Step(progress, progress.Stage, EServerEvent.ResetCustomizedEquip);
    }

    private ActivityDBSetting Activity() =>
        Schedule.GetSettinsgByType(EActivityType.CustomizedCraft).Find(setting => !setting.IsExpired)
        ?? throw new Refusal("ActivityClosed");

    /// <summary>
    /// One record per account and activity, so an activity with another ID starts afresh: account 7
    /// in activity 12 has the key "7/12".
    /// </summary>
    private string KeyOf(ActivityDBSetting activity) => $"{Account.ID}/{activity.ActivityID}";

    /// <summary>
    /// A new record is not stored here. Until a route reaches Step, each call builds another one
    /// with a new ID.
    /// </summary>
    private CustomizedEquipData Progress()
    {
        var activity = Activity();
        return Database.Find<CustomizedEquipData>(KeyOf(activity))
            ?? CustomizedEquipData.Create(Database.NewID(), activity.ActivityID);
    }

    private CustomizedEquipData Progress(ECustomizedStage expected)
    {
        var progress = Progress();
        Require(progress.Stage == expected, "CustomizedWrongStage");
        // Stages after ChooseSet need a piece in the record, which is why the routes may use
        // CustomizedEquip without a null check.
        Require(expected == ECustomizedStage.ChooseSet || progress.CustomizedEquip is not null, "CustomizedWrongStage");
        return progress;
    }

    private void Pay(CustomizedEquipData progress) =>
        Spend(ItemStaticData.CustomizedEquipAPItem, CustomizedEquipData.GetNeedPoints(progress.Stage));

    private CustomizedEquipResult Step(CustomizedEquipData progress, ECustomizedStage next, EServerEvent happened)
    {
        progress.Stage = next;
        Database.Put(KeyOf(Activity()), progress);
        return Answer(new CustomizedEquipResult { CustomizedEquipData = progress }, happened);
    }
}
