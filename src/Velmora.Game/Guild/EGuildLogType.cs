namespace Velmora.Game.Guild;

/// <summary>What a line of the guild log reports.</summary>
public enum EGuildLogType
{
    MemberJoin,
    MemberLeave,
    PresidentBuy,
    PresidentKick,
}
