namespace Velmora.Client.Features.Lobby.Home;

/// <summary>Leaves the character alone on the home screen when the player has been still for a while.</summary>
public sealed class LobbyStandbyControl : Component
{
    private const float FadeSeconds = 1.5f;

    private UpdateTimer UpdateTimeControl = new(15);
    public LobbyDecorateControl LobbyDecorateControl;
    public AlphaGroup FadingGroup;

    public static LobbyStandbyControl? Instance { get; private set; }

    public bool IsLobbyStandby { get; private set; }

    private static bool IsOverlayOpen => LobbyStageControl.LobbyTopCanvas?.Children.Count(child => child.IsActive) > 1;

    public void ProcessLobbyStandby(bool inIsStandby)
    {
        if (!GameControl.IsGameReady)
            return;

        IsLobbyStandby = inIsStandby;
        LobbyToolBarUIControl.Instance.SetActivity(!inIsStandby);
        LobbyDecorateControl.ProcessArrow(inIsStandby);
        if (!inIsStandby)
            FadingGroup.SetActivity(true);
        foreach (var icon in FadingGroup.GetAllInChildren<AdventureEnterIconUI>(includeInactive: true))
        {
            if (inIsStandby)
                icon.HideEffect();
            else
                icon.ShowEffect();
        }
        StartRoutine(FadeTo(inIsStandby ? 0 : 1));
    }

    protected override void OnStart() => Instance = this;

    protected override void OnEnable()
    {
        UpdateTimeControl.ResumeAndReset();
        ProcessLobbyStandby(false);
    }

    protected override void OnUpdate()
    {
        // A key or a button held, or a finger on the screen, brings the screen back on every frame that it lasts.
        if (Input.IsAnythingDown)
            Wake();
        else if (UpdateTimeControl.CanUpdate() && !IsOverlayOpen && !TutorialGameControl.IsInTutorial)
        {
            UpdateTimeControl.Stop();
            ProcessLobbyStandby(true);
        }
    }

    protected override void OnDisable() => UpdateTimeControl.Stop();

    protected override void OnDestroy() => Instance = null;

    private void Wake()
    {
        UpdateTimeControl.ResumeAndReset();
        IsLobbyStandby = false;
        ProcessLobbyStandby(false);
    }

    // Fades overlap: each frame of input starts one, and a fade-out gives way once standby has been left.
    private IEnumerator FadeTo(float alpha)
    {
        for (var elapsed = 0f; elapsed < FadeSeconds && FadingGroup.Alpha != alpha; )
        {
            if (alpha == 0 && !IsLobbyStandby)
                yield break;

            elapsed += Time.Delta;
            FadingGroup.Alpha = float.Lerp(FadingGroup.Alpha, alpha, Math.Min(1, elapsed / FadeSeconds));
            yield return null;
        }
        FadingGroup.SetActivity(alpha != 0);
    }
}
