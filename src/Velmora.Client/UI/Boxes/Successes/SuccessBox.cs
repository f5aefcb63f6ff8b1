namespace Velmora.Client.UI.Boxes.Successes;

/// <summary>Celebrates a role's growth once the server has accepted it.</summary>
public abstract class SuccessBox : PooledBox
{
    protected Action<bool>? CallBack;

    /// <summary>Holds the box's sounds, and is emptied when the box closes.</summary>
    public AddressCachePool AddressCachePool =>
        Get<AddressCachePool>() ?? AddressCachePool.GetNewDisableClearPool(SceneObject);

    public void OnClose()
    {
        CallBack?.Invoke(true);
        Hide();
    }

    protected static PropertySetting FinalProperties(RoleData role) =>
        AbilityData.CreateFinalValuePropertySetting(role.CreateRolePropertySetting());

    protected static Languages VoiceLanguage(RoleData role) =>
        GameControl.Account.RoleSoundDataContainer.GetRoleSoundData(role).SoundLanguage;

    protected static Node Frame(SuccessBox ui, string titleKey, float width, params IEnumerable<Node> content) =>
        Celebration(Label(titleKey, Style.Display.Gold), ui.OnClose, width, content);

    protected void PlayVoice(string? name) => SoundControl.LoadSoundObject(name, SceneObject, AddressCachePool);
}
