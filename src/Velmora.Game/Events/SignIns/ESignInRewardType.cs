namespace Velmora.Game.Events.SignIns;

/// <summary>The calendar that a sign-in reward belongs to.</summary>
public enum ESignInRewardType
{
    Month,
    Week,
    Newbie,
    Returning,
}
