/*
 * Opens the guide from different screens and checks which section and page it lands on. The first
 * test also turns pages, changes the section by hand and reopens the book; the second enters an
 * activity and expects the page written for it. Locks on the page buttons mark the two ends of a
 * section, and the lit toggle marks the part in use.
 */
namespace Velmora.Journeys.GuideDocument;

/// <summary>The help book, opened from the toolbar at the place that the screen names.</summary>
public sealed class GuideDocumentJourney : HeadlessGame
{
    [Fact]
    public void TheGuideOpensFromTheToolbarAtItsScreensSectionAndItsPagesTurn()
    {
        StartInLobby();
        Assert.False(IsShown("LobbyToolBarUIControl/Guide"));
        Click("Summon");
        Click("LobbyToolBarUIControl/Guide");
        See("GuideDocumentPanel/'Summoning'");
        Assert.Equal("Page 1 of 3", Text("GuidePagePanel/PageTip"));
        See("GuidePagePanel/'Who answers'");
        Assert.True(IsShown("PrePage/Lock") && !IsShown("NextPage/Lock"));

        Click("NextPage");
        Click("NextPage");
        See("GuidePagePanel/'Room to spare'");
        Assert.True(IsShown("NextPage/Lock") && !IsShown("PrePage/Lock"));
        Click("PrePage");
        Assert.Equal("Page 2 of 3", Text("GuidePagePanel/PageTip"));

        Assert.Equal([false, false, true], LitParts());
        Click("GuideDocumentPanel/Part[0]");
        See("GuidePagePanel/'Levels'");
        // Both locks at once mean that this section has a single page.
        Assert.True(IsShown("NextPage/Lock") && IsShown("PrePage/Lock"));
        Assert.Equal([true, false, false], LitParts());

        Click("GuideDocumentPanel/Close");
        Click("LobbyToolBarUIControl/Guide");
        // Reopening returns to the summoning section's first page, not to the part chosen by hand
        // before closing.
        See("GuidePagePanel/'Who answers'");
        Assert.Equal([false, false, true], LitParts());
    }

    /// <summary>
    /// Reads the three part toggles in order, so [false, false, true] means that the third is lit.
    /// </summary>
    private bool[] LitParts() =>
        [.. Enumerable.Range(0, 3).Select(index => Find($"GuideDocumentPanel/Part[{index}]").Get<Toggle>()!.IsOn)];

    [Theory]
    [InlineData("ElfTrials", "A hall for each element")]
    [InlineData("Abyss", "The stair goes down")]
    public void AnActivityOpensTheGuideAtTheSectionThatExplainsIt(string episode, string page)
    {
        StartInLobby(EAccountState.Rich);
        Click("Roads");
        Click(episode);
        Click("LobbyToolBarUIControl/Guide");
        See($"GuidePagePanel/'{page}'");
        See("GuideDocumentPanel/'Battles'");
    }
}
