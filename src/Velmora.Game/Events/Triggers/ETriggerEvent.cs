namespace Velmora.Game.Events.Triggers;

/// <summary>The happenings that the server can tie an offer to.</summary>
public enum ETriggerEvent
{
    None,
    RoleSkill,
    RoleLevel,
    RoleAwaken,
    RoleSummon,
    ArtifactSummon,
    JewelryUpgrade,
    PreBuyID,
    FirstPassStage,
    CreateAccount,
    Offline,
}
