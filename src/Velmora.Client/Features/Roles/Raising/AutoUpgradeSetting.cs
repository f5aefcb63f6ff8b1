/*
 * Shows a dialog of four toggles that edit a role filter and hands the filter back to whoever
 * opened it. ShowPanel opens the screen and runs Init, which keeps the filter and the callback and
 * draws the toggles; a change to a toggle then runs OnSelect, which writes all four back into the
 * filter. The answer goes out from OnDisable and not from the Done button, so hiding the dialog by
 * other means reports it as well.
 */
namespace Velmora.Client.Features.Roles.Raising;

/// <summary>Which kinds of role the automatic upgrade proposes to promote.</summary>
public sealed class AutoUpgradeSetting : SessionScreen
{
    public const string Name = "Role/AutoUpgradeSetting";

    private Toggle Role106Toggle,
        Role105Toggle,
        Role104Toggle,
        TwoStarToggle;

    private AutoRoleFilterInfo FilterInfo = new();
    private Action<AutoRoleFilterInfo>? Callback;

    public static void ShowPanel(
        SceneObject? inParent,
        AutoRoleFilterInfo inFilterInfo,
        Action<AutoRoleFilterInfo>? inCallback
    ) =>
        Panels.Open<AutoUpgradeSetting>(inParent, Name, panel => panel.Init(inFilterInfo, inCallback), inIsOnTop: true);

    public void Init(AutoRoleFilterInfo inFilterInfo, Action<AutoRoleFilterInfo>? inCallback)
    {
        (FilterInfo, Callback) = (inFilterInfo, inCallback);
        // Set without raising OnSelect, which copies all four toggles at once: a call after this
        // line would overwrite the other three filter values with toggles that are not yet set.
        Role106Toggle.SetSilently(FilterInfo.Role106);
        Role105Toggle.SetSilently(FilterInfo.Role105);
        Role104Toggle.SetSilently(FilterInfo.Role104);
        TwoStarToggle.SetSilently(FilterInfo.TwoStar);
    }

    public void OnSelect(bool inIsOn) =>
        (FilterInfo.Role106, FilterInfo.Role105, FilterInfo.Role104, FilterInfo.TwoStar) = (
            Role106Toggle.IsOn,
            Role105Toggle.IsOn,
            Role104Toggle.IsOn,
            TwoStarToggle.IsOn
        );

    public void OnClose() => SceneObject.SetActive(false);

    protected override void OnDisable()
    {
        // The callback is cleared before it runs, so one Init leads to at most one report, even if
        // the screen is disabled again from inside the callback.
        var callback = Callback;
        Callback = null;
        callback?.Invoke(FilterInfo);
    }

    [Template(Name)]
    static Node Build(AutoUpgradeSetting ui) =>
        Dialog("UI_Hero_AutoUpgradeSetting", width: 900)
            .Add(
                Choice("106", "UI_Hero_AutoUpgrade106").As(out ui.Role106Toggle).OnChange(ui.OnSelect),
                Choice("105", "UI_Hero_AutoUpgrade105").As(out ui.Role105Toggle).OnChange(ui.OnSelect),
                Choice("104", "UI_Hero_AutoUpgrade104").As(out ui.Role104Toggle).OnChange(ui.OnSelect),
                Choice("TwoStar", "UI_Hero_AutoUpgradeTwoStar").As(out ui.TwoStarToggle).OnChange(ui.OnSelect),
                Actions(PrimaryButton("UI_MsgBox_Confirm").Named("Done").OnClick(ui.OnClose))
            );

    static Node Choice(string name, string key) => CheckBox(key).Named(name);
}
