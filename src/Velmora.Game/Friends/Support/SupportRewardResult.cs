namespace Velmora.Game.Friends.Support;

/// <summary>The support reward, with the points and uses that it paid for.</summary>
public sealed class SupportRewardResult : ServerBaseResult
{
    public AccountSupportInfo? SupportInfo;
}
