namespace Velmora.Game.Equipment.Custom;

/// <summary>What the player decides next about the piece under construction.</summary>
public enum ECustomizedStage
{
    ChooseSet,
    ChoosePart,
    ChooseProp,
    RefreshSubProp,
    ChooseSubProp,
    Rewarded,
}
