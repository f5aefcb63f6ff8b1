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

        Assert.Equal(isOpened, App.OpenUrl(address));
        Assert.Equal(isOpened, device.Opened.Count == 1);
    }

    [Theory]
    [InlineData("zh-TW", DeviceLanguage.ChineseTraditional)]
    [InlineData("zh-Hans-CN", DeviceLanguage.ChineseSimplified)]
    [InlineData("", DeviceLanguage.English)]
    [InlineData("pt-BR", DeviceLanguage.Other)]
    public void TheSystemsCultureNamesTheLanguage(string culture, DeviceLanguage language) =>
        Assert.Equal(language, App.LanguageOf(new CultureInfo(culture)));
}
