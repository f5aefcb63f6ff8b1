namespace Velmora.Journeys.Roles;

/// <summary>The column of tools beside a Warden on the Wardens screen.</summary>
public sealed class WardenToolsJourney : HeadlessGame
{
    // An icon alone says nothing, and the sword starts a battle at once: each has its word to its left, level with it. A
    // tool that the Warden lacks hides its word too.
    [Fact]
    public void EachToolOfAWardenHasItsWordBesideIt()
    {
        StartInLobby(EAccountState.Rich);
        Click("Heroes");
        (string Tool, string Word)[] tools =
        [
            ("EquipSix", "Dress"),
            ("Lock", "Lock"),
            ("SetLeader", "Leader"),
            ("Comments", "Comments"),
            ("TestSkill", "Practice"),
        ];
        foreach (var (tool, word) in tools)
        {
            var button = Find($"RolePanel/{tool}");
            var label = button.Parent!.GetInChildren<TextLabel>();
            Assert.Equal(word, label?.Text);
            var (area, beside) = (button.ScreenRect, label!.SceneObject.ScreenRect);
            Assert.True(beside.Max.X <= area.Min.X && Math.Abs(beside.Center.Y - area.Center.Y) < 2, word);
        }
        // This Warden fights in its own art, so the switch of art is hidden, and its word with it.
        Assert.False(IsShown("RolePanel/Art"));
        Assert.DoesNotContain(
            Find("RolePanel").GetAllInChildren<TextLabel>(),
            label => label.Text == "Art" && label.SceneObject.IsActiveInHierarchy
        );
    }

    [Fact]
    public void TheImmunitiesShowWhileTheirButtonIsHeldAndNotWhileThePointerRestsOnIt()
    {
        StartInLobby(EAccountState.Rich);
        Click("Heroes");
        Click("CenterScrollRect/'Forge'");
        var button = Find("Immunities").ScreenRect.Center;
        Input.FeedPointerMove(button);
        Pass(0.5);
        Assert.False(IsShown("RoleAntiStatusListPanel"));

        Input.FeedPointerDown(button);
        Pass(0.5);
        Assert.True(IsShown("RoleAntiStatusListPanel"));
        Input.FeedPointerUp(button);
        Pass(0.5);
        Assert.False(IsShown("RoleAntiStatusListPanel"));
    }
}
