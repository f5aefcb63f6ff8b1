/*
 * Checks two pure calculations of the character screens: how full the closeness bar is, and how
 * far the art is zoomed.
 */
namespace Velmora.Client.Tests.Collection;

public sealed class CloseViewTests
{
    [Theory]
    [InlineData(1, 0, 0f)]
    [InlineData(2, 45, 1f)]
    [InlineData(9, 200, 0.5f)]
    [InlineData(10, 0, 1f)] // the top level has no next one: a full bar, not a division by nothing
    [InlineData(10, 37, 1f)]
    public void TheClosenessBarFillsTowardTheNextLevel(int inLevel, int inPoints, float inFill)
    {
        var info = new LineRoleInfo { IntimacyLV = inLevel, Intimacy = inPoints };

        Assert.Equal(inFill, IntimacyUI.FillOf(info));
    }

    /// <summary>
    /// The delta is taken off the scale and the result held between 0.5 and 5: 1 - 0.25 gives 0.75,
    /// while 1 + 10 stops at 5.
    /// </summary>
    [Theory]
    [InlineData(1, -10, 5)]
    [InlineData(1, 1, 0.5f)]
    [InlineData(1, 0.25f, 0.75f)]
    [InlineData(4.5f, -1, 5)]
    public void TheArtZoomsWithinItsLimits(float inScale, float inDelta, float inZoom)
    {
        Assert.Equal(inZoom, AppreciatePanel.ZoomOf(inScale, inDelta));
    }
}
