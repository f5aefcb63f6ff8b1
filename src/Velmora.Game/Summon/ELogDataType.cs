namespace Velmora.Game.Summon;

/// <summary>The kind of thing that an entry of the server's log is about.</summary>
public enum ELogDataType
{
    None,
    Item,
    Role,
    Equip,
    Artifact,
    RoleLib,
    ArtiLib,
    Commodity,
    Account,
}
