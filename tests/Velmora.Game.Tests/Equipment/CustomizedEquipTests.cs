/*
 * Checks two parts of the custom equipment flow: finding the piece for a chosen set and part, and
 * stepping back to an earlier stage. Going back keeps the choices made before the target stage and
 * clears that stage's own choice and the later ones.
 */
namespace Velmora.Game.Tests.Equipment;

public sealed class CustomizedEquipTests : GameTest
{
    [Fact]
    public void ASetLeadsToThePiecesOfTheFirstGroupThatListsIt()
    {
        // Both rows list Guard, and the first one decides: E0161 leads to E0162 for the head and
        // E0163 for the body, with the part in the last digit.
        Table<EquipmentStaticData>("ID@Sets\nE0161@Speed~Guard\nE0221@Guard");

        Assert.Equal("E0162", CustomizedEquipData.GetSetPartStaticID("Guard", EEquipmentPart.Head));
        Assert.Equal("E0163", CustomizedEquipData.GetSetPartStaticID("Guard", EEquipmentPart.Body));
        Assert.Empty(CustomizedEquipData.SetPartStaticIDMap("Other"));
    }

    [Theory]
    [InlineData(ECustomizedStage.ChooseSet, "", "")]
    [InlineData(ECustomizedStage.ChoosePart, "Guard", "")]
    [InlineData(ECustomizedStage.ChooseProp, "Guard", "E0162")]
    public void GoingBackDropsEverythingChosenLater(ECustomizedStage stage, string set, string row)
    {
        var data = new CustomizedEquipData
        {
            Stage = ECustomizedStage.RefreshSubProp,
            MainProp = EProperty.HPValue,
            SubPropsCopy = new(),
            CustomizedEquip = new() { Set = "Guard", StaticID = "E0162" },
        };
        Assert.True(data.CanResetTo(stage));

        // ResetData also changes the data it is given, so stage and properties are read from data
        // afterwards.
        var piece = ResetCustomizedEquipRequest.Create(stage).ResetData(data).CustomizedEquip!;

        Assert.Equal((stage, EProperty.None, null), (data.Stage, data.MainProp, data.SubPropsCopy));
        Assert.Equal((set, row, null, null), (piece.Set, piece.StaticID, piece.MainProp, piece.SubProps));
        // A stage already reached is no target for a reset, and from ChooseSubProp none of the
        // three stages can be reached.
        Assert.False(data.CanResetTo(stage));
        Assert.False(new CustomizedEquipData { Stage = ECustomizedStage.ChooseSubProp }.CanResetTo(stage));
    }
}
