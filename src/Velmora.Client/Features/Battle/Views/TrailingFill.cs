namespace Velmora.Client.Features.Battle.Views;

/// <summary>A fill that lingers behind a falling bar, so that the eye can measure the loss.</summary>
public sealed class TrailingFill : Component
{
    private const float LingerSeconds = 0.35f;
    private const float FallPerSecond = 1.2f;

    public Image Leader;

    private float lingered;

    protected override void OnDisable() => Get<Image>()!.FillAmount = 0;

    protected override void OnLateUpdate()
    {
        var trail = Get<Image>()!;
        lingered = trail.FillAmount > Leader.FillAmount ? lingered + Time.Delta : 0;
        var fall = lingered > LingerSeconds ? FallPerSecond * Time.Delta : 0;
        trail.FillAmount = Math.Max(Leader.FillAmount, trail.FillAmount - fall);
    }
}
