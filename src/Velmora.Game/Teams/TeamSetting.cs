namespace Velmora.Game.Teams;

/// <summary>The stored form of a team, which names its roles only by ID.</summary>
public sealed class TeamSetting
{
    public const int FirstCampPosition = 0;
    public const string FirstCampPositionString = "0";

    public static readonly IReadOnlyList<string> Positions = ["0", "1", "2", "3"];
    public static readonly IReadOnlyList<int> IntPositions = [0, 1, 2, 3];

    public Dictionary<string, int> RolePosMap = [];

    public TeamSetting Clone() => new() { RolePosMap = new(RolePosMap) };
}
