namespace Velmora.Game.Battle;

/// <summary>One running battle. It draws only from its own random source, so a seed replays it exactly.</summary>
public sealed partial class BattleData
{
    public const int DrawCamp = -1;
    public const int Camp1 = 1;
    public const int Camp2 = 2;
    public const int CampOther = 3;
    public const int PVEEnemyCamp = Camp2;
    public const int PVEPlayerCamp = Camp1;
    public const int CampStartPosition = 0;

    public StartBattleInfo StartBattleInfo = new();
    public readonly BattleRoleContainer RoleContainer = new();

    public static int GetOtherCamp(int inCamp) => inCamp == Camp1 ? Camp2 : Camp1;

    public static int GetIndexByPosition(int inPosition) => inPosition - CampStartPosition;

    public static int GetPositionByIndex(int inIndex) => inIndex + CampStartPosition;
}
