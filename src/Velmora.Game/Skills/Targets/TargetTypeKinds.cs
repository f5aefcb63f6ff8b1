/*
 * Sorts target types into families; through SkillSelectInfo, TargetSearch uses IncludesDead to
 * decide whether dead roles that can revive may be candidates.
 */
namespace Velmora.Game.Skills.Targets;

/// <summary>The families of target rules.</summary>
internal static class TargetTypeKinds
{
    extension(ETargetType inType)
    {
        public bool IncludesDead => inType is ETargetType.AllWithDead or ETargetType.OneWithDead or ETargetType.DeadOne;
        public bool SelectsAll => inType is ETargetType.All or ETargetType.AllWithDead;
        public bool SelectsOne => inType is ETargetType.One or ETargetType.OneWithDead or ETargetType.Self;
    }
}
