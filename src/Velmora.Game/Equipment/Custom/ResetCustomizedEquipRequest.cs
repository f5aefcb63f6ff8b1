/*
 * Carries a step back as three flags: Create sets at most one of them from a stage, TargetStage
 * turns them into a stage again, and ResetData applies that stage to the player's progress.
 */
namespace Velmora.Game.Equipment.Custom;

/// <summary>Asks to make an earlier choice again, dropping everything chosen after it.</summary>
public sealed class ResetCustomizedEquipRequest
{
    public bool IsResetSet;
    public bool IsResetPart;
    public bool IsResetMainProp;

    /// <summary>The earliest stage that is asked for, or null.</summary>
    public ECustomizedStage? TargetStage =>
        IsResetSet ? ECustomizedStage.ChooseSet
        : IsResetPart ? ECustomizedStage.ChoosePart
        : IsResetMainProp ? ECustomizedStage.ChooseProp
        : null;

    public static ResetCustomizedEquipRequest Create(ECustomizedStage inStage) =>
        new()
        {
            IsResetSet = inStage == ECustomizedStage.ChooseSet,
            IsResetPart = inStage == ECustomizedStage.ChoosePart,
            IsResetMainProp = inStage == ECustomizedStage.ChooseProp,
        };

    /// <summary>
    /// Changes the given object in place and returns that same object; without a target stage it
    /// stays untouched.
    /// </summary>
    public CustomizedEquipData ResetData(CustomizedEquipData inData)
    {
        if (TargetStage is not { } stage)
            return inData;

        // Going back to the set starts a blank piece. ChoosePart keeps Set and clears StaticID,
        // and ChooseProp keeps both.
        var piece = stage == ECustomizedStage.ChooseSet ? new() : inData.CustomizedEquip ?? new();
        if (stage == ECustomizedStage.ChoosePart)
            piece.StaticID = "";
        // Needed for a blank piece too, since its property fields start as empty objects, not
        // null.
        piece.MainProp = null;
        piece.SubProps = null;

        inData.CustomizedEquip = piece;
        inData.MainProp = EProperty.None;
        inData.SubPropsCopy = null;
        inData.Stage = stage;
        return inData;
    }
}
