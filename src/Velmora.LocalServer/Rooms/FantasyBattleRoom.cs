namespace Velmora.LocalServer.Rooms;

/// <summary>A Fantasy stage: a scene battle of two waves, each fought by a team of the player's own.</summary>
public sealed class FantasyBattleRoom : SceneBattleRoom
{
    protected override string ComponentType => "FantasyBattleNetControl";

    protected override bool Serves(SceneStaticData inScene) => inScene is { IsMysteriousRealmAbyss: true, IsPVE: true };
}
