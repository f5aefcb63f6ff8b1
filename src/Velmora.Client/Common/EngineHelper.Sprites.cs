namespace Velmora.Client.Common;

public static partial class EngineHelper
{
    private const string SpriteExtension = "png";

    /// <summary>Loads a sprite and shows the image with it. It calls back in every case but a failed name check.</summary>
    /// <param name="inCheckNameFun">The path still wanted when the load ends, for an image that may be reused meanwhile.</param>
    public static void LoadEnableImage(
        this Image? inImage,
        string? inPath,
        Func<string?>? inCheckNameFun = null,
        Action<Image?, string?>? inCallback = null,
        Action<Sprite?>? inSpriteCallback = null
    )
    {
        if (!inImage.IsAlive || string.IsNullOrEmpty(inPath))
        {
            inCallback?.Invoke(inImage, inPath);
            return;
        }

        LoadSprite(
            inPath,
            sprite =>
            {
                inSpriteCallback?.Invoke(sprite);
                if (inImage.IsAlive && sprite is not null)
                {
                    if (!IsStillWanted(inPath, inCheckNameFun))
                        return;
                    inImage.SceneObject.SetActive(true);
                    (inImage.Enabled, inImage.Sprite) = (true, sprite);
                }
                inCallback?.Invoke(inImage, inPath);
            }
        );
    }

    /// <summary>Only sets the sprite, and calls back only when it has.</summary>
    public static void LoadImage(
        this Image? inImage,
        string? inPath,
        Func<string?>? inCheckNameFun = null,
        Action<Image?, string?>? inCallback = null
    ) =>
        SetSprite(
            inImage,
            inPath,
            inCheckNameFun,
            isSet =>
            {
                if (isSet)
                    inCallback?.Invoke(inImage, inPath);
            }
        );

    public static void LoadEnableImage(this Image? inImage, string? inPath, CallbackListener inCallbackListener)
    {
        inCallbackListener.AddWait();
        LoadEnableImage(inImage, inPath, inCallback: (_, _) => inCallbackListener.RemoveWait());
    }

    /// <summary>The wait ends whether or not a sprite came, so that a missing picture never holds up the batch.</summary>
    public static void LoadImage(this Image? inImage, string? inPath, CallbackListener inCallbackListener)
    {
        inCallbackListener.AddWait();
        SetSprite(inImage, inPath, checkName: null, _ => inCallbackListener.RemoveWait());
    }

    public static void LoadEnableNativeSizeImage(
        this Image? inImage,
        string? inPath,
        Func<string?>? inCheckNameFun = null
    ) => LoadEnableImage(inImage, inPath, inCheckNameFun, (image, _) => Live(image)?.SizeToSprite());

    public static Sprite? Base64ToTexture(string? inBase64) =>
        string.IsNullOrEmpty(inBase64) ? null : Sprite.DecodePixels("Base64", Convert.FromBase64String(inBase64));

    private static bool IsStillWanted(string path, Func<string?>? checkName) =>
        checkName is null || checkName() == path;

    private static void SetSprite(Image? image, string? path, Func<string?>? checkName, Action<bool> done)
    {
        if (!image.IsAlive || string.IsNullOrEmpty(path))
        {
            done(false);
            return;
        }

        LoadSprite(
            path,
            sprite =>
            {
                var isSet = image.IsAlive && sprite is not null && IsStillWanted(path, checkName);
                if (isSet)
                    image.Sprite = sprite;
                done(isSet);
            }
        );
    }

    /// <summary>After a failed load the image keeps whatever picture it had, or none.</summary>
    private static void LoadSprite(string path, Action<Sprite?> done) =>
        GameResourceLoader.Instance.LoadAssetAsync<Sprite>(path, SpriteExtension, done);
}
