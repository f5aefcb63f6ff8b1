namespace Velmora.Client.Features.Roles.Raising;

/// <summary>What the screens that raise one role share: its figure, its voice, and the ceremony before each request.</summary>
public abstract partial class RaisingView : SessionScreen, IDataUpdateListener
{
    public SceneObject ModelAnchor;
    protected SceneObject RoleEffect;
    private Image Glow,
        Sigil;

    [NotCloned]
    public BattleRoleSpineControl? BattleRoleSpineControl;

    public readonly Dictionary<string, int> RoundRobinSoundMap = [];

    private string? wantedModel;

    [NotCloned]
    private Routine? ceremony;

    public RoleSoundData RoleSoundData =>
        Role is null ? new() : Session.Account.RoleSoundDataContainer.GetRoleSoundData(Role);

    protected RoleManager RoleManager => Session.AccountManager.RoleManager;
    protected ItemContainer Held => Session.Account.ItemContainer;

    protected RoleData? Role { get; set; }

    /// <summary>The account's record of the role, which an answer may have replaced.</summary>
    protected RoleData? StoredRole => Role is null ? null : Session.Account.RoleDataContainer.GetSameRole(Role) ?? Role;

    /// <summary>
    /// From the first effect to the answer, input is covered and data updates leave the choices alone, since the request
    /// that the effects end in sends them.
    /// </summary>
    protected bool IsInCeremony { get; private set; }

    public static bool CanPay(long inMoney) =>
        ItemCostControlHelper.ProcessCheckItemCostOrGuideToStore(
            new() { Items = [ItemData.CreateTempMoneyItemData(inMoney)] }
        );

    public void ClearResource()
    {
        BattleRoleSpineControl?.SceneObject.Destroy();
        (BattleRoleSpineControl, wantedModel) = (null, null);
    }

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    /// <summary>A copy of the player's stack, to count down from before anything is spent.</summary>
    protected ItemData CopyOfStack(string itemID) =>
        Held.GetItemDataByStaticID(itemID)?.Clone() ?? ItemData.CreateTempItemData(itemID, 0);

    protected static void Tell(string key, params object?[] values) =>
        ButtomPopupMessage.ShowMessage(LocalizationText.GetFormat(key, values));

    /// <summary>Dresses each figure as it arrives.</summary>
    protected virtual void OnModelReady(BattleRoleSpineControl model) { }

    /// <summary>Shows the account as it is now.</summary>
    protected abstract void Redraw();

    protected override void OnEnable()
    {
        if (Role is not null && !IsInCeremony)
            Redraw();
    }

    protected override void OnDisable()
    {
        ClearResource();
        if (IsInCeremony)
            EndCeremony();
    }

    protected void ProcessModel(string? name, Action<BattleRoleSpineControl>? onReady = null)
    {
        var tone = Role?.StaticData?.Element.ToTone() ?? Tone.Panel;
        (Glow.Shape, Sigil.Color) = (tone.Glow, tone.Bright);
        if (name is null || (name == wantedModel && onReady is null))
            return;
        wantedModel = name;
        StartRoutine(
            BattleRoleSpineControl.CoCreateBattleRoleSpineControl(
                name,
                ModelAnchor,
                BattleRoleSpineControl,
                Keep,
                () => wantedModel
            )
        );

        void Keep(BattleRoleSpineControl? model)
        {
            BattleRoleSpineControl = model;
            if (model is null)
                return;
            OnModelReady(model);
            onReady?.Invoke(model);
        }
    }

    /// <summary>
    /// Plays the effects under the unseen cover and then sends the request. The cover stays until the answer is drawn.
    /// </summary>
    protected void BeginCeremony(IEnumerator effects, Action send)
    {
        if (IsInCeremony)
            return;
        IsInCeremony = true;
        EmptyImageLoadingUI.Show();
        ceremony = StartRoutine(EffectsThenSend(effects, send));
    }

    /// <summary>
    /// Lifts the cover, says why if the request was refused and <paramref name="isTold"/>, and draws the outcome if the
    /// screen is still open.
    /// </summary>
    /// <remarks>A refusal lifts the cover too, which has no time-out and would otherwise hold the game still.</remarks>
    protected Reply<T> Concluding<T>(Action<T> onSuccess, Action? onRefusal = null, bool isTold = true)
        where T : class =>
        (error, result) =>
        {
            var isRefused = isTold ? ErrorNotice.Show(error) : error is not null;
            if (!IsInCeremony)
                return;
            EndCeremony();
            if (isRefused || result is null)
                (onRefusal ?? Redraw)();
            else
                onSuccess(result);
        };

    protected void GatherLight()
    {
        RoleEffect.Replay();
        Play("Sound/Battle/Cast");
    }

    protected void PlayGiftVoice() =>
        Play(Role?.StaticData?.GetRoundRobinGiftSound(RoundRobinSoundMap, RoleSoundData.SoundLanguage));

    protected void Play(string? sound) =>
        SoundControl.LoadSoundObject(sound, ModelAnchor, AddressCachePool.GetNewPool(ModelAnchor));

    private static IEnumerator EffectsThenSend(IEnumerator effects, Action send)
    {
        yield return effects;
        send();
    }

    private void EndCeremony()
    {
        IsInCeremony = false;
        ceremony?.Stop();
        ceremony = null;
        EmptyImageLoadingUI.Hide();
        RoleEffect.SetActive(false);
    }
}
