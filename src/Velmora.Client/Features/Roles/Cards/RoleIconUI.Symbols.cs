namespace Velmora.Client.Features.Roles.Cards;

public sealed partial class RoleIconUI
{
    private static GameSettingControl Setting => GameSettingControl.Instance;

    public static string GetJobImagePathName(RoleJob inJob) => $"{Setting.JobImagePath}[{inJob}]";

    public static string GetElementImagePathName(RoleElement inElement) => $"{Setting.ElementImagePath}[{inElement}]";

    public static string GetConstellationImagePathName(EConstellation inConstellation) =>
        $"{Setting.ConstellationImagePath}[{inConstellation}]";

    public static string GetGroupImagePathName(string inGroup) => $"{Setting.FactionImagePath}[Group{inGroup}]";

    public static void LoadJobImage(RoleJob inJob, Image? inImage) => inImage.ShowArt(GetJobImagePathName(inJob));

    public static void LoadElementImage(RoleElement inElement, Image? inImage) =>
        inImage.ShowArt(GetElementImagePathName(inElement));

    public static void LoadGroupImage(string inGroup, Image? inImage) =>
        inImage.ShowArt(GetGroupImagePathName(inGroup));

    public static void SetElementImageColor(RoleElement inElement, Image? inImage) =>
        inImage.SetEnableImageColor(
            (int)inElement < Setting.ElementColors.Count ? Setting.ElementColors[(int)inElement].ToColor() : Theme.Muted
        );
}
