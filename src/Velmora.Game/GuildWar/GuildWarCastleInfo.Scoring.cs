/*
 * Works out a castle's HP, scores and coin rewards from its CastleKind figures and the outcome of
 * attacks. GetBattleResult only computes the increments for both sides; ApplyBattleResult then
 * adds one of them to a castle record. The damage depends on the NowHP of the moment, so the
 * result must be computed before it is applied. The win, loss and draw counters gathered this way
 * feed the coin methods.
 */
namespace Velmora.Game.GuildWar;

public sealed partial class GuildWarCastleInfo
{
    private const int WinDamage = 120;
    private const int DrawDamage = 60;

    public int DestoryCastleBonusScore => Kind.DestroyBonus;

    private CastleKind Kind => CastleKind.Of(CastleID);

    public static int BaseMaxHP(string inCastleID) => CastleKind.Of(inCastleID).BaseHP;

    public static int GetTowerRankScore(string inCastleID) => CastleKind.Of(inCastleID).RankScore;

    public static int GetDestoryTowerRankScore(string inCastleID) => CastleKind.Of(inCastleID).DestroyRankScore;

    /// <summary>
    /// A mid castle with a difference of 4 gets 800 + 60 * 4 = 1040. NowHP is refilled as well, so
    /// a call during a war heals the castle.
    /// </summary>
    public void SetMaxHP(int inMemberDiff) => NowHP = MaxHP = Kind.BaseHP + Kind.HPPerMember * inMemberDiff;

    /// <summary>Rebuilds the castle for a new war; its counters and scores stay.</summary>
    public void ResetWithMaxHP(int inMemberDiff)
    {
        SetMaxHP(inMemberDiff);
        AttatkedCastleIDs = [];
        DeadRoleIDs.Clear();
        BattleState = null;
    }

    /// <summary>
    /// 120 damage on a castle with 50 HP left counts as 50, and on a fallen one as 0.
    /// </summary>
    public int GetRealDamage(int inDamage) => Math.Min(NowHP, inDamage);

    /// <summary>True when none of the roles has died in this war.</summary>
    public bool CheckDeadRoles(IEnumerable<string> inRoleIDs) => !DeadRoleIDs.Overlaps(inRoleIDs);

    /// <summary>
    /// A loss gives the single score, like a draw; GetBattleResult doubles it for the defender who
    /// held.
    /// </summary>
    public int GetScore(EBattleResult inResult) => inResult == EBattleResult.Win ? 2 * Kind.Score : Kind.Score;

    /// <summary>
    /// A win that destroys the main castle gives 2 * 3 + 2 = 8. The destroy score is added whatever
    /// the result.
    /// </summary>
    public int GetAttackRankScore(EBattleResult inResult, bool inIsDestroyed)
    {
        var score = inResult switch
        {
            EBattleResult.Win => 2 * Kind.RankScore,
            EBattleResult.Draw => Kind.RankScore,
            _ => 0,
        };
        return inIsDestroyed ? score + Kind.DestroyRankScore : score;
    }

    /// <summary>What an attack on this castle adds to the attacker's own castle record and to this one.</summary>
    public (GuildWarBattleResult Attacker, GuildWarBattleResult Defender) GetBattleResult(
        GuildWarBattleEndRequest inAttack
    )
    {
        // On a mid castle, with a score of 8, a win gives the attacker 16, a loss gives the
        // defender 16, and a draw gives each 8.
        var score = GetScore(inAttack.Result);
        (GuildWarBattleResult attacker, GuildWarBattleResult defender, int damage) = inAttack.Result switch
        {
            EBattleResult.Win => (
                new() { AttackWinCount = 1, AttackScore = score },
                new() { DefenseLoseCount = 1 },
                WinDamage
            ),
            EBattleResult.Lose => (
                new() { AttackLoseCount = 1 },
                new() { DefenseWinCount = 1, DefenseScore = 2 * score },
                0
            ),
            _ => (
                new GuildWarBattleResult { AttackDrawCount = 1, AttackScore = score },
                new GuildWarBattleResult { DefenseDrawCount = 1, DefenseScore = score },
                DrawDamage
            ),
        };
        attacker.MVPScore = attacker.AttackScore;
        defender.MVPScore = defender.DefenseScore;
        defender.HPDiff = GetRealDamage(damage);

        // Two attacks can run at once; only the one that takes the last HP earns the bonus.
        attacker.IsDestoryTower = NowHP > 0 && defender.HPDiff == NowHP;
        // A win on a tower with 100 HP left takes 100 and adds the bonus of 100, so 200. The
        // attacker's own HPDiff stays 0, so attacking costs his castle no HP.
        attacker.DamageScore = defender.HPDiff + (attacker.IsDestoryTower ? DestoryCastleBonusScore : 0);
        return (attacker, defender);
    }

    public void ApplyBattleResult(GuildWarBattleResult inResult)
    {
        // The floor matters when another attack has lowered NowHP since this result was computed.
        NowHP = Math.Max(NowHP - inResult.HPDiff, 0);
        AttackWinCount += inResult.AttackWinCount;
        AttackLoseCount += inResult.AttackLoseCount;
        AttackDrawCount += inResult.AttackDrawCount;
        AttackScore += inResult.AttackScore;
        DefenseWinCount += inResult.DefenseWinCount;
        DefenseLoseCount += inResult.DefenseLoseCount;
        DefenseDrawCount += inResult.DefenseDrawCount;
        DefenseScore += inResult.DefenseScore;
        MVPScore += inResult.MVPScore;
        DamageScore += inResult.DamageScore;
    }

    /// <summary>
    /// On the winning side, 2 wins and 1 loss at a rate of 1.5 give (2 + 8 + 2 + 0 + 1) * 1.5 =
    /// 19.5, which the cast cuts to 19.
    /// </summary>
    public int GetAtkRewardCoinCount(bool inIsWin, float inRewardRate) =>
        (int)(((inIsWin ? 2 : 0) + 4 * AttackWinCount + 2 * AttackLoseCount + 3 * AttackDrawCount + 1) * inRewardRate);

    public int GetDefRewardCoinCount() => DefenseDrawCount + 2 * DefenseWinCount;

    public int GetEndWarRewardCoinCount(bool inIsWin, float inRewardRate)
    {
        // The rate scales only the attack part; defence coins are added as they are.
        var coins = GetDefRewardCoinCount() + GetAtkRewardCoinCount(inIsWin, inRewardRate);
        DLogger.Log(
            $"{DefenderCUID} 取得公會回饋神祕幣:{coins} 倍率:{inRewardRate} 勝利:{inIsWin}"
                + $" 攻擊次數:{AttackCount} 勝利次數:{AttackWinCount} 防禦:{DefenseWinCount} 平手:{AttackDrawCount}"
        );
        return coins;
    }
}
