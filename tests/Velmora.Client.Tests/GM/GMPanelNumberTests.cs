/*
 * Checks that ReadWholeNumber accepts a sign and outer spaces, and returns 1 for null, empty,
 * fractional or split text and for numbers just outside the int range, such as 2147483648.
 */
namespace Velmora.Client.Tests.GM;

public sealed class GMPanelNumberTests
{
    [Theory]
    [InlineData("250", 250)]
    [InlineData(" -5 ", -5)]
    [InlineData("+7", 7)]
    [InlineData("2147483647", int.MaxValue)]
    [InlineData("2147483648", 1)]
    [InlineData("-2147483649", 1)]
    [InlineData("", 1)]
    [InlineData("lots", 1)]
    [InlineData("3.5", 1)]
    [InlineData("1 2", 1)]
    [InlineData(null, 1)]
    public void TheSecondFieldIsAWholeNumberOrElseOne(string? text, int value) =>
        Assert.Equal(value, GMPanel.ReadWholeNumber(text));
}
