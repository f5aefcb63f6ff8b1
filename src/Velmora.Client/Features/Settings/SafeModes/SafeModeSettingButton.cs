/*
 * Keeps the two modes as saved flags and brings the running game in line with them. A toggle's
 * handler flips its flag and clears the other mode, then ChangeWorldToBySafeMode refreshes the
 * toggles, the master volume, the masks, the figures and the overlays. Those components read the
 * static properties while they recolor, so the flags must be written before the refresh.
 */
namespace Velmora.Client.Features.Settings.SafeModes;

/// <summary>The two modes for playing in company, which exclude each other. Both silence the game.</summary>
public sealed partial class SafeModeSettingButton : Component
{
    private static readonly SavedFlag DeviceFlag = new("SafeMode");

    private ToggleButton ToggleButton;
    private ToggleButton? FullToggleButton;

    /// <summary>Hides what its data marks. Once on, it holds for every account on the device.</summary>
    public static bool IsSafeMode
    {
        get => AccountFlag("{0}_SafeMode").IsOn || DeviceFlag.IsOn;
        // Turning the mode off clears the device's flag and the current account's; a flag saved
        // under another account stays as it is.
        set
        {
            AccountFlag("{0}_SafeMode").Set(value);
            DeviceFlag.Set(value);
        }
    }

    /// <summary>Hides everything that asks.</summary>
    public static bool IsFullSafeMode
    {
        get => AccountFlag("{0}_FullSafeMode").IsOn;
        set => AccountFlag("{0}_FullSafeMode").Set(value);
    }

    public static bool IsSafeModeOrFullSafeMode => IsSafeMode || IsFullSafeMode;

    /// <summary>
    /// Full mode answers true even for unmarked data, while the plain mode follows
    /// isDataNeedSafeMode.
    /// </summary>
    public static bool IsNeedInSafeMode(bool isDataNeedSafeMode) =>
        IsFullSafeMode || (isDataNeedSafeMode && IsSafeMode);

    /// <summary>What a picture is tinted with: black makes it a silhouette.</summary>
    public static Color Shade(bool inIsHidden) => inIsHidden ? Color.Black : Color.White;

    public void ChangeSafeMode(ToggleButton inToggle)
    {
        // The new state comes from the saved flag and not from inToggle, so every call flips it.
        // Setting the toggle from code must therefore not fire this handler.
        IsSafeMode = !IsSafeMode;
        if (IsSafeMode && FullToggleButton is not null)
            IsFullSafeMode = false;
        ChangeWorldToBySafeMode();
        DLogger.Log(
            $"ChangeSafeMode  IsSafeMode: {IsSafeMode},FullToggleButton.IsSelect: {FullToggleButton?.IsSelect} ToggleButton.IsSelect: {ToggleButton.IsSelect}"
        );
    }

    public void ChangeFullSafeMode(ToggleButton inToggle)
    {
        IsFullSafeMode = !IsFullSafeMode;
        if (IsFullSafeMode)
            IsSafeMode = false;
        ChangeWorldToBySafeMode();
        DLogger.Log(
            $"ChangeFullSafeMode  IsFullSafeMode: {IsFullSafeMode}, FullToggleButton.IsSelect: {FullToggleButton?.IsSelect} ToggleButton.IsSelect: {ToggleButton.IsSelect}"
        );
    }

    public void ChangeWorldToBySafeMode()
    {
        ShowFlags();
        Mixer.MasterVolume = IsSafeModeOrFullSafeMode ? 0 : 1;
        Scene.FindAll<DarkMaskImageUIControl>().ForEach(mask => mask.CheckSafeMode());
        Scene.FindAll<SexColorControl>().ForEach(model => model.Recolor());
        Scene.FindAll<MosaicControl>().ForEach(mosaic => mosaic.Recolor());
        DataUpdateListenerHelper.FireUIDataUpdate(LobbyStageControl.Instance?.SceneObject, SceneObject);
    }

    protected override void OnStart() => ShowFlags();

    /// <summary>
    /// The key is built anew at each read and write, so the flags follow a change of account.
    /// </summary>
    private static SavedFlag AccountFlag(string format) =>
        new(string.Format(format, GameControl.AccountData?.Info.CUID));

    private void ShowFlags()
    {
        ToggleButton.SetSelectNoFireEvent(IsSafeMode);
        FullToggleButton?.SetSelectNoFireEvent(IsFullSafeMode);
    }
}
