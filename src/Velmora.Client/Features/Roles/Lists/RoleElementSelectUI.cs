/*
 * Lets the player choose elements by editing the caller's set in place. Init keeps that very set,
 * and OnToggle applies the press to it, redraws the chips from it and then calls onChange, so the
 * owner finds the set already up to date.
 */
namespace Velmora.Client.Features.Roles.Lists;

/// <summary>The element filter above a role list, which applies at once.</summary>
public sealed class RoleElementSelectUI : Component
{
    private ToggleButton AllToggle;

    private HashSet<RoleElement> chosen = [];
    private Action? onChange;

    /// <summary>
    /// Built again at each access from AllToggle, which Build has to assign first.
    /// </summary>
    private Dictionary<ToggleButton, RoleElement> Map => FilterChoices.MapByName<RoleElement>(AllToggle);

    public void Init(HashSet<RoleElement> inChosen, Action inOnChange)
    {
        (chosen, onChange) = (inChosen, inOnChange);
        Map.Show(AllToggle, chosen);
    }

    private void OnToggle(ToggleButton toggle)
    {
        Map.Press(toggle, chosen);
        Map.Show(AllToggle, chosen);
        onChange?.Invoke();
    }

    [Template("Role/RoleElementSelectUI")]
    static Node Build(RoleElementSelectUI ui) =>
        Row([
            FilterChoices.AllChip().As(out ui.AllToggle).OnToggle(ui.OnToggle),
            .. FilterChoices.ElementChips(ui.OnToggle),
        ]);
}
