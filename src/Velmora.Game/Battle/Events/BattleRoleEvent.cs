/*
 * Holds one change to one role: what was asked for in HitInfo, the values before and after, and
 * the statuses, skills and cooldowns involved. The differences are computed from those stored
 * values on each read, so altering a stored value, as merging does, changes them at once. Two
 * methods turn the values into what the display shows partway through a hit. Clear resets a record
 * for reuse.
 */
using System.Collections.Immutable;
using System.Collections.ObjectModel;

namespace Velmora.Game.Battle.Events;

/// <summary>One change to one role and, once applied, the role's whole state after it.</summary>
/// <remarks>Its lists are replaced, never changed: most stay empty, and events share those that are alike.</remarks>
public sealed partial class BattleRoleEvent
{
    public int Order = -1;
    public EFunction EventFun;
    public string? SourceID;
    public string TargetRoleID = "";
    public int Round;
    public int DisplayRound;
    public bool IsInvincibleHit;
    public HitInfo HitInfo = new();
    public ERoleRoundSkillState RoundSkillSate;
    public int NowHP;
    public int LastHP;
    public int LastShieldValue;
    public int NowShieldValue;
    public float AddInjuryRate;
    public float NowInjuryRate;
    public bool IsRealHPDiffWithInjuryRate;
    public bool IsBeforeSkill;
    public float NowSP;
    public float SPDiff;
    public string SourceSkill = "";
    public float TimeDiff;
    public float NowTime;
    public IReadOnlyList<string> UpdateSkillList = [];
    public IReadOnlyDictionary<string, int> SkillCooldownDiffMap = ReadOnlyDictionary<string, int>.Empty;
    public IReadOnlyDictionary<string, int> NowSkillCooldownMap = ReadOnlyDictionary<string, int>.Empty;
    public IReadOnlyList<StatusData> NewStatusList = [];
    public IReadOnlyList<StatusData> UpdateStatusList = [];
    public IReadOnlyList<StatusData> RemoveStatusList = [];
    public IReadOnlyList<StatusData> NowStatusList = [];
    public int AddSoul;
    public int NowSoul;
    public bool NowIsDieOut;

    /// <summary>
    /// The attacker's functions for this hit, which SkillBlow sums. It starts as an empty array
    /// because a default ImmutableArray throws when enumerated.
    /// </summary>
    [NonSerialized]
    public ImmutableArray<SkillFunctionInfo> SourceSkillFunList = [];

    /// <summary>
    /// The defender's counterpart, from which SkillBlow takes the defence rate, the damage cap and
    /// the guards.
    /// </summary>
    [NonSerialized]
    public ImmutableArray<SkillFunctionInfo> TargetSkillFunList = [];

    [NonSerialized]
    public ImmutableArray<BattleRoleEvent> SplitDamageList = [];
    public string? FunID;
    public EventTipInfo? TipInfo;

    /// <summary>Only an event that carries the whole state overwrites a role when it is replayed.</summary>
    public bool IsCanSyncRole;
    public bool IsShowTips = true;

    /// <summary>
    /// MathF.Round takes halves to the even number, so 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    public int HPDiff => (int)MathF.Round(HitInfo.HPDiffValue);
    /// <summary>
    /// What the HP really moved by. It can differ from HPDiff: a hit of 100 on a role with 40 HP
    /// and no shield that ends at 0 gives -40.
    /// </summary>
    public int RealHPDiff => NowHP - LastHP;
    /// <summary>
    /// Negative when the shield lost value.
    /// </summary>
    public int ShieldDiff => NowShieldValue - LastShieldValue;
    public bool IsShieldValueChange => ShieldDiff != 0;
    public bool IsDamageHit => HitInfo.IsDamageHit;
    public bool IsFunctionOneHit => HitInfo.HitType is ERoleEventType.BuffHit or ERoleEventType.Addition;
    public bool IsStatusModify => NewStatusList.Count + UpdateStatusList.Count + RemoveStatusList.Count > 0;
    /// <summary>
    /// Needs HP beforehand, so a further hit on a role already at 0 does not count as another
    /// death. A loss of HP without negative HPDiff does not count either.
    /// </summary>
    public bool IsEventToDead => LastHP > 0 && HPDiff < 0 && NowHP < 1;
    public SkillStaticData? SourceSkillStatic => SkillStaticData.GetStaticData(SourceSkill);

    /// <summary>The number to show for one share of the hit, and whether a shield softened it.</summary>
    public (string Text, bool IsShield) GetDisplayHitNumber(float inRate)
    {
        // ShieldDiff is negative when a shield took damage, so adding it leaves what got past: a
        // hit of 100 that uses up a shield of 30 shows 70 at a rate of 1. The cast to float comes
        // before Abs because Math.Abs throws on int.MinValue.
        var pastShield = (int)(Math.Abs((float)HPDiff) * inRate) + ShieldDiff;
        // A hit that the shield took whole shows a plain 0 without the shield mark, as an
        // invincible one does.
        return IsInvincibleHit || pastShield <= 0 ? ("0", false) : ($"{pastShield}", LastShieldValue > 0);
    }

    /// <summary>What the bars show once that share of the event has been played.</summary>
    public (int HP, int Shield) GetValueByRate(float inRate)
    {
        var part = (int)(RealHPDiff * inRate);
        // A gain of at least one whole point moves HP and shield by the same share: from 100 to
        // 150 HP and from 0 to 20 shield, a rate of 0.5 gives 125 and 10.
        if (part >= 1)
            return (LastHP + part, LastShieldValue + (int)(ShieldDiff * inRate));
        var shield = LastShieldValue + part;
        return shield > 0 ? (LastHP, shield) : (LastHP + shield, 0);
    }

    /// <summary>Makes the event as a new one is, for a battle that lends its records again.</summary>
    internal void Clear()
    {
        // These values must match the field initialisers. A field added to the class needs a line
        // here too, or a lent record brings its old value into a later step.
        Order = -1;
        EventFun = default;
        SourceID = null;
        TargetRoleID = "";
        Round = 0;
        DisplayRound = 0;
        IsInvincibleHit = false;
        RoundSkillSate = default;
        NowHP = 0;
        LastHP = 0;
        LastShieldValue = 0;
        NowShieldValue = 0;
        AddInjuryRate = 0;
        NowInjuryRate = 0;
        IsRealHPDiffWithInjuryRate = false;
        IsBeforeSkill = false;
        NowSP = 0;
        SPDiff = 0;
        SourceSkill = "";
        TimeDiff = 0;
        NowTime = 0;
        // The lists are swapped for empty ones, not emptied, because other events may share them.
        UpdateSkillList = [];
        SkillCooldownDiffMap = ReadOnlyDictionary<string, int>.Empty;
        NowSkillCooldownMap = ReadOnlyDictionary<string, int>.Empty;
        NewStatusList = [];
        UpdateStatusList = [];
        RemoveStatusList = [];
        NowStatusList = [];
        AddSoul = 0;
        NowSoul = 0;
        NowIsDieOut = false;
        SourceSkillFunList = [];
        TargetSkillFunList = [];
        SplitDamageList = [];
        FunID = null;
        TipInfo = null;
        IsCanSyncRole = false;
        // True is the default here, unlike the other flags.
        IsShowTips = true;
        // The HitInfo object stays with the event and is reset in place, so a reference kept from
        // an earlier step sees the reset and then the new values.
        HitInfo.Clear();
    }

    public override string ToString() =>
        $"Event HitType:{HitInfo.HitType} Fun:{EventFun} AddStatusCount:{NewStatusList.Count} NowStatusCount:{NowStatusList.Count}: Tip:{TipInfo} Order:{Order}";
}
