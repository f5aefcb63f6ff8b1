namespace Velmora.Client.Features.Roles.Raising;

/// <summary>What the screens that raise one role share: its figure, its voice, and the ceremony before each request.</summary>
public abstract partial class RaisingView : SessionScreen, IDataUpdateListener
{
    public SceneObject ModelAnchor,
        RiseEffect;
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

    /// <summary>From the first effect to the answer, input is covered and data updates leave the choices alone.</summary>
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

    /// <summary>Plays steps that send the request themselves, and keeps hands off until the answer.</summary>
    /// <remarks>
    /// Hands are kept off by the request's cover, not an effect's: the box about a lost answer lifts that cover while it
    /// asks, and puts it back if the request is sent again, where an effect's cover would lie over the box and outlive a
    /// request that is given up.
    /// </remarks>
    protected void BeginCeremony(IEnumerator steps)
    {
        if (IsInCeremony)
            return;
        IsInCeremony = true;
        LoadingUI.ShowSmallLoading();
        ceremony = StartRoutine(steps);
    }

    /// <summary>
    /// Sends the request at once and plays the effects while it travels. The answer stops them wherever they are, and
    /// is drawn the frame it arrives.
    /// </summary>
    protected void BeginCeremony(IEnumerator effects, Action send)
    {
        if (IsInCeremony)
            return;
        BeginCeremony(effects);
        send();
    }

    /// <summary>Lifts the cover, says why if the request was refused, and draws the outcome if the screen is still open.</summary>
    protected Reply<T> Concluding<T>(Action<T> onSuccess, Action? onRefusal = null)
        where T : class =>
        (error, result) =>
        {
            var isRefused = ErrorNotice.Show(error);
            if (!IsInCeremony)
                return;
            EndCeremony();
            if (isRefused || result is null)
            {
                (onRefusal ?? Redraw)();
                return;
            }
            onSuccess(result);
            Celebrate();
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

    private void EndCeremony()
    {
        IsInCeremony = false;
        ceremony?.Stop();
        ceremony = null;
        LoadingUI.Hide();
        RoleEffect.SetActive(false);
    }

    private void Celebrate()
    {
        RiseEffect.Replay();
        BattleRoleSpineControl?.PlayVictory();
        Play("Sound/Jingle/LevelUp");
    }
}
