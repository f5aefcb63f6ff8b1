namespace Velmora.Game.Account.ChangeLog;

/// <summary>A change of one piece of equipment.</summary>
public class EquipmentLog
{
    public string ID = "";
}

/// <summary>A change of one Warden.</summary>
public class RoleLog;

/// <summary>A change of one artifact.</summary>
public class ArtifactLog;
