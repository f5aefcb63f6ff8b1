/*
 * Checks which addresses App passes on to the system, using a device in memory that records them,
 * and which language it derives from a culture.
 */
using System.Globalization;

namespace Velmora.Engine.Tests.Hosting;

public sealed class AppTests
{
    [Theory]
    [InlineData("https://example.org/news?id=1", true)]
    [InlineData("mailto:help@example.org", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void OnlyWebAndMailAddressesReachTheSystem(string address, bool isOpened)
    {
        var device = new MemoryDevice();
        App.Device = device;

        // The returned answer must agree with what the device recorded.
        Assert.Equal(isOpened, App.OpenUrl(address));
        Assert.Equal(isOpened, device.Opened.Count == 1);
    }

    /// <summary>
    /// Chinese is told apart by region in zh-TW and by script in zh-Hans-CN.
    /// </summary>
    [Theory]
    [InlineData("zh-TW", EDeviceLanguage.ChineseTraditional)]
    [InlineData("zh-Hans-CN", EDeviceLanguage.ChineseSimplified)]
    [InlineData("", EDeviceLanguage.English)]
    [InlineData("pt-BR", EDeviceLanguage.Other)]
    public void TheSystemsCultureNamesTheLanguage(string culture, EDeviceLanguage language) =>
        Assert.Equal(language, App.LanguageOf(new CultureInfo(culture)));
}
