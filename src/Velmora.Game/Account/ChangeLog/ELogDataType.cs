namespace Velmora.Game.Account.ChangeLog;

/// <summary>The kind of thing that a logged change touched.</summary>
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
