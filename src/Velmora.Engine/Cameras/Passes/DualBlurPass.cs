namespace Velmora.Engine.Cameras;

/// <summary>
/// The even blur that a <see cref="DualBlurVolumn"/> asks of the main camera's picture. The picture is taken down by
/// levels, each half the last, and grown back again, which spreads each pixel about as far as a pixel of the smallest
/// level; the engine draws that spread in one go, through the camera's <see cref="PostEffects"/>.
/// </summary>
public sealed class DualBlurPass
{
    public const int MaxPassCount = 16;
    public const string MipDownTextureName = "_BlurMipDown";
    public const string MipUpTextureName = "_BlurMipUp";
    public const string MainTexProperty = "_MainTex";
    public const string MaskProperty = "_Mask";
    public const string BlurProperty = "_Blur";
    public const string MaskDecreaseProperty = "_MaskDecrease";
    public const string CommandName = "DualBlurPass";

    public RenderPassEvent renderPassEvent { get; } = RenderPassEvent.BeforeRenderingPostProcessing;

    /// <summary>The levels down and up; the engine draws the spread in one go, and only the final pass reads it.</summary>
    public PassMaterial? passMat { get; } = PassMaterial.Find("Hidden/Dual Blur");

    /// <summary>The same three passes, for a target that keeps its alpha.</summary>
    public PassMaterial? pass2Mat { get; } = PassMaterial.Find("Hidden/Dual Blur2");

    /// <summary>The names of each level's pictures down and up.</summary>
    public DualBlurPassTextureIDInfo[] PassTextureIDInfos { get; } = new DualBlurPassTextureIDInfo[MaxPassCount];

    /// <summary>The camera whose picture is blurred in place.</summary>
    public Camera? passSource { get; private set; }

    public DualBlurVolumn? DualBlurVolumn { get; private set; }

    /// <summary>The sizes of the levels down: the target divided by the sample count, then halved, never below 1.</summary>
    public static List<(int Width, int Height)> LevelSizes(Vector2 target, DualBlurVolumn volume)
    {
        var divisor = Math.Clamp(volume.sampleCount, 1, 8);
        var (width, height) = ((int)target.X / divisor, (int)target.Y / divisor);
        List<(int, int)> levels = [];
        for (var level = 0; level < Math.Clamp(volume.LoopCount, 2, 8); level++)
        {
            levels.Add((width, height));
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        }
        return levels;
    }

    /// <summary>Takes the target to blur and the volume that asks for it, before each execution.</summary>
    public void Setup(Camera inSourceRanderTargetID, DualBlurVolumn inVolume)
    {
        passSource = inSourceRanderTargetID;
        for (var index = 0; index < MaxPassCount; index++)
            PassTextureIDInfos[index] = new($"{MipDownTextureName}{index}", $"{MipUpTextureName}{index}");
        DualBlurVolumn = inVolume;
    }

    /// <summary>Gives the effects the blur's spread, mask and decrease; a volume at rest blurs nothing.</summary>
    public void Execute(PostEffects inEffects)
    {
        if (passMat is null || DualBlurVolumn is not { } volume || !volume.IsActive())
        {
            inEffects.Blur = 0;
            return;
        }
        passMat.SetFloat(BlurProperty, Math.Clamp(volume.strength, 0, 100));
        passMat.SetFloat(MaskDecreaseProperty, Math.Clamp(volume.maskDecrease, 0, 1));
        passMat.SetTexture(MaskProperty, volume.maskTexture);
        inEffects.Blur = passMat.GetFloat(BlurProperty) * SmallestLevelPixel(volume) / 2;
        (inEffects.BlurMask, inEffects.BlurMaskDecrease) = (
            passMat.GetTexture(MaskProperty),
            passMat.GetFloat(MaskDecreaseProperty)
        );
    }

    /// <summary>How many pixels of the target one pixel of the smallest level covers.</summary>
    private static float SmallestLevelPixel(DualBlurVolumn volume) =>
        Math.Clamp(volume.sampleCount, 1, 8) << (Math.Clamp(volume.LoopCount, 2, 8) - 1);
}

/// <summary>The names of one level's pictures, on the way down and on the way up.</summary>
public readonly record struct DualBlurPassTextureIDInfo(string DownTextureID, string UpTextureID);
