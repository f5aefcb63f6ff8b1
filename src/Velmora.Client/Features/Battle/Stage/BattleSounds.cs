/*
 * Builds the names of the stage's own sounds under one folder, choosing a hit's sound from its
 * event and the attacker's element.
 */
namespace Velmora.Client.Features.Battle.Stage;

/// <summary>The sounds that the stage adds to those that skills and roles name.</summary>
public static class BattleSounds
{
    public const string Heal = Folder + "Heal";
    public const string Fall = Folder + "Fall";
    private const string Folder = "Sound/Battle/";

    /// <summary>
    /// The first match wins: a critical hit with RealHPDiff 0 and ShieldDiff -30 gives HitCritical,
    /// not Shield. A missing source, or an element whose tone is Panel, ends at the plain Hit.
    /// </summary>
    public static string OfHit(BattleRoleEvent inEvent, BattleRoleData? inSource) =>
        Folder
        + inEvent switch
        {
            { HitInfo.IsCriticle: true } => "HitCritical",
            { RealHPDiff: 0, ShieldDiff: < 0 } => "Shield",
            _ when inSource?.StaticData.Element is { } element && element.ToTone() != Tone.Panel => $"Hit{element}",
            _ => "Hit",
        };
}
