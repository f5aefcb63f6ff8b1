namespace Velmora.Client.Features.Events.Widgets;

/// <summary>A mark shown while an activity of a kind is open, and only beside the episode that belongs to it.</summary>
public sealed class ActivityUITip : Component, IDataUpdateListener
{
    public SceneObject Tip;
    private string ActivityID = "";
    public EActivityType Type;

    public EpisodeStaticData? NowEpisode { get; private set; }

    public bool IsNowEpisodeSameActivity => NowEpisode is null || NowEpisode.ID == ActivityID;

    /// <summary>Follows the episode that its owner shows.</summary>
    public void OnEpisodeChange(EpisodeUIItem inEpisode)
    {
        NowEpisode = inEpisode.EpisodeStaticData;
        Refresh();
    }

    public void Refresh() =>
        Tip.SetActive(
            GameControl.AccountData?.ActivityDBSettingContainer.IsTypeActivityOpen(ActivityID, Type) == true
                && IsNowEpisodeSameActivity
        );

    public void OnDataUpdateEvent(object? inData) => Refresh();

    protected override void OnEnable() => Refresh();
}
