/*
 * Puts the monsters named by FiguresIn on four sheets: at rest, 0.37 seconds into ATK, 0.25
 * seconds into Dmg in skin LV3, and as heads.
 */
namespace Velmora.Tools.Tour;

/// <summary>Contact sheets of the Hollow.</summary>
public sealed class MonstersStop : SheetStop
{
    protected override void Visit()
    {
        var monsters = FiguresIn("Monster");
        Sheet("Figures", 5, monsters.Select(id => Figure(id)));
        Sheet("Striking", 5, monsters.Select(id => Figure(id, "ATK", 0.37f)));
        Sheet("Hurt", 5, monsters.Select(id => Figure(id, "Dmg", 0.25f, "LV3")));
        Sheet("Heads", 7, monsters.Select(id => Head(id, 'S')));
    }
}
