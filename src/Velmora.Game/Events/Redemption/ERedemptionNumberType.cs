namespace Velmora.Game.Events.Redemption;

/// <summary>Who may redeem a code: one account, many accounts, or each account one code of a group.</summary>
public enum ERedemptionNumberType
{
    OneToOne,
    MultiAccount,
    GroupOnetoOne,
}
