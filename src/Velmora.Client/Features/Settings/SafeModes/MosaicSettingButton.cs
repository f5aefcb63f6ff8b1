/*
 * Shows and changes the saved flag for the mosaic skins, and gives each loaded figure its skin
 * again when the toggle changes.
 */
namespace Velmora.Client.Features.Settings.SafeModes;

/// <summary>The developers' switch for the mosaic skins, which the Kestrin edition always wears.</summary>
public sealed class MosaicSettingButton : Component
{
    private static readonly SavedFlag Saved = new("MosaicOn");

    public ToggleButton ToggleButton;

    public static bool MosaicOn
    {
        // The saved flag counts only in a development build; with the Kestrin login the answer is
        // true whatever was saved.
        get => GameSettingControl.Instance.LoginMode == ELoginType.Kestrin || (App.IsDevelopment && Saved.IsOn);
        set => Saved.Set(value);
    }

    public void OnToggle(ToggleButton inToggle)
    {
        MosaicOn = inToggle.IsSelect;
        foreach (var model in Scene.FindAll<Skeleton>().Where(SexColorControl.IsModel))
            BattleRoleSpineControl.ChangeSpineObjectSkin(model, 1);
    }

    protected override void OnStart()
    {
        ToggleButton.SetSelectNoFireEvent(MosaicOn);
        SceneObject.SetActive(App.IsDevelopment);
    }
}
