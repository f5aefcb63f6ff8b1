using System.Globalization;
using System.Net.NetworkInformation;

namespace Velmora.Client.Common;

public static partial class EngineHelper
{
    private const int ScreenshotQuality = 50;

    /// <summary>True on Wi-Fi or a cable, as opposed to a carrier's data network or none.</summary>
    public static bool IsWiFi =>
        NetworkInterface
            .GetAllNetworkInterfaces()
            .Any(link =>
                link.OperationalStatus == OperationalStatus.Up
                && link.NetworkInterfaceType is NetworkInterfaceType.Wireless80211 or NetworkInterfaceType.Ethernet
            );

    /// <summary>Blocks until the answer is there, and throws if there is none.</summary>
    public static string HttpGetRequest(string inURL) => Web.Client.GetStringAsync(inURL).GetAwaiter().GetResult();

    public static void LoadWWWTexture(string? inURL, Vector2 inSize, Action<Sprite?>? inCallback)
    {
        if (!string.IsNullOrEmpty(inURL))
            GameControl.Instance.StartRoutine(CoLoadWWWTexture(inURL, inSize, inCallback));
    }

    /// <summary>The picture comes at its own size, whatever size is asked for.</summary>
    public static IEnumerator CoLoadWWWTexture(string inURL, Vector2 inSize, Action<Sprite?>? inCallback)
    {
        var download = Awaited.Answer(
            inURL,
            Task.Run(async () => Sprite.DecodePixels(inURL, await Web.Client.GetByteArrayAsync(inURL)))
        );
        yield return download;
        if (!download.IsCompletedSuccessfully)
            DLogger.Error($"{inURL}: {download.Exception?.InnerException?.Message ?? "The server did not answer."}");
        inCallback?.Invoke(download.IsCompletedSuccessfully ? download.Result : null);
    }

    public static void CaptureScreenshot(string? inFileName = null, Action<string>? inCallback = null) =>
        GameControl.Instance.StartRoutine(CoCaptureScreenshot(inFileName, inCallback));

    /// <summary>Saves the screen beside the data folder, as a JPEG whatever its name says, and calls back with the path.</summary>
    public static IEnumerator CoCaptureScreenshot(string? inFileName = null, Action<string>? inCallback = null)
    {
        yield return Wait.EndOfFrame;
        var name = string.IsNullOrEmpty(inFileName)
            ? $"Screenshot_{TimeHelper.DeviceTime.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture)}.png"
            : Path.GetFileName(inFileName);
        var folder = Directory.CreateDirectory(GetInstallPath() + "/../Screenshot/").FullName;

        var picture = ScreenGrab.Take();
        var encoding = Awaited.Answer(name, Task.Run(() => EncodeAndFree(picture)));
        yield return encoding;
        File.WriteAllBytes(folder + name, encoding.Result);
        yield return Wait.EndOfFrame;
        inCallback?.Invoke(folder + name);
    }

    private static byte[] EncodeAndFree(SKImage picture)
    {
        using (picture)
        using (var jpeg = picture.Encode(SKEncodedImageFormat.Jpeg, ScreenshotQuality))
            return jpeg.ToArray();
    }
}
