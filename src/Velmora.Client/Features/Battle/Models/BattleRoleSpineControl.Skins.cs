/*
 * Decides which skin a figure wears. A level becomes a name, safe mode replaces it with level 1,
 * and mosaic adds a suffix. The ChangeSpineObjectSkin overloads all end in the one that takes a
 * skeleton and a name, which leaves the skin alone if the figure lacks the final name.
 */
namespace Velmora.Client.Features.Battle.Models;

public sealed partial class BattleRoleSpineControl
{
    public const string SkinKey = "LV";
    public const string MosaicSkinKey = "_M";
    public const int NowMaxSkinLV = 3;

    /// <summary>The level last asked for, which safe mode may keep the figure from wearing.</summary>
    public int NowLV { get; private set; } = 1;

    public static string DefaultSkinName => GetSkinNameBySkinLV(1);

    public static string GetSkinNameBySkinLV(int inLV) => SkinKey + inLV;

    /// <summary>
    /// Indexes count from zero and levels from one, so index 0 gives "LV1".
    /// </summary>
    public static string GetSkinNameBySkinIndex(int inIndex) => GetSkinNameBySkinLV(inIndex + 1);

    /// <summary>
    /// Only the start of the name is compared, so "LV2_M" counts as level 2. A name that fits no
    /// level counts as 1.
    /// </summary>
    public static int GetSkinLV(Skeleton inSkeleton) =>
        Enumerable
            .Range(1, NowMaxSkinLV)
            .FirstOrDefault(
                level => inSkeleton.Skin.StartsWith(GetSkinNameBySkinLV(level), StringComparison.Ordinal),
                1
            );

    /// <summary>True when the figure wore the skin already. One that it lacks changes nothing.</summary>
    public static bool ChangeSpineObjectSkin(Skeleton? inSkeleton, string inSkinName, bool inIsForceSafeMode = false)
    {
        // Safe mode acts before the suffix is added: with both on, "LV3" becomes "LV1_M".
        var skin = inIsForceSafeMode || SafeModeSettingButton.IsSafeModeOrFullSafeMode ? DefaultSkinName : inSkinName;
        if (MosaicSettingButton.MosaicOn)
            skin += MosaicSkinKey;
        if (inSkeleton?.HasSkin(skin) != true)
            return false;

        // Compared before the assignment, which would make it true every time. A false result
        // therefore covers both a changed skin and a missing one.
        var wasWorn = inSkeleton.Skin == skin;
        inSkeleton.Skin = skin;
        return wasWorn;
    }

    public static bool ChangeSpineObjectSkin(Skeleton? inSkeleton, int inLV, bool inIsForceSafeMode = false) =>
        ChangeSpineObjectSkin(inSkeleton, GetSkinNameBySkinLV(inLV), inIsForceSafeMode);

    public static bool ChangeSpineObjectSkin(SceneObject inObject, int inLV, bool inIsForceSafeMode = false) =>
        ChangeSpineObjectSkin(inObject.GetInChildren<Skeleton>(includeInactive: true), inLV, inIsForceSafeMode);

    public void SetSkinLevel(int inLV, bool inIsForceSafeMode = false)
    {
        NowLV = inLV;
        ChangeSpineObjectSkin(Skeleton, inLV, inIsForceSafeMode);
    }

    public void SetSkinByLevelIndex(int inIndex) => SetSkinLevel(inIndex + 1);

    /// <summary>
    /// Asks for the plain name, without the mosaic suffix or the safe mode replacement.
    /// </summary>
    public bool HasSkinLevelName(int inLV) => Skeleton?.HasSkin(GetSkinNameBySkinLV(inLV)) == true;
}
