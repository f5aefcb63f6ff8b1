/*
 * Checks that granted drops create real gear: the new equipment and artifacts must appear in the
 * answer and, for the fixed table, in the stored account too. The first test supplies its own drop
 * table so that amounts are certain, while the second rolls a stage many times and accepts a
 * range.
 */
namespace Velmora.LocalServer.Tests.Equipment;

public sealed class DropRouteTests : RouteTest
{
    [Fact]
    public void ADropOfTaggedGearMakesNewPiecesThatTheAnswerCarries()
    {
        LogIn();
        // Equal maximum and minimum counts take chance out of the amounts: the WolfGear row gives
        // exactly 2 pieces and the Artifact3 row exactly 1.
        Table<DropStaticData>(
            "DropID@Group@GroupWeight@Rate@MaxItemCount@MinItemCount@TagString\n"
                + "Win@@@1@1@1@1\nWin@Gear@1@1@2@2@WolfGear\nWin@Relic@1@1@1@1@Artifact3"
        );
        var before = Account;

        var answer = Edit(ledger => ledger.GrantDrops("Win"));

        var pieces = answer.Drop.Items.Select(entry => entry.Equipment).OfType<EquipmentData>().ToList();
        var artifact = Assert.Single(answer.Drop.Items, entry => entry.Artifact is not null).Artifact!;
        Assert.Equal(2, pieces.Count);
        Assert.All(pieces, piece => Assert.Contains("WolfGear", piece.ItemStaticData!.TagSet));
        Assert.All(pieces, piece => Assert.True(piece is { MainProp: not null, Set: not "", _id: not "" }));
        var after = Account;
        Assert.Equal(before.EquipmentContainer.Datas.Count + 2, after.EquipmentContainer.Datas.Count);
        Assert.Contains(after.EquipmentContainer.Datas, piece => piece._id == pieces[1]._id);
        Assert.Contains(after.Artifacts.Datas, stored => stored._id == artifact._id);
    }

    [Fact]
    public void AStageOfTheWolfRegionSometimesPaysWolfGear()
    {
        LogIn();

        var answer = Edit(ledger =>
        {
            for (var win = 0; win < 60; win++)
                ledger.GrantDrops("Scene_1_5_1");
        });

        var gear = answer.Drop.Items.Where(entry => entry.Equipment is not null).ToList();
        // Sixty wins must yield gear at least once, yet in no more than 30 entries, which is what
        // "sometimes" means here.
        Assert.InRange(gear.Count, 1, 30);
        Assert.All(gear, entry => Assert.Contains("WolfGear", entry.Equipment!.ItemStaticData!.TagSet));
    }
}
