/*
 * Checks how ReplayPath rebuilds the lines a player has seen from the last line reached and the
 * unlocked ids. The table holds a graph with two forks, and the theory compares the path, joined
 * with "~", for different records.
 */
namespace Velmora.Game.Tests.Line;

public sealed class ReplayPathTests : GameTest
{
    // A free branch (a, or b by way of bx) and a priced one (c, d), each joined again after it.
    public ReplayPathTests()
    {
        Table<LineDramaStaticData>("ID@RoleID\nD1@H1");
        Table<LineDialogStaticData>(
            """
            ID@DramaID@Type@NextDialogIDs@Energy
            open@D1@@a~b@
            a@D1@MultiChoose@ask@0
            b@D1@MultiChoose@bx@0
            bx@D1@@ask@
            ask@D1@@c~d@
            c@D1@MultiChoose@end@2
            d@D1@MultiChoose@end@2
            end@D1@@@
            """
        );
    }

    /// <summary>
    /// With both free branches open the first wins, unless the last line lies on the other, as bx
    /// does. A priced line needs its unlock: without d the path stops at ask. A last line without a
    /// row, gone, lets the path run to its end.
    /// </summary>
    [Theory]
    [InlineData("", "", "")]
    [InlineData("open", "", "open")]
    [InlineData("bx", "", "open~b~bx")]
    [InlineData("ask", "", "open~a~ask")]
    [InlineData("end", "d", "open~a~ask~d~end")]
    [InlineData("d", "d", "open~a~ask~d")]
    [InlineData("d", "", "open~a~ask")]
    [InlineData("end", "", "open~a~ask")]
    [InlineData("gone", "c", "open~a~ask~c~end")]
    public void AReplayTakesTheBranchThatLeadsToTheLastLine(string inLast, string inUnlocked, string inPath)
    {
        var drama = new LineRoleDramaInfo
        {
            StaticID = "D1",
            LastLineDialogID = inLast,
            UnLockDialogIDs = [.. StaticDataHelper.GetListStrings(inUnlocked)],
        };

        Assert.Equal(inPath, StaticDataHelper.GetStringList(drama.ReplayPath().Select(line => line.ID)));
    }
}
