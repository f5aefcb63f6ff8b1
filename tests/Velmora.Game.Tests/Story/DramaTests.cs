/*
 * Checks how dialogue rows are grouped into dramas and how a single row works out its roles,
 * skipping and voice. A test either loads small tables, with "@" between columns and a header line
 * first, or builds one row in memory. Tables go in before the static lookups are asked, since
 * those lookups are not handed any table.
 */
namespace Velmora.Game.Tests.Story;

public sealed class DramaTests : GameTest
{
    [Fact]
    public void ADramaThatComesBackKeepsOnlyItsLastRun()
    {
        // A blank DramaID joins the drama above. The A row without an ID is passed over, so the
        // second row 2 continues B, not A. Row 0 has nothing above it and stays under the empty
        // name.
        Table<DialogStaticData>("ID@DramaID\n0@\n1@A\n2@A\n1@B\n@A\n2@\n3@A");

        Assert.Equal(["_0"], IDsOf(""));
        Assert.Equal(["A_3"], IDsOf("A"));
        Assert.Equal(["B_1", "_2"], IDsOf("B"));
        // A_2 was in the run that A_3 replaced, yet its own ID still finds it.
        Assert.NotNull(DialogStaticData.GetDialogStaticDataByUniID("A_2"));
        Assert.Null(DramaStaticData.GetDramData("C", isOnlyHighlight: true));
    }

    [Fact]
    public void ARemovedRoleStaysRemovedUntilItsDramaEnds()
    {
        Table<DialogStaticData>("ID@DramaID@Role1@Role3\n1@A@R@R\n2@A@no@\n3@@@\n4@A@@no\n1@B@@");

        // Only "no" carries down into blank cells: Role1 holds it through rows 3 and 4, while the
        // R in Role3 is already gone in row 2. Drama B starts clean.
        Assert.Equal(["R", "no", "no", "no", ""], DialogStaticData.Rows.Select(row => row.Role1));
        Assert.Equal(["R", "", "", "no", ""], DialogStaticData.Rows.Select(row => row.GetRoleDialogStaticData(2).Role));
    }

    [Fact]
    public void AHighlightCutLeavesTheDramaWhole()
    {
        Table<DialogStaticData>("ID@DramaID@Highlight\n1@A@1\n2@A@\n3@A@1");
        var cut = DramaStaticData.GetDramData("A", isOnlyHighlight: true)!;

        Assert.Equal("3", cut.GetNextDialog(cut.DialogDatas[0])?.ID);
        Assert.Null(cut.GetNextDialog(cut.DialogDatas[1]));
        // Row 2 is not in the cut, so the cut knows no successor for it.
        Assert.Null(cut.GetNextDialog(DialogStaticData.Rows[1]));
        Assert.Equal(["A_1", "A_2", "A_3"], IDsOf("A"));
    }

    [Theory]
    [InlineData("Face", "no", true, false)]
    [InlineData("", "", false, true)]
    [InlineData("Face", "Rook", false, false)]
    public void ALineWithoutASpeakerIsAThoughtOrNarration(string icon, string speaker, bool isInMind, bool isAside)
    {
        var row = new DialogStaticData { Icon = icon, Speaker = speaker };
        Assert.Equal((isInMind, isAside), (row.IsInMind, row.IsAside));
    }

    [Theory]
    [InlineData("{Fun:0}", false, false)]
    [InlineData("{Fun:1}", true, true)]
    [InlineData("", true, false)]
    public void OnlyTheNameEntryCannotBeSkipped(string cell, bool canSkip, bool isVideo)
    {
        var row = new DialogStaticData { SpecialFun = cell };
        Assert.Equal((canSkip, isVideo), (row.CanSkip, row.IsVideo));
    }

    [Theory]
    [InlineData("Rook", "Hello", "ENG", "Hello_ENG")]
    [InlineData("Rook", "Hello", "JPN", "Hello")]
    [InlineData("Rook", "no", "ENG", "no")]
    [InlineData("Rook", "", "ENG", "")]
    [InlineData("Wren", "Hello", "ENG", "Hello")]
    public void TheVoiceFollowsTheLanguageChosenForItsSpeaker(
        string speaker,
        string voice,
        string language,
        string expected
    )
    {
        // JPN comes first in Rook's list and adds no suffix, while ENG adds "_ENG". Wren lists no
        // languages, so the chosen one changes nothing.
        Table<RoleStaticData>("ID@NAME@IsHero@SoundLanguages\nH1@Rook@1@JPN~ENG\nH2@Wren@1@");
        var choices =
            $"{{RoleSoundDataList:[{{StaticID:'H1',Language:'{language}'}},{{StaticID:'H2',Language:'{language}'}}]}}";
        var row = new DialogStaticData { Speaker = speaker, TalkSound = voice };

        Assert.Equal(expected, row.GetTalkSound(JObject.Parse(choices).ToRecord<RoleSoundDataContainer>()!));
    }

    private static IEnumerable<string> IDsOf(string drama) =>
        DramaStaticData.GetDramData(drama)!.DialogDatas.Select(row => row.UniID);
}
