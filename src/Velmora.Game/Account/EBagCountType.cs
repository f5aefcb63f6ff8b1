namespace Velmora.Game.Account;

/// <summary>The bags that can be expanded.</summary>
public enum EBagCountType
{
    Equip,
    Artifact,
    Role,
}
