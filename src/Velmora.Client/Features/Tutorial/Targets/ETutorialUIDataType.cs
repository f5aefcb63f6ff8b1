namespace Velmora.Client.Features.Tutorial.Targets;

/// <summary>The kind of widget that a tutorial target is, which decides its identifier and what a copy takes over.</summary>
public enum ETutorialUIDataType
{
    None,
    BattleRoleID,
    BattleRolePosition,
    BattleSkill,
    BattleSkillOrder,
    SceneInfo,
    NPCSupportRoleUI,
    DropItem,
    LineRoleDrama,
    LineDialog,
    LineOption,
    LineReward,
    Quest,
    PathQuest,
    Role,
    Item,
    Commodity,
    Store,
    Equip,
    HavenBuilding,
    LineRoleDataUI,
    ChapterItemUI,
    DispatchQuestItemUI,
    ArenaHighestLVRoleAddBtn,
}
