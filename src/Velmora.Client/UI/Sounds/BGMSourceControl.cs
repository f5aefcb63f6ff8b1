namespace Velmora.Client.UI.Sounds;

/// <summary>Plays a screen's music while the screen is shown.</summary>
public sealed class BGMSourceControl : Component, IDataUpdateListener
{
    public string BGMName = "";

    /// <summary>Brings the earlier music back when the screen goes.</summary>
    public bool KeepOldBGM;

    private bool IsStarted;

    public string OldBGMName { get; private set; } = "";

    /// <summary>Asks for the screen's music again, and so takes the music now playing, its own, as the earlier one.</summary>
    public void OnDataUpdateEvent(object? inData) => TakeOver();

    protected override void OnStart()
    {
        IsStarted = true;
        TakeOver();
    }

    protected override void OnEnable() => TakeOver();

    protected override void OnDisable()
    {
        if (KeepOldBGM && IsStarted && !Scene.IsUnloading)
            BGMControl.Instance.SetNowBGM(OldBGMName);
    }

    private void TakeOver()
    {
        if (!IsStarted || !GameControl.IsGameReady)
            return;
        OldBGMName = BGMControl.Instance.NowTemplateName;
        BGMControl.Instance.SetNowBGM(BGMName);
    }
}
