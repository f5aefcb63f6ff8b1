namespace Velmora.Client.Features.Events.SignIns;

/// <summary>One reward for signing in on consecutive days, marked on the day that it was given.</summary>
public sealed partial class WeekSignInContinuousItemUI : Component
{
    private DropItemUI DropItemUI;
    public SceneObject Lock;
    private SceneObject Effect;

    public DropItem? DropItem { get; private set; }

    public void SetData(DropItem? inDrop, WeekSignInData inCalendar)
    {
        DropItem = inDrop;
        SceneObject.SetActive(inDrop is not null);
        Effect.SetActive(false);
        Lock.SetActive(
            TimeHelper.GetDays(inCalendar.LastContinuousSignInTime) == TimeHelper.GetDays(TimeHelper.NowTime)
        );
        DropItemUI.SetData(inDrop);
    }

    public void ShowEffect() => Effect.SetActive(DropItem is not null);
}
