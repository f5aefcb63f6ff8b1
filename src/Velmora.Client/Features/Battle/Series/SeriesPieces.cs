namespace Velmora.Client.Features.Battle.Series;

/// <summary>The looks that the repeat and quick-battle controls share.</summary>
internal static class SeriesPieces
{
    public static Node Bay(params IEnumerable<Node> content) =>
        Box(height: Space.Button).On(Surface.Control).Pad(Space.XS, 0).Gap(Space.XS).Row(content);

    public static Node CountButton(out TextLabel count) =>
        Box(height: Space.Control)
            .On(Surface.Well)
            .Pad(Space.S, 0)
            .Gap(Space.XS)
            .Row(Label(Style.Strong.Gold).As(out count), Icon(EIcon.Gear, 28).Tint(Theme.Muted));

    /// <summary>Shows or lifts the lock over a bay. The controls under a shown lock cannot be used, and look so.</summary>
    public static void SetLocked(SceneObject inCover, bool isLocked)
    {
        inCover.SetActive(isLocked);
        foreach (var control in inCover.Parent!.GetAllInChildren<Control>(includeInactive: true))
            if (!control.SceneObject.IsUnder(inCover))
                control.Interactable = !isLocked;
    }
}
