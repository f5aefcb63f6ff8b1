/*
 * Switches objects on or off by one condition, checked at each enabling and each data update.
 * Activities take precedence, then the login type, then the platform. VisibleObject and
 * VisibleObjectList follow the result, and InvisibleObjectList gets its opposite.
 */
namespace Velmora.Client.UI.Widgets;

/// <summary>Shows objects by open activities, by edition or by platform.</summary>
public sealed class VisibleUIControl : Component, IDataUpdateListener
{
    private const string DeveloperActivity = "Version_GM";

    public SceneObject? VisibleObject;
    private List<SceneObject> VisibleObjectList = [];
    public List<SceneObject> InvisibleObjectList = [];
    public List<string> ActivityIDList = [];
    private List<EAppPlatform> PlatformList = [];
    public List<ELoginType> LogInTypeList { get; private set; } = [];
    public bool IsUseActivityID = true;
    public bool IsUsePlatform;
    public bool IsUseLogInType;

    /// <summary>
    /// The login type decides alone when it is in use, even if the platform is in use too. With
    /// neither, this is false.
    /// </summary>
    private bool IsThisBuild =>
        IsUseLogInType
            ? LogInTypeList.Contains(GameSettingControl.Instance.LoginMode)
            : IsUsePlatform && PlatformList.Contains(App.Platform);

    /// <summary>Only a closed activity hides anything. In another edition or platform the objects stay as the template has them.</summary>
    public void OnDataUpdateEvent(object? inData)
    {
        // Before the game is ready nothing is touched, so a later update or enabling has to do the
        // work.
        if (!GameControl.IsGameReady)
            return;

        if (IsUseActivityID)
            Show(this.Session.Account.ActivityDBSettingContainer.IsActivityListOpen(ActivityIDList));
        else if (IsThisBuild)
            Show(true);

        // Comes after Show, which would otherwise hide the object again while the activity is
        // closed. The two lists keep what Show gave them.
        if (App.IsDevelopment && ActivityIDList.Contains(DeveloperActivity))
            VisibleObject.SetActivity(true);
    }

    protected override void OnEnable() => OnDataUpdateEvent(null);

    private void Show(bool holds)
    {
        VisibleObject.SetActivity(holds);
        VisibleObjectList.ForEach(each => each.SetActivity(holds));
        InvisibleObjectList.ForEach(each => each.SetActivity(!holds));
    }
}
